in vec2 vUv;
out vec4 pixel;

uniform sampler2D mainTexture;

void main() { pixel = vec4(textureLod(mainTexture, vUv, 0.0).rgb, MarkExact); }
