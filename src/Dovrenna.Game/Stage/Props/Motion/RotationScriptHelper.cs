namespace Dovrenna.Game.Stage;

/// <summary>Turns its object by some degrees in every frame.</summary>
public sealed class RotationScriptHelper : GameComponent
{
    public float xSpeed;
    public float ySpeed;
    public float zSpeed;

    protected override void Update() => Transform.Rotate(new Vector3(xSpeed, ySpeed, zSpeed));
}
