namespace Dovrenna.Engine;

/// <summary>Loads models and pictures once, by names without their endings.</summary>
public static class GraphicsAssets
{
    private static readonly string[] PictureEndings = [".png", ".webp", ".jpg", ""];

    /// <exception cref="MissingAssetException">There is no such model.</exception>
    public static Model LoadModel(this AssetStore assets, string name) =>
        assets.Cached(name, () => Model.Read(Path.GetFileName(name), assets.ReadBytes(name + ".glb")));

    /// <summary>Null when the file is missing or is no picture.</summary>
    public static Texture? LoadTexture(this AssetStore assets, string name) =>
        PictureEndings.Select(ending => name + ending).FirstOrDefault(assets.Exists) is { } file
            ? assets.Cached(file, () => new LoadedPicture(Texture.Decode(assets.ReadBytes(file)))).Texture
            : null;

    private sealed record LoadedPicture(Texture? Texture);
}
