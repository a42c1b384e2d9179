namespace Dovrenna.Game.Foundation;

/// <summary>Saves what the camera on its object has drawn into its target texture, as a PNG file.</summary>
public sealed class SaveCameraTextureToDisk : GameComponent
{
    /// <summary>Set this to save in the next frame.</summary>
    public bool saveTexture;

    public string name = "name";

    /// <summary>For a camera that is off: has it draw, and saves that.</summary>
    public IEnumerable<Wait> Snap()
    {
        var camera = Owner.Require<Camera>();
        camera.Enabled = true;
        yield return Wait.Frame;
        saveTexture = true;
        yield return Wait.Until(() => !saveTexture);
        camera.Enabled = false;
    }

    protected override void Update()
    {
        if (!saveTexture)
            return;

        saveTexture = false;
        string path = Path.Combine(Platform.DataFolder, Platform.Options.Developer.PictureFolder, $"texture_{name}.png");
        Log.Info(Save(path) is { } failure ? $"Could not save {path}: {failure}" : "Saved texture:" + path);
    }

    /// <returns>What went wrong, if anything did.</returns>
    private string? Save(string path)
    {
        if (Owner.Get<Camera>()?.TargetTexture is not { } target)
            return "the camera has no target texture.";
        if (!World.Graphics.ReadBack(target))
            return "nothing has been drawn.";

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, target.EncodePng());
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return fault.Message;
        }
    }
}
