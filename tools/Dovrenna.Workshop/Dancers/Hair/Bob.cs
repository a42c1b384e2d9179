/*
 * Lays a bob over the skull. Model builds one side from a two-faced lining and eight locks that
 * follow Fall, adds a bun unless a hat covers it, and pairs the lot. The fringe joins after the
 * pairing, since its seven locks already span both sides.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A sleek chin-length bob with a full fringe, dipped ends and two small buns.</summary>
internal sealed class Bob(int root, int tip) : Hairstyle(root, tip)
{
    /// <summary>
    /// The azimuth in degrees from the front at which the side locks begin. The lining starts 8
    /// further back, which keeps its edge behind the first lock.
    /// </summary>
    private const float FaceOpening = 60;

    private static readonly Profile Blunt = new((0, 0.15f), (0.3f, 0.9f), (0.55f, 1), (0.9f, 0.82f), (1, 0.22f));

    public override string[] SwayShapes => ["LeftOut", "RightOut", "Front_Hair"];

    public override Surface Model(Skull skull, bool underHat)
    {
        var lining = Sweeps.Sheet(7, 9, Strand, (down, around) => Fall(Mix(FaceOpening + 8, 180, around), -5).At(Mix(0.35f, 0.95f, down)));
        lining.Facing(Outwards).Tint(point => Mix(RootColour, TipColour, 0.6f * Ramp(0.5f, 1, point.Uv.X)) * 0.6f);
        var half = Surface.Of(lining, Surface.Of(lining).TurnInsideOut());
        for (int index = 0; index < 8; index++)
        {
            // Azimuths run from 60 to 172 in steps of 16. Every other lock is lifted by 2.5, so
            // that overlapping neighbours lie at different depths.
            var path = Fall(Mix(FaceOpening, 172, index / 7f), lift: index % 2 * 2.5f);
            half.Add(Lock(path, halfWidth: index == 0 ? 16 : 21, dyed: 0, segments: 11, Blunt, flatness: 0.3f).Change(Dip));
        }

        if (!underHat)
            half.Add(Bun());
        return Cap(skull, SoftHairline, _ => 6).Add(half.Pair()).Add(Enumerable.Range(-3, 7).Select(FringeLock));
    }

    public override float Looseness(Vector3 point) => 0.55f * Ramp(30, -90, point.Y);

    /// <summary>From the crown, over the skull, and in towards the jaw; longer in front.</summary>
    private static Spline Fall(float azimuth, float lift)
    {
        float end = Mix(-98, -78, Ramp(70, 170, azimuth));
        // Only the height changes here, so the hair hangs from the skull's widest level instead of
        // following it inwards.
        Vector3 Below(float height, float outwards) => Scalp(azimuth, 0, outwards + lift) with { Y = height };
        return new(Scalp(Mix(azimuth, 120, 0.3f), 86, 5 + lift), Scalp(azimuth, 58, 11 + lift), Scalp(azimuth, 28, 13 + lift),
            Below(14, 14), Below(-28, 15), Below(end + 28, 10), Below(end, -9));
    }

    private SurfacePoint Dip(SurfacePoint point) =>
        point with { Tint = point.Tint * Mix(Vector3.One, TipColour / RootColour, Ramp(-15, -90, point.Position.Y)) };

    private Surface FringeLock(int index)
    {
        float azimuth = index * 14.5f;
        // The ends form an arc: before the scatter, the middle lock stops at 9.5 and the outermost
        // at 9.5 - 9 * 0.9 = 1.4.
        float end = 9.5f - MathF.Abs(index) * MathF.Abs(index) * 0.9f + 2.5f * Scatter(index + 9);
        var path = Over(new(azimuth * 0.6f, 82, 6), new(azimuth * 0.9f, 56, 14), new(azimuth, 32, 14), new(azimuth + 2, end, 6));
        return Lock(path, 15, 0.06f, 9, Blunt, 0.3f);
    }

    private Surface Bun()
    {
        var axis = Direction(108, 50);
        var bun = Sweeps.Torus(Scalp(axis, 13), axis, 22, new(5, 5), Paints.Satin(0xff4f9a), 12, 4);
        for (int index = 0; index < 6; index++)
        {
            // Each lock winds 0.3 of a turn as it rises, narrowing to a radius of 1 to close the
            // top.
            Vector3 Round(float turns, float radius, float lift) => Scalp(axis, lift) + Sweeps.Around(axis, index / 6f + turns) * radius;
            var path = new Spline(Round(0, 14, 12), Round(0.07f, 25, 27), Round(0.16f, 20, 44), Round(0.3f, 1, 51));
            bun.Add(Lock(path, 17, 0.18f, 5, new((0, 0.6f), (0.45f, 1), (1, 0.3f)), 0.5f, along => path.At(along) - Scalp(axis, 28)));
        }

        return bun;
    }
}
