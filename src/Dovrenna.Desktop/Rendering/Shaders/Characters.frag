// Lays the characters, drawn with four pixels to each of the picture's, into the picture and its depth.
in vec2 vUv;
out vec4 pixel;

uniform sampler2D mainTexture;
uniform sampler2D depthTexture;

float depthAt(ivec2 corner, int x, int y) { return texelFetch(depthTexture, corner + ivec2(x, y), 0).r; }

void main()
{
    pixel = textureLod(mainTexture, vUv, 0.0);
    if (pixel.a == 0.0)
        discard;

    ivec2 corner = ivec2(gl_FragCoord.xy) * 2;
    gl_FragDepth = min(min(depthAt(corner, 0, 0), depthAt(corner, 1, 0)), min(depthAt(corner, 0, 1), depthAt(corner, 1, 1)));
}
