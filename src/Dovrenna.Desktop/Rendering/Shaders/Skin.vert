layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in ivec4 boneIndices;
layout(location = 3) in vec4 weights;

layout(std140) uniform Bones { mat4 bones[256]; };

out vec3 posedPosition;
out vec3 posedNormal;

void main()
{
    mat4 pose = bones[boneIndices.x] * weights.x + bones[boneIndices.y] * weights.y
        + bones[boneIndices.z] * weights.z + bones[boneIndices.w] * weights.w;
    posedPosition = (pose * vec4(position, 1.0)).xyz;
    posedNormal = mat3(pose) * normal;
    gl_Position = vec4(0.0);
}
