layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform vec2 viewportSize;

out vec2 vUv;
out vec4 vColor;

void main()
{
    vUv = uv;
    vColor = color;
    gl_Position = vec4(position.xy / viewportSize * 2.0 - 1.0, 0.0, 1.0);
}
