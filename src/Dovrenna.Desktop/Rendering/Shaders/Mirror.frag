#include "Scenery.glsl"

uniform float reflects;
uniform vec4 _Color;
uniform float _Alpha;
uniform float _Emission;

void main()
{
    vec4 seen = reflected(vec2(0.0));
    vec3 tint = vColor.rgb * _Color.rgb;
#ifdef BLENDED
    vec3 color = seen.rgb * tint * (_Alpha * _Color.a * vColor.a * reflects);
    pixel = vec4(color * (1.0 + _Emission), 0.8 * peak(color));
#else
    // With nothing to reflect, as in another mirror, it is dull glass.
    vec4 dull = vec4(sqrt(ambientAbove) * 0.5, MarkPlain);
    pixel = mix(dull, vec4(seen.rgb, max(seen.a, MarkPlain)), reflects) * vec4(tint, 1.0);
#endif
}
