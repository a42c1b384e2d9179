namespace Dovrenna.Engine;

/// <summary>A renderer whose quads are made afresh for each view.</summary>
public abstract class SpriteRenderer : Renderer
{
    protected SpriteRenderer() => SharedMaterial = Sprites.Additive(Sprites.Glow);

    public abstract bool IsEmpty { get; }

    public abstract void Write(SpriteBatch batch);
}
