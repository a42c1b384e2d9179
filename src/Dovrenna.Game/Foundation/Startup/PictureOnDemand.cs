namespace Dovrenna.Game.Foundation;

/// <summary>Loads a large picture into the <see cref="Image"/> on its object, but only once that is first shown.</summary>
public sealed class PictureOnDemand : GameComponent
{
    public required string Asset { get; init; }

    protected override void Awake() => Owner.Require<Image>().Texture = Assets.LoadTexture(Asset);
}
