namespace Dovrenna.Game.Stage;

/// <summary>Floats its object in a figure of eight, in its parent's plane z = 0.</summary>
public sealed class SineCosineMovement : GameComponent
{
    /// <summary>Radians a second.</summary>
    public float speed;
    public Vector2 strength;
    public Vector2 startOffset;

    private Vector2 startPos;

    protected override void Start() => startPos = Transform.LocalPosition.AsVector2();

    protected override void Update()
    {
        var sway = Vector2.Sin(startOffset + new Vector2(1, 2) * (Time.Elapsed * speed));
        Transform.LocalPosition = new Vector3(startPos + sway * strength, 0);
    }
}
