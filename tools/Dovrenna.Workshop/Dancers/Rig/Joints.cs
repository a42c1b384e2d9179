namespace Dovrenna.Workshop.Dancers;

/// <summary>
/// The joints of the right side in modelling space: y up, facing +z, and 1.67 m tall for both genders,
/// so that one set of heights cuts every garment. <see cref="Scale"/> brings a finished dancer to life size.
/// </summary>
public sealed record Joints(float Scale, Vector3 Shoulder, Vector3 Hip, float HandScale, float HeadScale)
{
    public const float UpperArm = 0.265f;
    public const float ArmLength = 0.5f;

    public static readonly Joints Female = new(1, new(0.134f, 1.318f, -0.015f), new(0.084f, 0.925f, 0), 1.04f, 1.1f);
    public static readonly Joints Male = new(1.07f, new(0.164f, 1.32f, -0.015f), new(0.082f, 0.915f, 0), 1.13f, 1.05f);

    /// <summary>The arms rest 42 degrees below the horizontal, palms down and thumbs forward.</summary>
    public static readonly Vector3 ArmDirection = Vector3.Normalize(new(1, -0.9f, 0));
    public static readonly Vector3 BackOfHand = Vector3.Cross(Vector3.UnitZ, ArmDirection);

    /// <summary>The middle of the head, on the eye line.</summary>
    public static readonly Vector3 HeadCentre = new(0, 1.54f, 0.002f);

    /// <summary>The centre of the right eyeball, in head space.</summary>
    public static readonly Vector3 Eyeball = new(0.0265f, 0.001f, 0.0375f);

    public static readonly string[] FingerNames = ["Thumb", "Index", "Middle", "Ring", "Little"];

    /// <summary>Three joints and the tip of each finger, in hand space: x along the arm, y out of the back of the hand.</summary>
    public static readonly Vector3[][] Fingers =
    [
        [new(0.016f, -0.005f, 0.015f), new(0.041f, -0.013f, 0.04f), new(0.064f, -0.017f, 0.055f), new(0.086f, -0.019f, 0.066f)],
        Finger(new(0.083f, 0, 0.027f), spread: 0.14f, length: 0.074f),
        Finger(new(0.086f, 0.001f, 0.009f), spread: 0.03f, length: 0.081f),
        Finger(new(0.083f, 0, -0.009f), spread: -0.08f, length: 0.075f),
        Finger(new(0.076f, -0.002f, -0.026f), spread: -0.2f, length: 0.06f),
    ];

    public Vector3 Elbow => Shoulder + ArmDirection * UpperArm;
    public Vector3 Wrist => Shoulder + ArmDirection * ArmLength;
    public Vector3 Knee => Vector3.Lerp(Hip, Ankle, 0.5f);
    public Vector3 Ankle => new(Hip.X + 0.046f, 0.1f, 0);

    public Vector3 FromHand(Vector3 point) =>
        Wrist + (ArmDirection * point.X + BackOfHand * point.Y + Vector3.UnitZ * point.Z) * HandScale;

    public Vector3 ToHand(Vector3 point)
    {
        var offset = (point - Wrist) / HandScale;
        return new(Vector3.Dot(offset, ArmDirection), Vector3.Dot(offset, BackOfHand), offset.Z);
    }

    public Vector3 FromHead(Vector3 point) => HeadCentre + point * HeadScale;

    public Vector3 ToHead(Vector3 point) => (point - HeadCentre) / HeadScale;

    private static Vector3[] Finger(Vector3 knuckle, float spread, float length)
    {
        var reach = Vector3.Normalize(new(1, 0, spread)) * length;
        return [knuckle, knuckle + reach * 0.44f, knuckle + reach * 0.74f, knuckle + reach];
    }
}
