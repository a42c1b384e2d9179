#include "Scenery.glsl"

void main()
{
    float remaining = saturate(1.0 - vUv.y);
    pixel = vec4(vColor.rgb * (vColor.a * vColor.a * remaining * (0.35 + 0.65 * remaining * remaining)), 0.0);
}
