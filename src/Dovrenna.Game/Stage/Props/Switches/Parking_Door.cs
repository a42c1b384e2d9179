namespace Dovrenna.Game.Stage;

/// <summary>Plays its clip to open a door while the player is inside its trigger, and backwards to close it.</summary>
public sealed class Parking_Door : GameComponent
{
    public required string _animName;
    public float AnimSpeed = 1;

    private Animator Anim => Owner.Require<Animator>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            Move(AnimSpeed, from: 0);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            Move(-AnimSpeed, from: Anim.ClipTime > 0 ? MathF.Min(Anim.NormalizedTime, 1) : 1);
    }

    private void Move(float speed, float from)
    {
        Anim.Speed = speed;
        Anim.Play(_animName, from);
    }
}
