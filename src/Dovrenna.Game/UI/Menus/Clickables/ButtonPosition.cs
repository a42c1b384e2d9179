namespace Dovrenna.Game.UI;

/// <summary>Pins an object to a place in the world (<see cref="Tpos"/>) or under its parent (<see cref="Locpos"/>).</summary>
public sealed class ButtonPosition : Component
{
    public bool Tpos;
    public Vector3 position;
    public bool Locpos;
    public Vector3 position1;

    protected override void Update()
    {
        if (Tpos)
            Transform.Position = position;
        if (Locpos)
            Transform.LocalPosition = position1;
    }
}
