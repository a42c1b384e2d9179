// One rectangle over the viewport, at the far plane.
uniform vec4 uvTransform;
out vec2 vUv;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    vUv = corner * uvTransform.xy + uvTransform.zw;
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
}
