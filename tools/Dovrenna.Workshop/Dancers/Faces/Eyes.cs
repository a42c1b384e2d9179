using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>The right eye: an eyeball behind lids, with lashes and a brow. The left is its mirror image.</summary>
internal sealed class Eyes(Skull skull)
{
    /// <summary>Half the size of the patch of skin that the lids replace.</summary>
    public static readonly Vector2 PatchRadii = new(24.5f, 19);

    private const int Columns = 24;

    /// <summary>
    /// How far the iris stands off the eyeball, and how far inside it the white lies. The iris follows a blend of the head and
    /// the eye bone, which draws it in towards the middle of the eyeball as it turns: by 1.6 mm at the widest turn that the eyes
    /// take, 28 degrees up or down and 22 to the side. The white stays behind it there, and as near to the lids as it can.
    /// </summary>
    private const float IrisLift = 0.6f, WhiteLift = -1.3f;

    /// <summary>Where each ring of the lids lies, from the opening to the edge of the patch. The first is the lid's thickness.</summary>
    private static readonly float[] LidRings = [0, 0, 0.3f, 0.64f, 1];

    /// <summary>The long outer lashes: where along the lid each is rooted, and how far it reaches.</summary>
    private static readonly (float From, float To, Vector2 Reach)[] Flicks =
        [(0.88f, 1, new(7.5f, 5.5f)), (0.76f, 0.88f, new(7, 6.5f)), (0.62f, 0.73f, new(5, 6.8f))];

    private static readonly Paint LashPaint = Paints.Eye(0x1d0e16);

    private readonly Face face = skull.Face;

    /// <summary>The skin round the opening. Its last ring is the edge of the patch.</summary>
    public Surface Lids(Expression pose, Paint skin) => Sweeps.Rings(LidRings.Length - 1, Columns, skin, (outwards, around) =>
    {
        int ring = StepOf(outwards, LidRings.Length - 1);
        var circle = Circle(around);
        float along = 0.5f + circle.X / 2;
        var margin = circle.Y > 0 ? Upper(along, pose) : Lower(along, pose);
        var point = skull.At(Vector2.Lerp(margin, Skull.EyeCentre + circle * PatchRadii, LidRings[ring]));
        return ring == 0 ? point - new Vector3(0, 0, 5) : point;
    }).Facing(_ => Vector3.UnitZ);

    /// <summary>The lashes, the crease and the brow, which float just off the skin.</summary>
    public Surface Lines(Expression pose)
    {
        var lines = LowerLashes(pose);
        if (face.LidCrease)
            lines.Add(Crease(pose));
        if (face.Eyeshadow is not null)
            lines.Add(Flicks.Select(flick => Flick(pose, flick.From, flick.To, flick.Reach)));
        return lines.AsDetail().Add(UpperLashes(pose), Brow(pose));
    }

    public static Surface White() => Disc(4, 16, Paints.Eye(0xfbf6f4), Skull.EyeCentre, new(22.5f, 17), WhiteLift).Tint(point =>
    {
        float corners = Ramp(10, 24, MathF.Abs(point.Position.X - Skull.EyeCentre.X));
        return Mix(Vector3.One, new(0.5f, 0.44f, 0.52f), MathF.Max(Ramp(2, 13, point.Position.Y), 0.55f * corners));
    });

    /// <summary>The iris with its pupil: all that turns with the eye bone. The light in it is the game's reflection, laid over it.</summary>
    public Surface Iris()
    {
        float[] radii = [0, 0.47f, 0.5f, 0.8f, 0.92f, 1];
        // The rings bound the pupil, the coloured part and the dark rim.
        var iris = Sweeps.Rings(radii.Length - 1, 20, Paints.Eye(face.Iris), (outwards, around) =>
            OnEyeball(Skull.EyeCentre + Circle(around) * new Vector2(0.96f, 1) * face.IrisRadius * RowOf(radii, outwards), IrisLift));
        iris.Facing(_ => Vector3.UnitZ).Shade(point =>
        {
            bool coloured = point.Uv.X is > 0.3f and < 0.7f;
            float glow = Mix(0.16f, 1.25f, Ramp(7, -7, point.Position.Y)) * Mix(0.82f, 1.1f, Scatter(StepOf(point.Uv.Y, 20)));
            return coloured ? glow : point.Uv.X < 0.5f ? 0.02f : 0.09f;
        });
        return iris;
    }

    private static Surface Disc(int rings, int columns, Paint paint, Vector2 centre, Vector2 radii, float lift) =>
        Sweeps.Rings(rings, columns, paint, (outwards, around) => OnEyeball(centre + Circle(around) * radii * outwards, lift))
            .Facing(_ => Vector3.UnitZ);

    private static Vector3 OnEyeball(Vector2 place, float lift)
    {
        float radius = Skull.EyeballRadius + lift;
        float offCentre = Vector2.DistanceSquared(place, new(Skull.Eyeball.X, Skull.Eyeball.Y));
        return new(place, Skull.Eyeball.Z + MathF.Sqrt(MathF.Max(0, radius * radius - offCentre)));
    }

    /// <param name="along">0 at the inner corner, 1 at the outer.</param>
    private Vector2 Corners(float along) => new(Mix(18, 55.5f, along), -3.8f + face.EyeTilt * along);

    private Vector2 Lower(float along, Expression pose)
    {
        float open = -face.LowerLid + 3.6f * pose.Squint;
        float shut = -3.6f + 4.2f * pose.Squint;
        return Corners(along) + Vector2.UnitY * Mix(open, shut, pose.Blink) * Arch(MathF.Pow(along, 1.15f), 0.8f);
    }

    private Vector2 Upper(float along, Expression pose)
    {
        var open = Corners(along) + Vector2.UnitY * (face.UpperLid + 2.2f * pose.Wide) * Arch(MathF.Pow(along, 0.86f), 0.62f);
        return Vector2.Lerp(open, Lower(along, pose) - new Vector2(0, 0.3f), pose.Blink);
    }

    private Surface UpperLashes(Expression pose) => Strip(14, LashPaint, (step, up) =>
    {
        float along = 0.5f - Circle(step / 2).X / 2;
        var thickness = new Vector2(2.6f * along * along - 0.8f, Mix(0.9f, face.Lashes, Ramp(0, 0.7f, along)));
        return skull.At(Upper(along, pose) + Vector2.Lerp(new(0, -0.6f), thickness, up), Mix(0.8f, 1.6f, up));
    });

    private Surface LowerLashes(Expression pose) => Strip(10, Paints.Eye(face.Skin), (step, up) =>
    {
        float along = 0.5f - Circle(step / 2).X / 2;
        return skull.At(Lower(along, pose) + new Vector2(0, Mix(-0.3f - face.Lashes * 0.3f * along * along, 0.25f, up)), 0.35f);
    }).Tint(point => Mix(new Vector3(0.6f, 0.4f, 0.4f), new(0.1f, 0.07f, 0.09f), point.Uv.X));

    private Surface Flick(Expression pose, float from, float to, Vector2 reach) => Strip(2, LashPaint, (outwards, up) =>
    {
        var root = Vector2.Lerp(Upper(to, pose) - new Vector2(0, 0.6f), Upper(from, pose) + new Vector2(0, face.Lashes * 0.7f), up);
        var tip = Upper(to, pose) + reach * new Vector2(1, 1 - 0.75f * pose.Blink);
        return skull.At(new(Mix(root.X, tip.X, outwards), Mix(root.Y, tip.Y, outwards * outwards)), 1.2f + outwards);
    });

    private Surface Crease(Expression pose) => Strip(8, Paints.Skin(face.Skin).Shaded(0.42f), (step, up) =>
    {
        var lid = Upper(Mix(0.1f, 0.88f, step), pose with { Blink = pose.Blink * 0.2f });
        return skull.At(lid + new Vector2(0, face.Lashes + 1.9f + 0.8f * up * Arch(step)), 0.4f);
    });

    private Surface Brow(Expression pose)
    {
        var arch = new Profile((0, 0), (0.35f, 0.75f), (0.66f, 1), (1, 0.1f));
        var thickness = new Profile((0, 0.75f), (0.1f, 1), (0.6f, 0.9f), (0.85f, 0.55f), (1, 0.08f));
        return Sweeps.Sheet(10, 2, Paints.Eye(face.Brows), (along, up) =>
        {
            float lift = pose.Brow * Mix(5.5f, 3.5f, along) + pose.BrowTilt * Mix(5, -2, along);
            float height = face.BrowHeight + face.BrowArch * arch[along] + lift + face.BrowThickness * thickness[along] * up;
            return skull.At(new(Mix(14 + up, 60.5f, along), height), 1.2f);
        }).Facing(_ => Vector3.UnitZ).Shade(point => Mix(1.7f, 1, Ramp(0, 0.3f, point.Uv.X)));
    }

    private static Surface Strip(int segments, Paint paint, Func<float, float, Vector3> place) =>
        Sweeps.Sheet(segments, 1, paint, place).Facing(_ => Vector3.UnitZ);
}
