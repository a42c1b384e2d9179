using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>Lips with teeth and a tongue behind them, and the way that expressions move the lower face.</summary>
internal sealed class Mouth(Skull skull)
{
    /// <summary>The patch of skin that the lips replace.</summary>
    public static readonly Vector2 PatchCentre = new(0, -62);
    public static readonly Vector2 PatchRadii = new(30, 14.5f);

    private const int Columns = 28;

    /// <summary>The insides of the lips pass each other by this much, so that no teeth glint through a closed mouth.</summary>
    private const float Overlap = 0.25f;

    /// <summary>The rings from inside the mouth to the lip's border: the share of the lip's height, and of its fullness.</summary>
    private static readonly (float Height, float Fullness)[] LipRings =
        [(0, -0.9f), (0.07f, 0.3f), (0.45f, 1), (0.82f, 0.72f), (1, 0.25f)];

    private readonly Face face = skull.Face;

    public Surface Lips(Paint skin, Paint lips)
    {
        int rows = LipRings.Length + 1;
        var surface = Sweeps.Rings(rows, Columns, skin, (outwards, around) => LipPoint(StepOf(outwards, rows), Circle(around)));
        surface.Facing(_ => Vector3.UnitZ);
        return surface.ChangeFacets(facet =>
        {
            int ring = Math.Min(facet.A, Math.Min(facet.B, facet.C)) / Columns;
            var paint = ring == 0 ? Paints.Eye(face.Lips).Shaded(0.14f) : ring < LipRings.Length - 1 ? lips : skin;
            return facet with { Paint = paint };
        }).Shade(point => point.Uv.X < 0.7f && point.Uv.Y is > 0 and < 0.5f ? Mix(0.72f, 1, Ramp(0.3f, 0.8f, point.Uv.X)) : 1);
    }

    public Surface Inside()
    {
        var throat = Behind(Paints.Eye(0x3a0d18), face.MouthWidth + 4, depth: 8, across => (-82, Line(across) + 8));
        var tongue = Behind(Paints.Eye(0xc2485a), face.MouthWidth * 0.62f, depth: 6.5f, across => (-80, -68.5f - 5 * across * across));
        var teeth = Behind(Paints.Eye(0xfffaf4), face.MouthWidth * 0.9f, depth: 4.4f,
            across => (Line(across) - 4.4f + 2.6f * across * across, Line(across) + 6));
        teeth.Shade(point => Mix(1, 0.45f, Ramp(8, 21, MathF.Abs(point.Position.X))));
        return Surface.Of(throat, tongue, teeth).AsDetail();
    }

    /// <summary>How far an expression moves a point of the skin or the lips.</summary>
    public Vector3 SkinShift(Vector3 point, Expression pose)
    {
        float across = point.X / face.MouthWidth;
        float above = point.Y - Line(Math.Clamp(across, -1, 1));
        float parting = MathF.Pow(MathF.Max(0, 1 - across * across), 0.52f) * Ramp(45, 60, point.Z);
        if (MathF.Abs(above) < Overlap * 1.2f * parting)
            above = -above;
        float onJaw = Mix(Ramp(-51, -80, point.Y), above < 0 ? 1 : 0, parting * Bell(above, 20));
        onJaw *= Ramp(-5, 55, point.Z) * Ramp(-132, -108, point.Y);

        var shift = InsideShift(point, pose) + new Vector3(0, -9, -1.5f) * pose.Jaw * onJaw;
        shift.Y += parting * (pose.Part * (above < 0 ? -4.2f * Bell(above, 15) : (2.2f + 2 * pose.Pucker) * Bell(above, 9)));
        shift.Y -= parting * pose.Press * above * 0.45f * Bell(above, 12);
        shift.Z += parting * pose.Pucker * 2.6f * Bell(above, 11);
        return shift;
    }

    /// <summary>The part of an expression that teeth and tongue follow too.</summary>
    public Vector3 InsideShift(Vector3 point, Expression pose)
    {
        float side = MathF.Sign(point.X);
        float outwards = MathF.Abs(point.X);
        float share = pose.Only is { } only ? Ramp(-10, 10, point.X * (int)only) : 1;
        float nearMouth = Bell(point.Y + 59, 17) * Bell(MathF.Max(0, outwards - face.MouthWidth), 17);
        float toCorner = MathF.Min(outwards / face.MouthWidth, 1);

        // The lips slide round the teeth, so what moves outwards also moves back.
        float widening = (pose.Smile * 4.6f + pose.Stretch * 4.5f) * toCorner * nearMouth;
        var shift = new Vector3(side * widening, pose.Smile * 5 * toCorner * toCorner * nearMouth, -widening * outwards / 55);
        shift += new Vector3(side * 0.9f, 2.2f, 1.5f) * pose.Cheek * Bell(outwards - 44, 18) * Bell(point.Y + 32, 14);
        shift += new Vector3(side * 5, 0, 3.5f) * pose.Puff * Bell(outwards - 46, 16) * Bell(point.Y + 52, 18);
        return shift * share * Ramp(20, 45, point.Z);
    }

    /// <summary>The height at which the lips meet, from -1 at one corner to 1 at the other.</summary>
    private static float Line(float across) => -60.4f + 4.4f * across * across - 0.5f * Bell(across, 0.2f);

    private Vector3 LipPoint(int ring, Vector2 circle)
    {
        float across = circle.X;
        float middle = circle.Y * circle.Y;
        float height = circle.Y > 0
            ? face.UpperLip * (MathF.Pow(middle, 0.95f) * 1.12f - 0.24f * Bell(across, 0.14f))
            : -face.LowerLip * MathF.Pow(middle, 0.85f);
        if (ring >= LipRings.Length)
        {
            var border = new Vector2(across * (face.MouthWidth + 0.8f), Line(across) + height);
            return skull.At(Vector2.Lerp(border, PatchCentre + circle * PatchRadii, ring == LipRings.Length ? 0.4f : 1));
        }

        var (share, fullness) = LipRings[ring];
        float reach = fullness < 0 ? 2.8f : MathF.Abs(height) * 0.42f;
        float gap = circle.Y * (ring == 0 ? -Overlap : 0.5f);
        var place = new Vector2(across * (face.MouthWidth + 0.8f * share), Line(across) + height * share + gap);
        return skull.At(place) + Vector3.UnitZ * reach * fullness;
    }

    private Surface Behind(Paint paint, float halfWidth, float depth, Func<float, (float Bottom, float Top)> heights) =>
        Sweeps.Sheet(8, 2, paint, (along, up) =>
        {
            var (bottom, top) = heights(along * 2 - 1);
            return skull.At(new((along * 2 - 1) * halfWidth, Mix(bottom, top, up))) - Vector3.UnitZ * depth;
        }).Facing(_ => Vector3.UnitZ);
}
