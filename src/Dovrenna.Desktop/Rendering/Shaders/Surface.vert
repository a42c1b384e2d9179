layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 effects;

uniform mat4 model;
uniform mat4 normalMatrix;
uniform vec4 uvTransform;
uniform vec4 tint;
uniform vec4 _WaveAndDistance;

// With several samples to a pixel its middle can lie outside a thin triangle, where values without "centroid" run wild and sparkle.
out vec4 vPlace;           // the world position, and the depth in front of the camera
centroid out vec4 vNormal; // and the vertex's own glow
centroid out vec4 vColor;
centroid out vec4 vAdded;
out vec2 vUv;
out vec3 vShadow;

#ifdef LIT
#include "Lit.glsl"
#endif

void main()
{
    vec3 place = (model * vec4(position, 1.0)).xyz;
#if defined(LIT) || defined(BAKED)
    vec2 gust = sin(time * vec2(1.1, 1.7) + _WaveAndDistance.xy * 6.0 + place.zx * 0.6 + place.y * 0.8);
    place += vec3(gust.x, 0.35 * gust.y, 0.6 * gust.y) * (effects.y * _WaveAndDistance.z);
#endif
    gl_Position = viewProjection * vec4(place, 1.0);
    vPlace = vec4(place, gl_Position.w);
    vNormal = vec4(mat3(normalMatrix) * normal, effects.x);
    vColor = color * tint;
    vAdded = vec4(0.0);
    vUv = uv * uvTransform.xy + uvTransform.zw;
    vShadow = (worldToShadow * vec4(place, 1.0)).xyz;
#if defined(LIT) && !defined(PER_PIXEL)
    Shading shading = shade(vPlace, vNormal.xyz, color, effects.x);
    vColor = shading.color;
    vAdded = shading.added;
#elif defined(BAKED)
    float clear = clearness(vPlace.w);
    vColor.rgb *= sqrt(effects.x) * (1.0 + 0.5 * ambientAbove) * clear;
    vAdded = vec4(sqrt(fogColor) * (1.0 - clear), 0.0);
#elif defined(BEAM)
    // A ray through the middle of the cone crosses the most haze, and one that grazes it crosses none.
    vColor = vec4(vColor.rgb * vColor.a * saturate(vPlace.w * 0.5 - 0.2), dot(normalize(vNormal.xyz), normalize(eye - place)));
#endif
}
