#include "Scenery.glsl"

void main()
{
    float opacity = castShadow() * _Color.a * vColor.a;
    pixel = vec4(_Color.rgb * opacity, opacity);
}
