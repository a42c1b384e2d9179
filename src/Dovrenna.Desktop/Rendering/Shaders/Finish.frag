in vec2 vUv;
out vec4 pixel;

uniform sampler2D mainTexture;
uniform sampler2D haze;
uniform vec2 stride;
uniform float edgeContrast; // the least step in brightness that counts as an edge

vec3 tap(vec2 offset) { return textureLod(mainTexture, vUv + offset * stride, 0.0).rgb; }

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

// Finds the direction of an edge from the pixel's four corners, and averages along it.
vec3 smoothed(vec3 centre)
{
    vec4 corners = vec4(
        brightness(tap(vec2(-0.5, -0.5))), brightness(tap(vec2(0.5, -0.5))),
        brightness(tap(vec2(-0.5, 0.5))), brightness(tap(vec2(0.5, 0.5))));
    vec2 along = vec2(dot(corners, vec4(1.0, 1.0, -1.0, -1.0)), dot(corners, vec4(-1.0, 1.0, -1.0, 1.0)));
    float contrast = length(along);
    along = along / (min(abs(along.x), abs(along.y)) * 3.0 + contrast * 0.45 + 1e-4) * 0.7;
    return mix(centre, (tap(along) + tap(-along)) * 0.5, 0.75 * saturate(contrast / edgeContrast - 1.0));
}

void main()
{
    vec4 scene = textureLod(mainTexture, vUv, 0.0);
    vec3 color = scene.rgb;
#ifdef SMOOTH_EDGES
    color = mix(color, smoothed(color), saturate((scene.a - MarkSmooth) / (MarkPlain - MarkSmooth)));
#endif
    vec4 around = textureLod(haze, vUv, 0.0);
    color *= around.a;
    color += around.rgb * (1.0 - color * 0.85);
    pixel = vec4(mix(scene.rgb, color, saturate(scene.a / MarkSmooth)), 1.0);
}
