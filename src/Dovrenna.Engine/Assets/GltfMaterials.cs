/*
 * Builds an engine material in two passes. Read takes the shader from the name, and colours and
 * texture from the standard channels; Apply then goes through the extras. Since Apply runs last, a
 * shader or property given there replaces the one set before.
 */
using System.Text.Json.Nodes;
using GltfMaterial = SharpGLTF.Schema2.Material;

namespace Dovrenna.Engine;

/// <summary>Reads a glTF material. Its extras may name a shader, a queue and properties; a character's finish is its name.</summary>
internal static class GltfMaterials
{
    public static Material Read(GltfMaterial source)
    {
        string name = source.Name ?? "";
        // A failed parse leaves the enum's default in finish, which is what "Print" then carries.
        bool isCharacter = Enum.TryParse(name, out Finish finish) || name == "Print";
        Shader shader = !isCharacter ? Shader.Lit : finish is Finish.Satin or Finish.Gloss ? Shader.Specular : Shader.Diffuse;
        var material = new Material(shader) { Name = name, Finish = finish, TwoSided = source.DoubleSided };
        if (source.FindChannel("BaseColor") is { } baseColor)
        {
            material.Color = GltfSpace.ScreenColor(baseColor.Color);
            material.MainTexture = ReadTexture(baseColor.Texture);
        }

        if (source.FindChannel("Emissive") is { } emission)
            material.SetColor("_EmissionColor", GltfSpace.ScreenColor(emission.Color));

        if (source.Extras is JsonObject extras)
            Apply(extras, material);

        return material;
    }

    private static Texture? ReadTexture(SharpGLTF.Schema2.Texture? source)
    {
        Texture? texture = source is null ? null : Texture.Decode(source.PrimaryImage.Content.Content.Span);
        // With no sampler the comparison is against null and so true: the texture repeats, as glTF
        // does by default.
        texture?.Repeat = source?.Sampler?.WrapS != SharpGLTF.Schema2.TextureWrapMode.CLAMP_TO_EDGE;
        return texture;
    }

    private static void Apply(JsonObject extras, Material material)
    {
        material.Shader = extras["shader"] is { } shader ? Shader.Find(shader.GetValue<string>()) : material.Shader;
        // Or-ed, so extras can make a material two-sided but never undo the source's own setting.
        material.TwoSided |= extras["twoSided"]?.GetValue<bool>() ?? false;
        if (extras["queue"] is { } queue)
            material.RenderQueue = queue.GetValue<int>();

        foreach ((string property, JsonNode? value) in extras["properties"] as JsonObject ?? [])
        {
            float[] numbers = value is JsonArray array ? [.. array.GetValues<float>()] : [value!.GetValue<float>()];
            // Zeros pad short values: a lone 0.5 becomes (0.5, 0, 0, 0).
            material.SetVector(property, new Vector4([.. numbers, 0, 0, 0]));
        }
    }
}
