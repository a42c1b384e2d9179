in vec2 vUv;
out vec4 pixel;

uniform sampler2D mainTexture;
uniform vec2 stride;

vec2 caster(vec2 offset)
{
    float depth = textureLod(mainTexture, vUv + offset, 0.0).r;
    return depth < 1.0 ? vec2(1.0, depth) : vec2(0.0);
}

void main()
{
    vec2 across = vec2(stride.x, -stride.y);
    pixel = vec4((caster(stride) + caster(-stride) + caster(across) + caster(-across)) * 0.25, 0.0, 0.0);
}
