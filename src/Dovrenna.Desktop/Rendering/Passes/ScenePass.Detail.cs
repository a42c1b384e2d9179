using static Dovrenna.Desktop.MaterialBinder;

namespace Dovrenna.Desktop;

// A software renderer runs every branch of a shader for every pixel, so each surface gets the leanest variant that looks the same.
internal sealed partial class ScenePass
{
    // Pixels for each metre. Up to the first a character is lit at its vertices; by the second its own shadows have faded in.
    private const float FarCharacter = 270;
    private const float NearCharacter = 350;

    // Metres across a triangle, beyond which light at its corners no longer looks smooth.
    private const float CoarsestCell = 0.9f;

    private ShaderFeatures FeaturesFor(in View view, in Drawable drawable, in Surface surface)
    {
        var material = surface.Material;
        if (material.Shader.Shading == Shading.Character)
            return When(Closeness(view, drawable) > 0, ShaderFeatures.PerPixel) | When(drawable.Dissolved > 0, ShaderFeatures.Dissolve);
        if (material.Shader.Shading != Shading.Lit)
            return ShaderFeatures.None;

        bool lamps = lighting.AnyLampReaches(drawable);
        bool uneven = lamps || lighting.Environment.FogDensity > 0 || material.GetFloat("_Gloss") + material.GetFloat("_Reflection") > 0;
        bool shadowed = drawable.Renderer.ReceiveShadows && view.Mirror is null && shadows.Reaches(drawable.Bounds);
        return When(lamps, ShaderFeatures.Lamps) | When(shadowed, ShaderFeatures.Shadowed)
            | When(!gpu.Quality.LightsVertices || (uneven && IsCoarse(drawable, surface.SubMesh)), ShaderFeatures.PerPixel);
    }

    /// <summary>All that <see cref="FeaturesFor"/> may come to ask for a surface.</summary>
    private List<ShaderFeatures> PossibleFeatures(in Drawable drawable, Material material, int subMesh)
    {
        bool lightsVertices = gpu.Quality.LightsVertices;
        ShaderFeatures[] lighting = lightsVertices ? [ShaderFeatures.None, ShaderFeatures.PerPixel] : [ShaderFeatures.PerPixel];
        return material.Shader.Shading switch
        {
            Shading.Character => [.. WithAndWithout(lighting, ShaderFeatures.Dissolve), ShaderFeatures.Outline],
            Shading.Lit => WithAndWithout(
                WithAndWithout(lightsVertices && !IsCoarse(drawable, subMesh, sent: false) ? [ShaderFeatures.None] : lighting, ShaderFeatures.Lamps),
                ShaderFeatures.Shadowed),
            _ => [ShaderFeatures.None],
        };

        static List<ShaderFeatures> WithAndWithout(IList<ShaderFeatures> sets, ShaderFeatures feature) =>
            [.. sets, .. sets.Select(set => set | feature)];
    }

    /// <param name="drawable">What is drawn.</param>
    /// <param name="subMesh">Which part of it.</param>
    /// <param name="sent">The mesh is drawn, so the device's copy, which knows its cells, is wanted anyway.</param>
    private bool IsCoarse(in Drawable drawable, int subMesh, bool sent = true)
    {
        if (drawable.MeshFor(coarse: false) is not { } mesh || subMesh >= mesh.SubMeshes.Length)
            return false;

        float cell = sent ? gpu.CopyOf(mesh).CellSize(subMesh) : GpuMesh.CellSize(mesh.Positions, mesh.SubMeshes[subMesh]);
        return cell * Lighting.Peak(Vector3.Abs(drawable.Renderer.Transform.LossyScale)) > CoarsestCell;
    }

    /// <summary>From 0, for a character that is lit at its vertices, to 1.</summary>
    private float Closeness(in View view, in Drawable drawable) =>
        !gpu.Quality.LightsVertices ? 1
        : view.Mirror is not null ? 0
        : Maths.InverseLerp(FarCharacter, NearCharacter, view.PixelsPerMetre(drawable.Bounds.Centre, pictureHeight));
}
