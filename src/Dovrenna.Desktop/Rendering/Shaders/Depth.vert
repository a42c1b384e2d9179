layout(location = 0) in vec3 position;

uniform mat4 modelToClip;

void main() { gl_Position = modelToClip * vec4(position, 1.0); }
