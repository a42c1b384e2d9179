namespace Dovrenna.Game.Performance;

/// <summary>Stays under the lead dancer's hip, at its own height.</summary>
public sealed class FollowCharacter : GameComponent
{
    public Transform? characterTransform;

    protected override void Start() => characterTransform = World.FindWithTag(Tags.CharacterHip)?.Transform;

    protected override void Update()
    {
        if (characterTransform is not null)
            Transform.Position = characterTransform.Position with { Y = Transform.Position.Y };
    }
}
