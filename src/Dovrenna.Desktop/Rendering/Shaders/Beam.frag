#include "Scenery.glsl"

void main()
{
    // A ray through the middle of the cone crosses the most haze, and one that grazes it crosses none.
    float thickness = dot(normalize(vNormal.xyz), normalize(eye - vPlace.xyz));
    float remaining = saturate(1.0 - vUv.y);
    vec4 color = vColor * _Color * _TintColor;
    float density = thickness * thickness * remaining * (0.35 + 0.65 * remaining * remaining) * saturate(vPlace.w * 0.5 - 0.2);
    pixel = vec4(color.rgb * (color.a * density), 0.0);
}
