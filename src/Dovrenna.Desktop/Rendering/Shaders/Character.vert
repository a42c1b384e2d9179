layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 model;
uniform mat4 normalMatrix;
uniform vec4 uvTransform;
uniform float outlineWidth;

out vec3 vPlace;
out vec3 vNormal;
out vec4 vColor;
out vec2 vUv;

#include "Character.glsl"

void main()
{
    vPlace = (model * vec4(position, 1.0)).xyz;
    vNormal = mat3(normalMatrix) * normal;
    vColor = color;
    vUv = uv * uvTransform.xy + uvTransform.zw;
#ifdef OUTLINE
    // Pushed away from the eye, so that the hull shows at silhouettes and not in every crease.
    vPlace += (normalize(vNormal) + normalize(vPlace - eye) * 6.0) * outlineWidth;
    vColor.rgb *= _Color.rgb * vec3(0.5, 0.4, 0.45);
#elif !defined(PER_PIXEL)
    vColor.rgb = shade(vPlace, normalize(vNormal), color, 0.0);
#endif
    gl_Position = viewProjection * vec4(vPlace, 1.0);
}
