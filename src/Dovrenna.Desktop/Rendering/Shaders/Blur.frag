in vec2 vUv;
out vec4 pixel;

uniform sampler2D mainTexture;
uniform vec2 stride;

vec4 tap(vec2 offset)
{
    vec4 texel = textureLod(mainTexture, vUv + offset, 0.0);
#ifdef GLOW_ONLY
    return vec4(texel.rgb * saturate((texel.a - MarkPlain - 0.01) * 2.0), 0.0);
#else
    return texel;
#endif
}

void main()
{
    vec2 across = vec2(stride.x, -stride.y);
    pixel = (tap(stride) + tap(-stride) + tap(across) + tap(-across)) * 0.25;
}
