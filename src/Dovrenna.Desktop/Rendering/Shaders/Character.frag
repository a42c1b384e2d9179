in vec3 vPlace;
in vec3 vNormal;
in vec4 vColor;
in vec2 vUv;
out vec4 pixel;

uniform sampler2D mainTexture;
uniform sampler2DShadow shadowDepth;
uniform vec4 _Color;
uniform vec4 _EmissionColor;
uniform vec4 finishShade;     // what the shaded side is multiplied by; how dark cast shadows are
uniform vec4 finishHighlight; // strength, tightness, how far it is drawn out into a band, warmth where the shade begins
uniform float finishFlatness;
uniform mat4 fillLight;       // the other lights, as a function of the normal
uniform float receivesShadows;
uniform float mark;
uniform vec4 dissolve;        // level, lowest point, 1 / height

float castShadow(vec3 normal)
{
    vec3 place = (worldToShadow * vec4(vPlace + (normal * 0.5 + keyDirection) * shadowBias, 1.0)).xyz;
    vec3 spread = vec3(shadowTexel, 0.5 * shadowTexel, 0.0);
    float open = 0.5 * (texture(shadowDepth, place + spread) + texture(shadowDepth, place - spread));
    return (1.0 - open) * shadowStrength * receivesShadows * saturate(dot(normal, keyDirection) * 4.0);
}

// Close to pow(cosine, tightness), and far cheaper.
float lobe(float cosine, float tightness)
{
    float falloff = 1.0 + (1.0 - cosine) * tightness * 0.35;
    falloff *= falloff;
    return 1.0 / (falloff * falloff);
}

vec3 shade(vec3 albedo)
{
    vec3 normal = normalize(vNormal);
    vec3 toEye = normalize(eye - vPlace);
    float facing = dot(normal, characterKeyDirection.xyz);
    float lit = smoothstep(-0.1, 0.5, facing) * (1.0 - castShadow(normal) * finishShade.a);

    vec3 dark = finishShade.rgb * characterShade.rgb * (1.0 + 0.15 * normal.y);
    vec3 light = mix(dark, characterKey.rgb * (0.74 + 0.3 * max(facing, 0.0)), lit);
    light += vec3(0.48, 0.06, 0.0) * (finishHighlight.w * lit * (1.0 - lit));
    light += max((fillLight * vec4(normal, 1.0)).rgb, 0.0);
    light *= mix(finishShade.rgb, vec3(1.0), vColor.a);

    // Hair runs downwards, so its highlight is a band across the head.
    vec3 halfway = normalize(characterKeyDirection.xyz + toEye);
    float along = (halfway.y - normal.y * dot(normal, halfway)) * inversesqrt(1.02 - normal.y * normal.y);
    float alignment = mix(max(dot(normal, halfway), 0.0), 1.0 - along * along, finishHighlight.z);
    vec3 sheen = mix(vec3(1.0), (albedo * 1.3 + 0.06) * smoothstep(0.2, 0.9, facing), finishHighlight.z);
    vec3 highlight = sheen * characterKey.rgb * (finishHighlight.x * lit * lobe(alignment, finishHighlight.y));

    float edge = smoothstep(0.38, 0.88, 1.0 - dot(normal, toEye)) * vColor.a;
    vec3 rims = rimLeft.rgb * smoothstep(0.0, 0.6, dot(normal, rimLeftDirection.xyz))
        + rimRight.rgb * smoothstep(0.0, 0.6, dot(normal, rimRightDirection.xyz));

    vec3 shaded = albedo * light + highlight + (albedo * 0.7 + 0.1) * edge * rims;
    return mix(shaded, albedo * characterKey.rgb * (0.78 + 0.2 * lit), finishFlatness);
}

void main()
{
    vec3 color = vColor.rgb * _Color.rgb;
#ifdef TEXTURE
    color *= texture(mainTexture, vUv, -0.5).rgb;
#endif
#ifdef OUTLINE
    pixel = vec4(color * vec3(0.45, 0.37, 0.42), mark);
#else
    pixel = vec4(sqrt(shade(toLight(color)) + toLight(_EmissionColor.rgb)), mark);
#endif
#ifdef DISSOLVE
    vec3 cells = sin(vPlace * 47.0 + 1.6 * sin(vPlace.yzx * 29.0));
    float order = 0.55 * (1.0 - saturate((vPlace.y - dissolve.y) * dissolve.z)) + 0.075 * (cells.x + cells.y + cells.z + 3.0);
    float left = order - (dissolve.x * 1.15 - 0.15);
    if (left < 0.0)
        discard;
    pixel.rgb = mix(pixel.rgb, mix(vec3(0.75, 1.0, 1.0), vec3(1.0, 0.3, 0.8), saturate(left * 16.0)), smoothstep(0.11, 0.05, left));
#endif
}
