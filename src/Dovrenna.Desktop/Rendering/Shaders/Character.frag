in vec3 vPlace;
in vec3 vNormal;
in vec4 vColor;
in vec2 vUv;
out vec4 pixel;

uniform sampler2D mainTexture;
uniform sampler2DShadow shadowDepth;
uniform float receivesShadows;
uniform float mark;
uniform vec4 dissolve; // level, lowest point, 1 / height

#include "Character.glsl"

float castShadow(vec3 normal)
{
    vec3 place = (worldToShadow * vec4(vPlace + (normal * 0.5 + keyDirection) * shadowBias, 1.0)).xyz;
    vec3 spread = vec3(0.6, 0.3, 0.0) * shadowTexel;
    float open = 0.5 * (texture(shadowDepth, place + spread) + texture(shadowDepth, place - spread));
    return (1.0 - open) * shadowStrength * receivesShadows * saturate(dot(normal, keyDirection) * 4.0);
}

void main()
{
#ifdef PER_PIXEL
    vec3 normal = normalize(vNormal);
    pixel = vec4(shade(vPlace, normal, vColor, castShadow(normal)), mark);
#else
    pixel = vec4(vColor.rgb, mark);
#endif
#ifdef TEXTURE
    pixel.rgb *= texture(mainTexture, vUv, -0.5).rgb;
#endif
#ifdef DISSOLVE
    vec3 cells = sin(vPlace * 47.0 + 1.6 * sin(vPlace.yzx * 29.0));
    float order = 0.55 * (1.0 - saturate((vPlace.y - dissolve.y) * dissolve.z)) + 0.075 * (cells.x + cells.y + cells.z + 3.0);
    float left = order - (dissolve.x * 1.15 - 0.15);
    if (left < 0.0)
        discard;
    pixel.rgb = mix(pixel.rgb, mix(vec3(0.75, 1.0, 1.0), vec3(1.0, 0.3, 0.8), saturate(left * 16.0)), fadeOut(0.05, 0.11, left));
#endif
}
