/*
 * Holds the measurements of the female and the male body and turns them into distance fields,
 * negative inside, from which skin is carved. Tables give extents by height or by distance along a
 * limb; the trunk is an oval built from three of them, and the neck is blended on to make the
 * torso. Arms and legs are measured from a bone line with a radius table that the caller passes
 * in. Points are in body millimetres, and the conversions to head and hand space go through the
 * skeleton's joints.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>The one body shape of a gender, in millimetres. Its fields describe the right half and expect folded points.</summary>
internal sealed class Physique
{
    public const float Millimetres = 1000;

    /// <summary>Loose tops hang from this height.</summary>
    private const float ChestHeight = 1245;

    public static readonly Physique Female = new(Skeleton.Female)
    {
        HalfWidth = new((800, 100), (860, 146), (920, 155), (980, 139), (1040, 108), (1090, 94), (1150, 98), (1230, 110), (1320, 114)),
        Front = new((800, 40), (860, 62), (930, 75), (990, 79), (1090, 72), (1160, 76), (1230, 79), (1290, 70), (1345, 48), (1400, 14)),
        Back = new((800, 60), (860, 104), (920, 116), (980, 96), (1040, 70), (1090, 61), (1160, 69), (1280, 90), (1345, 84), (1400, 62)),
        Bust = 33,
        ShoulderLine = 1404,
        NeckRadius = 33,
        ArmRadius = new((0, 38), (45, 41), (130, 35), (230, 29.5f), (265, 28.5f), (320, 31), (400, 25), (475, 20), (500, 20)),
        LegRadius = new(
            (100, 27), (145, 26), (220, 32), (335, 46), (395, 48), (465, 43), (520, 46), (600, 57), (720, 72), (850, 80), (950, 62)),
    };

    public static readonly Physique Male = new(Skeleton.Male)
    {
        HalfWidth = new((800, 100), (860, 130), (920, 137), (980, 132), (1040, 122), (1090, 120), (1150, 126), (1230, 140), (1320, 144)),
        Front = new((800, 50), (860, 72), (930, 81), (990, 84), (1090, 85), (1170, 90), (1245, 104), (1295, 98), (1350, 68), (1420, 20)),
        Back = new((800, 60), (860, 92), (920, 103), (980, 90), (1040, 75), (1090, 72), (1160, 82), (1280, 104), (1350, 99), (1420, 70)),
        Bust = 0,
        ShoulderLine = 1426,
        NeckRadius = 47,
        ArmRadius = new((0, 48), (45, 52), (105, 45), (160, 45), (235, 36), (265, 35), (320, 39), (400, 30.5f), (475, 23.5f), (500, 23)),
        LegRadius = new(
            (100, 30), (145, 29), (220, 35), (335, 50), (395, 52), (465, 47), (520, 50), (600, 61), (720, 72), (850, 75), (950, 52)),
    };

    /// <summary>How far the middle of the leg lies in front of its bones: the calf is behind them.</summary>
    private static readonly Profile LegShift = new((100, -6), (220, -8), (360, -13), (470, -2), (525, 5), (700, 3), (900, -12));

    /// <summary>
    /// Runs while the static fields are still being filled: Male and LegShift are not set yet when
    /// the first body is made, so neither IsMale nor OnLeg can be used here.
    /// </summary>
    private Physique(Skeleton skeleton)
    {
        Skeleton = skeleton;
        Shoulder = Joints.Shoulder * Millimetres;
        Hip = Joints.Hip * Millimetres;
        Ankle = Joints.Ankle * Millimetres;
        // Scale comes first, then the move. The other way round, the offset of the head would be
        // scaled as well.
        HeadToBody = Matrix4x4.CreateScale(Joints.HeadScale) * Matrix4x4.CreateTranslation(Joints.HeadCentre * Millimetres);
    }

    public Skeleton Skeleton { get; }
    public Joints Joints => Skeleton.Joints;
    /// <summary>
    /// Compares references, which is enough because the constructor is private and the male body
    /// exists once.
    /// </summary>
    public bool IsMale => this == Male;
    public Vector3 Shoulder { get; }
    public Vector3 Hip { get; }
    public Vector3 Ankle { get; }
    public Matrix4x4 HeadToBody { get; }

    /// <summary>The trunk's extent to the side, the front and the back, by height.</summary>
    public required Profile HalfWidth { get; init; }
    public required Profile Front { get; init; }
    public required Profile Back { get; init; }

    /// <summary>
    /// How far the chest stands out in front, in millimetres. Zero also makes Trunk leave out the
    /// chest's rod.
    /// </summary>
    public required float Bust { get; init; }

    /// <summary>The height at which the slope of the shoulders would meet the middle of the neck.</summary>
    public required float ShoulderLine { get; init; }
    public required float NeckRadius { get; init; }

    /// <summary>By distance from the shoulder.</summary>
    public required Profile ArmRadius { get; init; }

    /// <summary>By height.</summary>
    public required Profile LegRadius { get; init; }

    /// <summary>
    /// The joints work in metres, hence the division before and the multiplication after.
    /// </summary>
    public Vector3 ToHead(Vector3 point) => Joints.ToHead(point / Millimetres) * Millimetres;

    public Vector3 ToHand(Vector3 point) => Joints.ToHand(point / Millimetres) * Millimetres;

    /// <param name="drape">0 follows the waist, 1 hangs straight down from the chest.</param>
    public float Trunk(Vector3 point, float drape = 0)
    {
        // The maximum lets cloth hang clear of the waist but never cut into the hips. For the
        // female half width, full drape widens the 94 at height 1090 to about 110, while the 155
        // at 920 stays.
        float Hanging(Profile extent, float extra) =>
            point.Y > ChestHeight ? extent[point.Y] : MathF.Max(extent[point.Y], Mix(extent[point.Y], extent[ChestHeight] + extra, drape));

        // The bust's extra depth fades in over the 60 mm below the chest, so the front has no step
        // at ChestHeight.
        float front = Hanging(Front, Bust * Ramp(ChestHeight, ChestHeight - 60, point.Y));
        float back = Hanging(Back, 0);
        // Shifting the centre lets one oval have unequal front and back. With 72 in front and 61
        // behind, the centre is at 5.5 and the half depth 66.5, reaching 72 and -61.
        float trunk = Oval(new(point.X, point.Z - (front - back) / 2), new(Hanging(HalfWidth, 0), (front + back) / 2), 2.35f);
        // Cuts the top along the sloping shoulders, which fall 36 mm over 100 mm sideways, and the
        // bottom at 830. The factor 0.95 keeps the slanted term close to a true distance.
        trunk = Intersect(Intersect(trunk, (point.Y - ShoulderLine + point.X * 0.36f) * 0.95f, 48), 830 - point.Y, 55);
        if (Bust == 0)
            return trunk;
        // The rod runs from the middle to one side only, since folded points cover the other half.
        var chest = new Vector3(0, ChestHeight - 3, Front[ChestHeight] + Bust - 54);
        return Union(trunk, Rod(point, chest, chest + new Vector3(44, 0, 0), 48, 51), 34);
    }

    public float Neck(Vector3 point) => Rod(point, new(0, 1365, -25), new(0, 1510, -9), NeckRadius + 3, NeckRadius - 2);

    /// <summary>The trunk with the neck.</summary>
    public float Torso(Vector3 point, float drape = 0) => Union(Trunk(point, drape), Neck(point), 38);

    /// <summary>The opening of a top round the neck, <paramref name="drop"/> deeper in front than a crew neck.</summary>
    public float Neckline(Vector3 point, float drop)
    {
        // Raising a front point before the test makes the opening reach lower there: with a drop
        // of 32, a point at 1340 is tested as if at 1372. The back is left alone.
        float forward = Ramp(-25, 50, point.Z);
        // Capping the height at 1440, the ellipsoid's centre, keeps the opening from closing again
        // above the neck.
        var lifted = new Vector3(point.X, MathF.Min(point.Y + drop * forward, 1440), point.Z - drop * forward * 0.55f);
        return Ellipsoid(lifted, new(0, 1440, -13), new(NeckRadius + 31, 76, NeckRadius + 42));
    }

    public float AlongArm(Vector3 point) => Vector3.Dot(point - Shoulder, Joints.ArmDirection);

    public Vector3 OnArm(float along) => Shoulder + Joints.ArmDirection * along;

    public float Arm(Vector3 point, Profile radius)
    {
        // Points before the shoulder are measured from the shoulder itself, which rounds that end.
        // Nothing stops the arm at the far end, so callers cut it.
        float along = MathF.Max(0, AlongArm(point));
        return Vector3.Distance(point, OnArm(along)) - radius[along];
    }

    /// <summary>
    /// The height is taken as it is; the sideways place runs straight from ankle to hip, and the
    /// depth comes from LegShift.
    /// </summary>
    public Vector3 OnLeg(float height) => new(Mix(Ankle.X, Hip.X, (height - Ankle.Y) / (Hip.Y - Ankle.Y)), height, LegShift[height]);

    public float Leg(Vector3 point, Profile radius)
    {
        var offset = point - OnLeg(point.Y);
        // Measured within a level slice. Weighting depth by less than 1 makes the leg deeper than
        // wide: a radius of 72 at height 720 reaches about 80 mm front to back.
        float leg = MathF.Sqrt(offset.X * offset.X + offset.Z * offset.Z * Mix(0.9f, 0.8f, Ramp(480, 720, point.Y))) - radius[point.Y];
        return Intersect(leg, point.Y - 965, 60);
    }
}
