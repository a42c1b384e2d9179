namespace Dovrenna.Game.Stage;

/// <summary>Draws a picture over the screen, pixel for pixel.</summary>
public sealed class TextureOverlay : GameComponent
{
    public required Texture tex;

    /// <summary>Pixels to its left edge from one side of the screen, and to its top from the bottom.</summary>
    public Vector2 Offset;
    public bool fromLeft;

    private ImmediateOverlay overlay = null!;

    protected override void Start() => overlay = Owner.Get<ImmediateOverlay>() ?? Owner.Add(new ImmediateOverlay());

    protected override void Update()
    {
        float left = fromLeft ? Offset.X : Screen.Width - Offset.X;
        overlay.Image(new Rect(left, Screen.Height - Offset.Y, tex.Width, tex.Height), tex, Color.White);
    }
}
