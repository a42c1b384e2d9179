namespace Dovrenna.Workshop.Dancers;

/// <summary>The bones of a dancer at life size, facing +z. Both genders have the same bones in the same order.</summary>
public sealed partial class Skeleton
{
    /// <summary>The chains that swing the hair, in head space. Every style is weighted to these.</summary>
    public static readonly (string Name, Vector3[] Points)[] HairChains =
    [
        ("Hair Back", [new(0, 0.09f, -0.1f), new(0, -0.01f, -0.15f), new(0, -0.11f, -0.16f), new(0, -0.22f, -0.16f)]),
        ("Hair Left", [new(-0.085f, 0.05f, 0), new(-0.1f, -0.04f, 0), new(-0.1f, -0.14f, 0)]),
        ("Hair Right", [new(0.085f, 0.05f, 0), new(0.1f, -0.04f, 0), new(0.1f, -0.14f, 0)]),
        ("Hair Top", [new(0, 0.06f, 0), new(0, 0.18f, 0)]),
    ];

    public static readonly Skeleton Female = new(Joints.Female);
    public static readonly Skeleton Male = new(Joints.Male);

    private readonly List<Bone> bones = [];
    private readonly Dictionary<string, int> indices = [];

    private Skeleton(Joints joints)
    {
        Joints = joints;
        Add("Hip", null, new(0, 0.97f, 0));
        Add("Abdomen", "Hip", new(0, 1.07f, 0));
        Add("Chest", "Abdomen", new(0, 1.19f, -0.005f));
        Add("Neck", "Chest", new(0, 1.39f, -0.02f));
        Add("Head", "Neck", new(0, 1.475f, -0.012f));
        foreach (var side in (Side[])[Side.Left, Side.Right])
        {
            Add(side, "Eye", "Head", joints.FromHead(Joints.Eyeball));
            AddArm(side);
            AddFingers(side);
            AddLeg(side);
        }

        AddHair();
    }

    public Joints Joints { get; }

    public IReadOnlyList<Bone> Bones => bones;

    public Bone this[string name] => bones[IndexOf(name)];

    /// <summary>Capsules that hands should stay out of.</summary>
    public IReadOnlyList<BodyVolume> Volumes =>
    [
        Volume("Head", new(0, 1.5f, 0.015f), new(0, 1.57f, 0), 0.105f),
        Volume("Chest", new(-Joints.Shoulder.X + 0.11f, 1.26f, 0.01f), new(Joints.Shoulder.X - 0.11f, 1.26f, 0.01f), 0.115f),
        Volume("Abdomen", new(-0.035f, 1.1f, 0.005f), new(0.035f, 1.1f, 0.005f), 0.1f),
        Volume("Hip", new(-0.055f, 0.94f, -0.01f), new(0.055f, 0.94f, -0.01f), 0.11f),
        Volume("Left Thigh", On(Side.Left, Joints.Hip), On(Side.Left, Joints.Knee), 0.075f),
        Volume("Right Thigh", Joints.Hip, Joints.Knee, 0.075f),
    ];

    public int IndexOf(string name) => indices[name];

    /// <summary>The back edge of the sole, on the floor. It moves with the foot.</summary>
    public Vector3 Heel(Side side) => OnSole(side, -0.062f);

    /// <summary>The point of the sole under the toe joint, on which the foot pivots.</summary>
    public Vector3 Ball(Side side) => OnSole(side, 0.1f);

    /// <summary>The foremost point of the sole that touches the floor. It moves with the toe.</summary>
    public Vector3 ToeTip(Side side) => OnSole(side, 0.165f);

    /// <summary>The middle of the palm's surface. It moves with the hand.</summary>
    public Vector3 Palm(Side side) => On(side, Joints.FromHand(new(0.055f, -0.013f, 0))) * Joints.Scale;

    /// <summary>The direction that the palm faces at rest.</summary>
    public static Vector3 PalmNormal(Side side) => On(side, -Joints.BackOfHand);

    /// <summary>Takes a point or direction of the right side to the given side.</summary>
    public static Vector3 On(Side side, Vector3 right) => right with { X = right.X * (int)side };

    private Vector3 OnSole(Side side, float forward) => On(side, new(Joints.Ankle.X, 0, forward)) * Joints.Scale;

    private BodyVolume Volume(string bone, Vector3 from, Vector3 to, float radius) =>
        new(bone, from * Joints.Scale, to * Joints.Scale, radius * Joints.Scale);

    private void AddArm(Side side)
    {
        Add(side, "Collar", "Chest", new(0.025f, 1.345f, -0.01f));
        Add(side, "Shoulder", $"{side} Collar", Joints.Shoulder);
        Add(side, "Forearm", $"{side} Shoulder", Joints.Elbow, Joints.ArmDirection, Vector3.UnitZ);
        Add(side, "Hand", $"{side} Forearm", Joints.Wrist, Joints.ArmDirection, -Joints.BackOfHand);
        Add(side, "Shoulder Swing", $"{side} Collar", Joints.Shoulder);
        Add(side, "Shoulder Half", $"{side} Collar", Joints.Shoulder);
        Add(side, "Elbow", $"{side} Shoulder", Joints.Elbow);
        Add(side, "Forearm Roll", $"{side} Forearm", Joints.Elbow);
    }

    private void AddFingers(Side side)
    {
        foreach (var (name, points) in Joints.FingerNames.Zip(Joints.Fingers))
        {
            var along = Joints.FromHand(points[3]) - Joints.FromHand(points[0]);
            var closing = name == "Thumb" ? -Joints.BackOfHand * 0.75f - Vector3.UnitZ : -Joints.BackOfHand;
            for (int joint = 0; joint < 3; joint++)
            {
                string parent = joint == 0 ? $"{side} Hand" : $"{side} {name} {joint}";
                Add(side, $"{name} {joint + 1}", parent, Joints.FromHand(points[joint]), along, closing);
            }
        }
    }

    private void AddLeg(Side side)
    {
        Add(side, "Thigh", "Hip", Joints.Hip);
        Add(side, "Shin", $"{side} Thigh", Joints.Knee, Joints.Ankle - Joints.Knee, -Vector3.UnitZ);
        Add(side, "Foot", $"{side} Shin", Joints.Ankle);
        Add(side, "Toe", $"{side} Foot", new(Joints.Ankle.X, 0.02f, 0.1f), Vector3.UnitZ, Vector3.UnitY);
        Add(side, "Thigh Half", "Hip", Joints.Hip);
        Add(side, "Knee", $"{side} Thigh", Joints.Knee);
    }

    private void AddHair()
    {
        foreach (var (name, points) in HairChains)
        {
            for (int link = 0; link < points.Length; link++)
            {
                string bone = link == points.Length - 1 ? $"{name} End" : $"{name} {link + 1}";
                Add(bone, link == 0 ? "Head" : $"{name} {link}", Joints.FromHead(points[link]));
            }
        }
    }

    private void Add(Side side, string name, string parent, Vector3 position, Vector3 along = default, Vector3 bendsTowards = default)
    {
        var axis = Vector3.Cross(On(side, along), On(side, bendsTowards));
        Add($"{side} {name}", parent, On(side, position), axis == default ? default : Vector3.Normalize(axis));
    }

    private void Add(string name, string? parent, Vector3 position, Vector3 bendAxis = default)
    {
        indices[name] = bones.Count;
        bones.Add(new(name, parent is null ? -1 : IndexOf(parent), position * Joints.Scale, bendAxis));
    }
}
