in vec2 vUv;
in vec4 vColor;
out vec4 pixel;

uniform sampler2D mainTexture;

void main() { pixel = texture(mainTexture, vUv) * vColor; }
