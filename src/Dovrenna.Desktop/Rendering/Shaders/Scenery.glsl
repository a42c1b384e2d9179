in vec4 vPlace;
centroid in vec4 vNormal;
centroid in vec4 vColor;
centroid in vec4 vAdded;
in vec2 vUv;
in vec3 vShadow;
out vec4 pixel;

uniform sampler2D mainTexture;
uniform sampler2D emissionMap;
uniform sampler2D shadowMask;
uniform sampler2D reflection;
uniform sampler2D noise;

// The mask holds the blurred outline of the casters, and their depth times that outline.
float castShadow()
{
    vec2 mask = textureLod(shadowMask, vShadow.xy, 0.0).rg;
    return min(mask.r, saturate(((vShadow.z + 0.1) * mask.r - mask.g) * 16.0));
}

vec4 reflected(vec2 ripple) { return textureLod(reflection, gl_FragCoord.xy * pixelSize.xy + ripple, 0.0); }
