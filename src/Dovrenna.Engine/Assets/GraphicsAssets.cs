namespace Dovrenna.Engine;

/// <summary>Loads models and pictures once, by names without their endings.</summary>
public static class GraphicsAssets
{
    private static readonly string[] PictureEndings = [".png", ".webp", ".jpg", ""];

    /// <exception cref="MissingAssetException">There is no such model, or it is damaged.</exception>
    public static Model LoadModel(this AssetStore assets, string name) =>
        assets.Cached(name, () => assets.Read(name + ".glb", bytes => Model.Read(Path.GetFileName(name), bytes)));

    /// <exception cref="MissingAssetException">There is no such picture, or it is damaged.</exception>
    public static Texture LoadTexture(this AssetStore assets, string name)
    {
        string file = PictureFile(assets, name) ?? throw new MissingAssetException(name);
        return assets.Cached(file, () => assets.ReadTexture(file));
    }

    /// <summary>For a picture that the game can do without: null when it is missing or damaged.</summary>
    public static Texture? LoadOptionalTexture(this AssetStore assets, string name)
    {
        try
        {
            return assets.LoadTexture(name);
        }
        catch (MissingAssetException)
        {
            return null;
        }
    }

    /// <summary>The pictures kept here so far, alone or in the materials of models.</summary>
    public static IEnumerable<Texture> Pictures(this AssetStore assets) => assets.Kept<Texture>()
        .Concat(assets.Kept<Model>().SelectMany(model => model.Materials).Select(material => material.MainTexture).OfType<Texture>())
        .Distinct();

    /// <summary>A picture of the caller's own, which is not kept here. The name has its ending.</summary>
    /// <exception cref="MissingAssetException">There is no such picture, or it is damaged.</exception>
    public static Texture ReadTexture(this AssetStore assets, string file) =>
        assets.Read(file, bytes => Texture.Decode(bytes) ?? throw new InvalidDataException("These bytes are no picture."));

    private static string? PictureFile(AssetStore assets, string name) =>
        PictureEndings.Select(ending => name + ending).FirstOrDefault(assets.Exists);
}
