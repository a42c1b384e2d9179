/*
 * Gives the drawing tests a scene with a root and a camera on top of Rig, in a window of 320 by
 * 180. Tests add cards and lights below Root, then call At or CountLitPixels, which take the
 * picture through Look, so no separate drawing call is needed before them.
 */
using Dovrenna.Desktop;

namespace Dovrenna.Tests;

/// <summary>A small black scene with a camera five metres in front of the origin, for checking pixels at points of the world.</summary>
internal sealed class Studio : Rig
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    public Studio(bool asHardware = false)
        : base(new DriverSetup { Drawing = true, WindowSize = (320, 180), RenderQuality = asHardware ? RenderQuality.Hardware : null })
    {
        Root = Load(_ => { }).Add("Root");
        Camera = Root.AddChild("Camera").At(0, 0, -5).Add(new Camera());
    }

    public SceneObject Root { get; }

    public Camera Camera { get; }

    /// <summary>
    /// The distance runs over all four components together: being 0.03 off in two of them gives
    /// 0.042 and fails.
    /// </summary>
    public static void AssertNear(Color expected, Color actual, float tolerance = 0.04f) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) <= tolerance, $"Expected {expected}, but saw {actual}.");

    /// <summary>
    /// The mesh and material are new for each card, so a test can change one card's material
    /// without touching another's.
    /// </summary>
    public MeshRenderer AddCard(Color color, Shader? shader = null, float size = 1) =>
        Root.AddMesh("Card", Meshes.Quad(size, size), new Material(shader ?? Shader.Opaque) { Color = color });

    public Light AddSun(float pitch) =>
        Root.AddChild("Sun").Turned(pitch, 0, 0).Add(new Light { Type = LightType.Directional, Shadows = true });

    public Color At(float x, float y, float z = 0)
    {
        var picture = Look();
        var point = Camera.WorldToViewportPoint(new Vector3(x, y, z));
        // Viewport height grows upwards but pixel rows grow downwards: a Y of 0.75 is row 45 of
        // 180. The point must be in view, and the pixel shows whatever is drawn in front of it
        // there.
        return picture.GetPixel((int)(point.X * picture.Width), (int)((1 - point.Y) * picture.Height));
    }

    /// <summary>
    /// Alpha is left out, and a pixel must exceed 60 over its three colours, so nearly black ones
    /// do not count.
    /// </summary>
    public int CountLitPixels() => Look().Pixels.Chunk(Texture.BytesPerPixel).Count(pixel => pixel[0] + pixel[1] + pixel[2] > 60);
}
