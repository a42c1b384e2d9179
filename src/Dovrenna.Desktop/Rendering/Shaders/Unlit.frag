#include "Scenery.glsl"

uniform vec4 _EmissionColor;
uniform float _Bloom;

void main()
{
    vec4 texel = vec4(1.0);
#ifdef TEXTURE
    texel = texture(mainTexture, vUv, -0.6);
#endif
    vec3 emission = _EmissionColor.rgb;
#ifdef EMISSION_MAP
    emission *= texture(emissionMap, vUv).rgb;
#endif
    vec3 shown = texel.rgb * vColor.rgb + emission * texel.a;
    float opacity = saturate(vColor.a);
#if defined(ADDITIVE)
    shown *= opacity;
    pixel = vec4(shown, (_Bloom * saturate(peak(shown)) + max(peak(shown) - 1.0, 0.0)) * (1.0 - MarkPlain));
#elif defined(BLENDED)
    pixel = vec4(shown, texel.a) * opacity;
#else
    // What is far brighter than white burns out to a pale core, as a neon tube does.
    float excess = saturate(peak(shown) - 1.0);
    pixel = vec4(shown + 0.15 * excess, MarkPlain + _Bloom + excess);
#endif
}
