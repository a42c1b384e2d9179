namespace Dovrenna.Desktop;

/// <summary>The choices that depend on whether a graphics card or the processor does the drawing.</summary>
/// <param name="Samples">Samples for each pixel of the scene; with one, edges are smoothed afterwards.</param>
/// <param name="SkinInShader">A software renderer runs vertex shaders several times slower than our own code.</param>
/// <param name="Anisotropy">How sharp textures stay at a slant.</param>
/// <param name="ThinnestOutline">Pixels. A thinner outline is not worth drawing a character a second time.</param>
/// <param name="LightsVertices">Where triangles are small, they are lit at their corners and not at every pixel.</param>
public sealed record RenderQuality(int Samples, bool SkinInShader, int Anisotropy, float ThinnestOutline, bool LightsVertices)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    public static RenderQuality Hardware { get; } =
        new(Samples: 4, SkinInShader: true, Anisotropy: 8, ThinnestOutline: 0.15f, LightsVertices: false);

    public static RenderQuality Software { get; } =
        new(Samples: 1, SkinInShader: false, Anisotropy: 1, ThinnestOutline: 0.55f, LightsVertices: true);

    public static RenderQuality For(string rendererName) =>
        SoftwareRenderers.Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Software : Hardware;
}
