#include "Scenery.glsl"

const int MostLights = 6;

// For each light: its place and 1 / range squared; its colour and the cone's offset; its direction times the cone's scale.
uniform vec4 lights[MostLights * 3];
uniform int lightCount;
uniform float reflects;
uniform float _Gloss;
uniform float _Reflection;
uniform float _Ripple;

float glint(vec3 mirrored, vec3 toLight)
{
    float falloff = 1.0 + (1.0 - dot(mirrored, toLight)) * (4.0 + 36.0 * _Gloss);
    return 1.0 / (falloff * falloff);
}

void main()
{
    vec3 color = vColor.rgb * _Color.rgb;
#ifdef TEXTURE
    color *= texture(mainTexture, vUv, -0.75).rgb;
#endif
    vec3 normal = normalize(gl_FrontFacing ? vNormal.xyz : -vNormal.xyz);
    vec3 fromEye = normalize(vPlace.xyz - eye);
    vec3 mirrored = reflect(fromEye, normal);
    float open = 1.0 - castShadow();

    vec3 direct = keyColor * (saturate(dot(normal, keyDirection) * 1.1 + 0.05) * open);
    vec3 glints = direct * glint(mirrored, keyDirection);
    for (int i = 0; i < lightCount; i++)
    {
        vec3 towards = lights[i * 3].xyz - vPlace.xyz;
        float squared = dot(towards, towards) + 1e-4;
        towards *= inversesqrt(squared);
        float reach = saturate(1.0 - squared * lights[i * 3].w);
        float cone = saturate(lights[i * 3 + 1].w - dot(towards, lights[i * 3 + 2].xyz));
        vec3 arriving = lights[i * 3 + 1].rgb * (reach * reach * cone * cone * saturate(dot(normal, towards) * 0.9 + 0.1));
        direct += arriving;
        glints += arriving * glint(mirrored, towards);
    }

    // Shadows take a little of the other light too, so that they ground a dancer on a dim stage.
    float occlusion = vColor.a * (0.55 + 0.45 * open);
    vec3 ambient = mix(ambientBelow, ambientAbove, 0.5 + 0.5 * normal.y);
    vec3 light = toLight(color) * (ambient * occlusion + direct * (0.35 + 0.65 * occlusion) + vNormal.w) + toLight(emission());
#ifdef GLOSS
    light += glints * (_Gloss * 0.6 * occlusion);
#endif
#ifdef REFLECTION
    vec2 ripple = _Ripple * 0.004 * sin(vPlace.zx * vec2(23.0, 9.0) + time * vec2(1.5, 1.1));
    float grazing = 1.0 + dot(fromEye, normal);
    float share = _Reflection * reflects * (0.35 + 0.65 * grazing * grazing) * saturate(normal.y * 8.0 - 7.0);
    light = light * (1.0 - 0.7 * share) + toLight(reflected(ripple).rgb) * share;
#endif
    pixel = encode(withFog(light, vPlace.w));
}
