// The lighting of scenery. It runs for each vertex where the mesh is fine enough, and otherwise for each pixel.
const int MostLights = 6;

// For each light: its place and 1 / range squared; its colour and the cone's offset; its direction times the cone's scale.
uniform vec4 lights[MostLights * 3];
uniform int lightCount;
uniform float reflects;
uniform float twoSided;
uniform vec4 _Color;
uniform vec4 _TintColor;
uniform vec4 _EmissionColor;
uniform float _Gloss;
uniform float _Reflection;

struct Shading
{
    vec4 color; // which a texture multiplies; and how much of it a cast shadow takes
    vec4 added; // which comes on top of a texture; and the share of reflection
};

float glint(vec3 mirrored, vec3 toLight)
{
    float falloff = 1.0 + (1.0 - dot(mirrored, toLight)) * (4.0 + 36.0 * _Gloss);
    return 1.0 / (falloff * falloff);
}

Shading shade(vec4 place, vec3 normal, vec4 color, float glow)
{
    vec3 fromEye = normalize(place.xyz - eye);
    normal = normalize(twoSided * dot(normal, fromEye) > 0.0 ? -normal : normal);
    vec3 mirrored = reflect(fromEye, normal);
    vec3 key = keyColor * saturate(dot(normal, keyDirection) * 1.1 + 0.05);
    vec3 direct = key;
    vec3 glints = key * glint(mirrored, keyDirection);
#ifdef LAMPS
    for (int i = 0; i < lightCount; i++)
    {
        vec3 towards = lights[i * 3].xyz - place.xyz;
        float squared = dot(towards, towards) + 1e-4;
        towards *= inversesqrt(squared);
        float reach = saturate(1.0 - squared * lights[i * 3].w);
        float cone = saturate(lights[i * 3 + 1].w - dot(towards, lights[i * 3 + 2].xyz));
        vec3 arriving = lights[i * 3 + 1].rgb * (reach * reach * cone * cone * saturate(dot(normal, towards) * 0.9 + 0.1));
        direct += arriving;
        glints += arriving * glint(mirrored, towards);
    }
#endif

    float open = 0.35 + 0.65 * color.a;
    vec3 arrived = mix(ambientBelow, ambientAbove, 0.5 + 0.5 * normal.y) * color.a + direct * open + glow;
    float clear = clearness(place.w);
    vec3 light = toLight(color.rgb * _Color.rgb * _TintColor.rgb) * arrived * clear;
    vec3 added = fogColor * (1.0 - clear);
#ifndef EMISSION_MAP
    added += toLight(_EmissionColor.rgb) * clear;
#endif
#ifdef GLOSS
    added += glints * (_Gloss * 0.6 * color.a * clear);
#endif

    // A shadow takes a little of the other light too, so that it grounds a dancer on a dim stage.
    float shadowed = (0.2 + 0.42 * peak(key) * open / (peak(arrived) + 1e-3)) * saturate(dot(normal, keyDirection) * 5.0) * shadowStrength;
    float grazing = 1.0 + dot(fromEye, normal);
    float share = _Reflection * reflects * (0.35 + 0.65 * grazing * grazing) * saturate(normal.y * 8.0 - 7.0);
#ifdef TEXTURE
    return Shading(vec4(sqrt(light), shadowed), vec4(sqrt(light * 0.4 + added) - sqrt(light * 0.4), share));
#else
    return Shading(vec4(sqrt(light + added), shadowed), vec4(0.0, 0.0, 0.0, share));
#endif
}
