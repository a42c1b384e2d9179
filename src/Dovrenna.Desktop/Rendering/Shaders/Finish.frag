in vec2 vUv;
out vec4 pixel;

uniform sampler2D mainTexture;
uniform sampler2D haze;
uniform vec2 sceneSize;
uniform vec2 stride;           // from one pixel of the output to the next
uniform float edgeSensitivity; // 1 / the least step in brightness that counts as an edge

vec3 tap(vec2 offset) { return textureLod(mainTexture, vUv + offset * stride, 0.0).rgb; }

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

// Each pixel of a block of four looks at its outer corner. Between them they find an edge's direction, to average along it.
vec3 smoothed(vec3 centre)
{
    float corner = brightness(tap(vec2(ivec2(gl_FragCoord.xy) & 1) - 0.5));
    vec2 along = vec2(-dFdy(corner), dFdx(corner));
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);
    along *= 0.75 / (min(size.x, size.y) * 1.2 + contrast * 0.5 + 1e-4);
    return mix(centre, (tap(along) + tap(-along)) * 0.5, 0.7 * saturate(contrast * edgeSensitivity - 1.0));
}

void main()
{
    vec4 scene = texelFetch(mainTexture, ivec2(vUv * sceneSize), 0);
    vec3 color = scene.rgb;
    float plain = saturate((scene.a - MarkSmooth) / (MarkPlain - MarkSmooth));
#ifdef SMOOTH_EDGES
    color = mix(color, smoothed(color), plain);
#endif
    vec4 around = textureLod(haze, vUv, 0.0);
    color *= mix(1.0, around.a, 0.35 + 0.65 * plain);
    color += around.rgb * (1.0 - color * 0.85);
    pixel = vec4(mix(scene.rgb, color, saturate(scene.a / MarkSmooth)), 1.0);
}
