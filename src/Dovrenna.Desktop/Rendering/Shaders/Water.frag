#include "Scenery.glsl"

uniform vec4 _Color;
uniform vec4 _DeepColor;
uniform vec3 skyHorizon;
uniform vec3 skyZenith;
uniform vec3 sunDirection;
uniform vec3 sunColor;

void main()
{
    vec4 swell = texture(noise, vPlace.xz * vec2(0.021, 0.047) + time * vec2(0.003, 0.012), -1.0);
    vec4 chop = texture(noise, vPlace.xz * vec2(0.09, 0.16) + time * vec2(-0.011, 0.02), -1.0);
    vec2 slope = (swell.rg + chop.rg - 1.0) * (0.5 / (1.0 + vPlace.w * 0.012));
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));
    vec3 mirrored = reflect(normalize(vPlace.xyz - eye), normal);
    float height = abs(mirrored.y);

    float depth = vColor.a;
    vec3 body = toLight(mix(_Color.rgb, _DeepColor.rgb, saturate(depth * 1.1 + (swell.b - 0.5) * 0.3)) * vColor.rgb);
    float grazing = 1.0 - height;
    grazing *= grazing;
    vec3 light = mix(body * (0.9 + slope.y), mix(skyHorizon, skyZenith, saturate(height * 2.5)), 0.05 + 0.5 * grazing * grazing);

    float sparkle = 1.0 + (1.0 - dot(mirrored, sunDirection)) * 260.0;
    light += sunColor * (3.0 / (sparkle * sparkle));

    // Bands of foam roll in over the shallows and gather at the shore.
    float wash = fract(depth * 7.0 + time * 0.13 + swell.b * 0.7);
    float band = smoothstep(0.0, 0.04, wash) * fadeOut(0.04, 0.5, wash) * fadeOut(0.05, 0.36, depth);
    float foam = max(band, fadeOut(0.0, 0.05 + 0.02 * sin(time * 0.8), depth));
    light = mix(light, vec3(0.95), smoothstep(0.35, 0.7, foam * (0.35 + 1.1 * chop.a)));
    pixel = finished(sqrt(mix(fogColor, max(light, 0.0), clearness(vPlace.w))));
}
