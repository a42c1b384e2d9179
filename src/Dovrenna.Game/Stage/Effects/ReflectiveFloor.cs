namespace Dovrenna.Game.Stage;

/// <summary>While its stage is shown, the floor reflection appears in this floor instead of in the effect's own pool of polish.</summary>
public sealed class ReflectiveFloor : GameComponent
{
    public required Renderer floor;

    private MirrorScript? mirror;

    protected override void OnEnable()
    {
        mirror = FindOptional<GameController>(Tags.GameController)?.effectList
            .FirstOrDefault(info => info.effect == EffectsAndObjects.FloorReflection)?.Owner.GetInChildren<MirrorScript>();
        mirror?.Surfaces.Add(floor);
        mirror?.Owner.Require<Renderer>().Enabled = false;
    }

    protected override void OnDisable()
    {
        mirror?.Surfaces.Remove(floor);
        mirror?.Owner.Require<Renderer>().Enabled = true;
    }
}
