using System.Diagnostics.CodeAnalysis;

namespace Dovrenna.Engine;

/// <summary>A world's drawing settings, and its way to the graphics device.</summary>
public sealed class Graphics(World world)
{
    private const int MostAhead = 16;

    private readonly SceneEnvironment withoutScene = new();
    private readonly Queue<Texture> ahead = new(MostAhead);

    /// <summary>Null while nothing draws this world.</summary>
    public IGraphicsDevice? Device { get; set; }

    /// <summary>Metres from the camera beyond which nothing casts a shadow; 0 turns shadows off.</summary>
    public float ShadowDistance { get; set; } = 60;

    public SceneEnvironment Environment => world.Scenes.Active?.Environment ?? withoutScene;

    /// <summary>
    /// Asks the device to take a copy of a texture before it is drawn with, a little of one texture a frame, so that a page
    /// showing many pictures the device has let go does not send them all in its first frame.
    /// </summary>
    public void SendAhead(Texture texture)
    {
        if (Device is not null && ahead.Count < MostAhead)
            ahead.Enqueue(texture);
    }

    /// <summary>The next texture to be sent ahead, for the device; false when none waits.</summary>
    public bool TryTakeAhead([NotNullWhen(true)] out Texture? texture) => ahead.TryDequeue(out texture);

    /// <summary>Fills the texture's pixels with what its cameras see. False without a device.</summary>
    public bool ReadBack(RenderTexture texture)
    {
        Device?.ReadBack(world, texture);
        return Device is not null;
    }

    /// <summary>What the window shows, or one camera, drawn at the given size. Null without a device.</summary>
    public Texture? Screenshot(int width, int height, Camera? camera = null)
    {
        if (Device is null)
            return null;

        var picture = new Texture(width, height);
        byte[] pixels = picture.Pixels;
        Device.Capture(world, width, height, camera, pixels);
        for (int i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
            (pixels[i], pixels[i + 2], pixels[i + 3]) = (pixels[i + 2], pixels[i], byte.MaxValue);
        return picture;
    }
}
