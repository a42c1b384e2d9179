// The lighting of characters. From afar, where their triangles are no larger than pixels, it runs for each vertex.
uniform vec4 _Color;
uniform vec4 _EmissionColor;
uniform vec4 finishShade;     // what the shaded side is multiplied by; how dark cast shadows are
uniform vec4 finishHighlight; // strength, tightness, how far it is drawn out into a band, warmth where the shade begins
uniform float finishFlatness;
uniform mat4 fillLight;       // the other lights, as a function of the normal

// Close to pow(cosine, tightness), and far cheaper.
float lobe(float cosine, float tightness)
{
    float falloff = 1.0 + (1.0 - cosine) * tightness * 0.35;
    falloff *= falloff;
    return 1.0 / (falloff * falloff);
}

vec3 shade(vec3 place, vec3 normal, vec4 color, float shadow)
{
    vec3 albedo = toLight(color.rgb * _Color.rgb);
    vec3 toEye = normalize(eye - place);
    float facing = dot(normal, characterKeyDirection.xyz);
    float lit = smoothstep(-0.05, 0.55, facing) * (1.0 - shadow * finishShade.a);

    vec3 dark = finishShade.rgb * characterShade.rgb * (1.0 + 0.15 * normal.y);
    vec3 light = mix(dark, characterKey.rgb * (0.66 + 0.36 * facing), lit);
    light += vec3(0.48, 0.06, 0.0) * (finishHighlight.w * lit * (1.0 - lit));
    light += max((fillLight * vec4(normal, 1.0)).rgb, 0.0);
    light *= mix(finishShade.rgb, vec3(1.0), color.a);

    // Hair runs downwards, so its highlight is a band across the head.
    vec3 halfway = normalize(characterKeyDirection.xyz + toEye);
    float along = (halfway.y - normal.y * dot(normal, halfway)) * inversesqrt(1.02 - normal.y * normal.y);
    float alignment = mix(max(dot(normal, halfway), 0.0), 1.0 - along * along, finishHighlight.z);
    vec3 sheen = mix(vec3(1.0), (albedo * 1.3 + 0.06) * saturate(facing * 1.4 - 0.3), finishHighlight.z);
    vec3 highlight = sheen * characterKey.rgb * (finishHighlight.x * lit * lobe(alignment, finishHighlight.y));

    float edge = smoothstep(0.36, 0.85, 1.0 - dot(normal, toEye)) * color.a;
    vec3 rims = rimLeft.rgb * saturate(dot(normal, rimLeftDirection.xyz) * 1.7)
        + rimRight.rgb * saturate(dot(normal, rimRightDirection.xyz) * 1.7);

    vec3 shaded = albedo * light + highlight + (albedo * 0.7 + 0.11) * edge * rims;
    return sqrt(mix(shaded, albedo * characterKey.rgb * (0.78 + 0.2 * lit), finishFlatness) + toLight(_EmissionColor.rgb));
}
