#include "Scenery.glsl"
#include "Lit.glsl"

uniform float _Ripple;
uniform float _Puddles;

void main()
{
#ifdef PER_PIXEL
    Shading shading = shade(vPlace, vNormal.xyz, vColor, vNormal.w);
#else
    Shading shading = Shading(vColor, vAdded);
#endif
    vec3 color = shading.color.rgb;
#ifdef TEXTURE
    color = color * texture(mainTexture, vUv, -0.75).rgb + shading.added.rgb;
#endif
#ifdef SHADOWED
    color *= 1.0 - vec3(1.08, 1.04, 0.74) * (castShadow() * shading.color.a);
#endif
#ifdef EMISSION_MAP
    color += _EmissionColor.rgb * texture(emissionMap, vUv).rgb;
#endif
#ifdef PUDDLES
    shading.added.a *= 1.0 - _Puddles * fadeOut(0.47, 0.53, textureLod(noise, vPlace.xz * 0.075, 0.0).b);
#endif
#ifdef REFLECTION
    // The unevenness of the surface's own colour stands in for its bumps.
    vec3 seen = reflected((color.gr - shading.color.gr * 0.6) * (_Ripple * 0.05)).rgb;
    color += (seen * (0.55 + 0.45 * seen) - color * 0.45) * shading.added.a;
#endif
    pixel = finished(color);
}
