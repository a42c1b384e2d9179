#include "Scenery.glsl"

uniform vec4 _Color;

void main()
{
    float opacity = castShadow() * shadowStrength * _Color.a * vColor.a;
    pixel = vec4(_Color.rgb * opacity, opacity);
}
