// Gathers what varies slowly over the picture: the glow to add, and in alpha the share of light to keep.
in vec2 vUv;
out vec4 pixel;

uniform sampler2D mainTexture;
uniform sampler2D wideGlow;
uniform sampler2D occlusion;
uniform vec3 strengths; // bloom, vignette, occlusion

void main()
{
    vec3 glow = textureLod(mainTexture, vUv, 0.0).rgb * 0.7 + textureLod(wideGlow, vUv, 0.0).rgb * 1.6;
    vec2 fromCentre = vUv - 0.5;
    float kept = 1.0 - strengths.y * smoothstep(0.08, 0.6, dot(fromCentre, fromCentre));
    pixel = vec4(glow * strengths.x, kept * (1.0 - strengths.z * textureLod(occlusion, vUv, 0.0).r));
}
