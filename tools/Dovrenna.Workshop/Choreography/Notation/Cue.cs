using Dovrenna.Workshop.Dancers;

namespace Dovrenna.Workshop.Choreography;

/// <summary>One thing that a part of the body does on a beat.</summary>
public abstract record Cue(float Beat)
{
    /// <summary>The same cue with left and right exchanged.</summary>
    public virtual Cue Mirrored => this;

    private static Side Other(Side side) => side == Side.Left ? Side.Right : Side.Left;

    /// <param name="Place">Centimetres from the dancer's spot to the point under the ankle.</param>
    /// <param name="Turnout">Degrees that the toes point outwards.</param>
    /// <param name="Heel">Degrees that the heel is raised; negative raises the toes instead.</param>
    /// <param name="Swing">Beats that the foot spends on its way, if it has them.</param>
    /// <param name="Lift">Centimetres that it clears the floor by.</param>
    public sealed record Foot(float Beat, Side Side, Footfall Kind, Vector3 Place, float Turnout, float Heel, float Swing, float Lift)
        : Cue(Beat)
    {
        public override Cue Mirrored => this with { Side = Other(Side), Place = Place with { X = -Place.X } };
    }

    /// <param name="Accent">The arm snaps to the pose and stops on the beat, instead of flowing through it.</param>
    public sealed record Arm(float Beat, Side Side, ArmPose Pose, bool Accent) : Cue(Beat)
    {
        public override Cue Mirrored => this with { Side = Other(Side) };
    }

    public sealed record Body(float Beat, Posture Posture, bool Accent) : Cue(Beat)
    {
        public override Cue Mirrored => this with { Posture = Posture.Mirrored };
    }

    /// <summary>The whole dancer, feet included, faces this many degrees to the right of the front.</summary>
    public sealed record Facing(float Beat, float Degrees) : Cue(Beat)
    {
        public override Cue Mirrored => this with { Degrees = -Degrees };
    }

    /// <summary>A jump that comes down on the beat, after so many beats in the air at up to so many centimetres.</summary>
    public sealed record Flight(float Beat, float Beats, float Height) : Cue(Beat);

    /// <summary>From here on the knees give by this many centimetres on every beat.</summary>
    public sealed record Bounce(float Beat, float Depth) : Cue(Beat);

    public sealed record Expression(float Beat, Mood Mood) : Cue(Beat);
}
