// Lays the characters, drawn with four pixels to each of the picture's, into the picture and its depth.
in vec2 vUv;
out vec4 pixel;

uniform sampler2D mainTexture;
uniform sampler2D depthTexture;

void main()
{
    pixel = textureLod(mainTexture, vUv, 0.0);
    if (pixel.a == 0.0)
        discard;

    // The filter averages four depths, and those that no character covers are 1.
    gl_FragDepth = 1.0 - (1.0 - textureLod(depthTexture, vUv, 0.0).r) * 4.0 / round(pixel.a * 4.0);
}
