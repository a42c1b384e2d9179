namespace Dovrenna.Game.Performance;

/// <summary>Pushes its body along x.</summary>
public sealed class HingeForce : GameComponent
{
    /// <summary>Newtons against the seconds since the game started. Only a positive force pushes.</summary>
    public required Curve curve;

    protected override void Update()
    {
        if (curve.Evaluate(Time.Elapsed) is > 0 and var force)
            Owner.Require<Body>().AddForce(Vector3.UnitX * force);
    }
}
