// Light is worked out on squared colours and written as its square root, so that every target can be 8 bits deep.
// A target's alpha is no opacity: it tells the finishing pass what to do with the pixel.
const float MarkExact = 0.0;    // leave it alone
const float MarkSmooth = 0.15;  // its edges are smooth already
const float MarkPlain = 0.25;   // from here up to 1 it glows more and more

// Mirrors ViewBlock.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 clipToDirection;
    mat4 worldToShadow;
    vec3 eye; float time;
    vec3 keyDirection; float shadowStrength;
    vec3 keyColor; float shadowBias;
    vec3 ambientAbove; float shoulder;
    vec3 ambientBelow; float fogDensity;
    vec3 fogColor; float shadowTexel;
    vec4 pixelSize;
    vec4 characterKeyDirection;
    vec4 characterKey;
    vec4 characterShade;
    vec4 rimLeftDirection;
    vec4 rimRightDirection;
    vec4 rimLeft;
    vec4 rimRight;
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// From 1 down to 0 between two edges. With its own edges the wrong way round, smoothstep is undefined.
float fadeOut(float from, float to, float value) { return 1.0 - smoothstep(from, to, value); }

float peak(vec3 color) { return max(color.r, max(color.g, color.b)); }

vec3 toLight(vec3 color) { return color * color; }

// The share of a thing that the fog lets through.
float clearness(float depth)
{
    float thickness = depth * fogDensity;
    return 1.0 / (1.0 + thickness * thickness);
}

// Rolls highlights off, and turns what is brighter than white into glow.
vec4 finished(vec3 color)
{
    vec3 excess = clamp(color - 0.8, 0.0, 0.4);
    return vec4(color - excess * excess * shoulder, MarkPlain + saturate(peak(color) - 1.15));
}
