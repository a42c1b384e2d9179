#include "Scenery.glsl"

void main()
{
    vec3 color = vColor.rgb;
#ifdef TEXTURE
    color *= texture(mainTexture, vUv, -0.75).rgb;
#endif
    pixel = finished(color + vAdded.rgb);
}
