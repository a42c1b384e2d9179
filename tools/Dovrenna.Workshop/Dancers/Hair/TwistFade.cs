/*
 * Covers the top of a faded cap with 76 short locks. Each starts from a spread direction on the
 * scalp, bends towards a lean that is tipped up and forward, and gets its length from Scatter.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>Short twists with lightened ends over faded sides and a sharp line.</summary>
internal sealed class TwistFade(int root, int tip) : MensCut(root, tip)
{
    private static readonly Profile Stubby = new((0, 0.85f), (0.45f, 1), (0.75f, 0.86f), (1, 0.12f));

    public override Surface Model(Skull skull, bool underHat)
    {
        var hair = Fade(Cap(skull, SquareHairline, point => Mix(3.2f, 12, Ramp(50, 85, point.Y))), skull.Face, 52, -30, 0.72f);
        for (int index = 0; index < 76; index++)
        {
            var direction = Unit(Spread(index, 370) + new Vector3(0, 0, 0.03f));
            // Multiplying by 7 modulo 31 gives successive locks distant entries, 0, 7, 14 and so
            // on, so neighbours lean differently. The pattern repeats after 31 locks.
            var lean = Unit(direction + new Vector3(0, 0.75f, 0.22f) + Spread(index * 7 % 31, 31) * 0.22f);
            var start = Scalp(direction, 4);
            float length = Mix(30, 43, Scatter(index)) + 8 * direction.Z;
            var path = new Spline(start, start + Unit(lean + direction) * length * 0.5f, start + lean * length * 0.82f,
                start + lean * length);
            hair.Add(Lock(path, 10.5f, 0.6f, 4, Stubby, 1, _ => new(1, 0, Scatter(index + 5))));
        }

        return hair;
    }

    public override Surface Jewellery() => Studs(Paints.Silver);
}
