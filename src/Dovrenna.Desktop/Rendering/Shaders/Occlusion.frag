in vec2 vUv;
out vec4 pixel;

uniform sampler2D mainTexture;
uniform sampler2D depthTexture;
uniform vec4 projection; // the two scales of the view, and the two terms of its depth

const float Radius = 0.22;

// One over the distance, which changes evenly across a flat surface.
float nearness(ivec2 texel) { return (texelFetch(depthTexture, texel, 0).r - projection.z) / projection.w; }

// Characters have their occlusion baked in, and would only smear what is behind them.
float isScenery(ivec2 texel) { return step(MarkPlain - 0.01, texelFetch(mainTexture, texel, 0).a); }

// A crease lies deeper than the middle of two opposite neighbours. Something far in front is no crease.
float crease(ivec2 texel, float centre, vec2 reach)
{
    ivec2 room = min(texel, textureSize(depthTexture, 0) - 1 - texel);
    ivec2 offset = clamp(ivec2(reach), -room, room);
    vec2 rises = (vec2(nearness(texel + offset), nearness(texel - offset)) - centre) / (centre * centre * Radius);
    float rise = 0.5 * (rises.x + rises.y);
    return saturate(rise * 4.0 - 0.1) * saturate(1.3 - rise * 1.6) * isScenery(texel + offset) * isScenery(texel - offset);
}

void main()
{
    vec2 size = vec2(textureSize(depthTexture, 0));
    ivec2 texel = ivec2(vUv * size);
    float centre = max(nearness(texel), 1e-4);
    vec2 reach = min(projection.xy * (0.5 * Radius * centre), 0.08) * size;
    float creases = crease(texel, centre, reach * vec2(0.95, 0.3)) + crease(texel, centre, reach * vec2(-0.2, 0.7))
        + crease(texel, centre, reach * vec2(0.25, 0.35)) + crease(texel, centre, reach * vec2(-0.45, 0.2));
    pixel = vec4(creases * 0.25 * isScenery(texel));
}
