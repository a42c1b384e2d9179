namespace Dovrenna.Engine;

/// <summary>Lets chains of bones trail and swing after the head that carries them. Disabled, it leaves them at rest.</summary>
public sealed class HairSimulation : Component
{
    private const float Gravity = 9.8f;

    /// <summary>Seconds: springs are stable at any frame rate in steps no longer than this.</summary>
    private const float LongestStep = 1 / 90f;

    /// <summary>A tip that is left this many metres behind has been moved with its owner, not swung.</summary>
    private const float JumpDistance = 0.6f;

    private Tip[] tips = [];

    public required HairChain[] Chains { get; init; }

    public HairObstacle[] Obstacles { get; init; } = [];

    /// <summary>The part of its speed that hair loses in a second.</summary>
    public float Damping { get; set; } = 7;

    protected override void OnEnable()
    {
        tips = new Tip[Chains.Sum(chain => chain.Bones.Length - 1)];
        Array.Fill(tips, new Tip { Position = new Vector3(float.PositiveInfinity) });
    }

    protected override void OnDisable()
    {
        foreach (var bone in Chains.SelectMany(chain => chain.Bones))
            bone.LocalRotation = Quaternion.Identity;
    }

    protected override void Simulate()
    {
        if (Time.Delta <= 0)
            return;

        int next = 0;
        foreach (var chain in Chains)
        {
            for (int link = 0; link + 1 < chain.Bones.Length; link++)
                Swing(chain, chain.Bones[link], chain.Bones[link + 1], ref tips[next++]);
        }
    }

    private void Swing(HairChain chain, Transform bone, Transform end, ref Tip tip)
    {
        bone.LocalRotation = Quaternion.Identity;
        var joint = bone.Position;
        var rest = end.Position;
        float scale = bone.LossyScale.Y;
        if (!(Vector3.Distance(tip.Position, rest) < JumpDistance * scale))
            tip = new Tip { Position = rest };

        // The hair is modelled as it hangs from an upright head, so only the change in gravity's direction moves it.
        var gravity = (bone.Up - Vector3.UnitY) * (Gravity * chain.Weight * scale);
        float seconds = Math.Min(Time.Delta, 0.1f);
        int steps = (int)MathF.Ceiling(seconds / LongestStep);
        var start = tip.Position;
        for (int step = 0; step < steps; step++)
        {
            tip.Velocity += ((rest - tip.Position) * chain.Stiffness + gravity - tip.Velocity * Damping) * (seconds / steps);
            tip.Position += tip.Velocity * (seconds / steps);
        }

        var turn = Rotations.FromTo(rest - joint, Outside(tip.Position, scale) - joint);
        float angle = Rotations.Angle(Quaternion.Identity, turn);
        if (angle > chain.Limit)
            turn = Rotations.Slerp(Quaternion.Identity, turn, chain.Limit / angle);
        bone.Rotation = turn * bone.Rotation;
        tip.Position = end.Position;
        tip.Velocity = Vector3.Lerp(tip.Velocity, (tip.Position - start) / seconds, 0.5f);
    }

    private Vector3 Outside(Vector3 point, float scale)
    {
        foreach (var obstacle in Obstacles)
        {
            var centre = obstacle.Bone.TransformPoint(obstacle.Centre);
            if (Vector3.Distance(point, centre) < obstacle.Radius * scale)
                point = centre + (point - centre).Normalised() * (obstacle.Radius * scale);
        }

        return point;
    }

    private struct Tip
    {
        public Vector3 Position;
        public Vector3 Velocity;
    }
}
