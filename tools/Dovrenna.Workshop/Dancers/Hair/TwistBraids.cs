/*
 * Covers a darkened cap with long twists, built for one side and mirrored, and adds a bun when
 * there is no hat. Gathered runs twists from the hairline to the crown, while InFront and Behind
 * let theirs hang, some with a gold cuff. These and the bun's coils go through Twist, which turns
 * a spline into a rope of alternating narrow and wide rings. Swing then ties the low ends partly
 * to the chest.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>Long twists with gold cuffs, the front ones gathered into a bun on the crown.</summary>
internal sealed class TwistBraids(int root, int tip) : Hairstyle(root, tip)
{
    private const float SegmentLength = 14;

    private static readonly Vector3 Crown = Direction(180, 70);

    /// <summary>
    /// Four names select HairPiece's four-shift list, in this order. Looseness stops at 0.8, so the
    /// sideways shapes reach 25.6 mm and the wind shapes 12.8 mm.
    /// </summary>
    public override string[] SwayShapes => ["LeftOut", "RightOut", "Left Wind", "Right Wind"];

    public override Surface Model(Skull skull, bool underHat)
    {
        var half = Surface.Of(((float[])[7, 21, 35, 49, 62]).Select(Gathered));
        half.Add(InFront(0), InFront(1));
        for (int index = 0; index < 6; index++)
            half.Add(Behind(index));
        // The cap is shaded before the twists join it, so they keep their own brightness.
        var hair = Cap(skull, SoftHairline, _ => 3).Shade(_ => 0.7f).Add(half.Pair());
        return underHat ? hair : hair.Add(Bun());
    }

    public override Surface Jewellery() => Studs(Paints.Gold);

    public override float Looseness(Vector3 point) => 0.8f * Ramp(10, -110, point.Y);

    // The ends lie on the chest and back, and mostly stay there when the head turns.
    public override Weights Swing(Vector3 point) =>
        base.Swing(point).Blend("Chest", Mix(0.45f, 0.95f, Ramp(-60, 10, point.Z)) * Ramp(-60, -170, point.Y));

    private Surface Gathered(float azimuth)
    {
        // The last step is 4 / 4.4, about 0.91 of the way, so the twist stops just short of the
        // crown, where the bun sits.
        var start = Direction(azimuth, SoftHairline[azimuth] + 1);
        return Twist(new([.. Enumerable.Range(0, 5).Select(step => Scalp(Mix(start, Crown, step / 4.4f), step == 0 ? 0 : 7))]), 8.6f, 0);
    }

    private Surface InFront(int index)
    {
        float azimuth = 76 + index * 17;
        var path = new Spline(
            Scalp(azimuth + 20, 58, 6), Scalp(azimuth + 6, 30, 9), Scalp(azimuth, 2, 13),
            new(92 + index * 8, -40, 16 - index * 30), new(82 + index * 14, -105, 24 - index * 8),
            new(72 + index * 19, -170, 66 - index * 4), new(66 + index * 21, -250 + index * 18, 113));
        return Twist(path, 8.6f, 1).Add(Cuff(path, 0.62f + index * 0.14f));
    }

    private Surface Behind(int index)
    {
        float azimuth = Mix(110, 173, index / 5f);
        var level = Scalp(azimuth, -4, 11 + index % 2 * 5);
        float spread = Mix(104, 9, index / 5f);
        // Odd twists hang 11 further back than even ones, so neighbours overlap in two layers.
        float depth = -112 - index % 2 * 11 - index * 2.5f;
        var path = new Spline(Scalp(Mix(azimuth, 180, 0.25f), 58, 5), Scalp(azimuth, 28, 10), level,
            new(Mix(level.X, spread, 0.6f), -60, Mix(level.Z, depth, 0.45f) - 4), new(spread, -140, depth + 4),
            new(spread, -215, depth - 8), new(spread * 0.96f, -268 - 34 * Scatter(index), depth - 6));
        var twist = Twist(path, 10.6f, 1);
        return index % 3 == 1 ? twist.Add(Cuff(path, 0.6f + 0.25f * Scatter(index))) : twist;
    }

    private Surface Bun()
    {
        var middle = Scalp(Crown, 34);
        var bun = Sweeps.Bead(middle, new(31), Strand).Tint(_ => RootColour * 0.6f);
        for (int index = 0; index < 9; index++)
        {
            // Coils start a ninth of a turn apart but run through a fifth, so each passes over the
            // start of the next.
            Vector3 Round(float turns, float radius, float lift) =>
                middle + Crown * lift + Sweeps.Around(Crown, index / 9f + turns) * radius;
            bun.Add(Twist(new(Round(0, 20, -26), Round(0.05f, 37, -4), Round(0.1f, 32, 20), Round(0.2f, 6, 30)), 11.5f, 0.55f));
        }

        return bun.Add(Sweeps.Torus(Scalp(Crown, 14), Crown, 39, new(7, 7), Paints.Gold, 16, 5));
    }

    /// <summary>A rope that swells and narrows by turns and leans from side to side, which reads as strands wound together.</summary>
    private Surface Twist(Spline route, float radius, float dyed)
    {
        var path = route.Evened();
        // Rounds down to an even count, so the first and last rings both count as narrow and take
        // the dark tint: a length of 270 gives 18. A route shorter than 28 would get no segments.
        int segments = (int)(path.Length / SegmentLength / 2) * 2;
        bool IsNarrow(float along) => StepOf(along, segments) % 2 == 0;
        var twist = Sweeps.Rings(segments, 4, Strand, (along, around) =>
        {
            var tangent = Unit(path.At(along + 0.01f) - path.At(along - 0.01f));
            var across = Unit(Vector3.Cross(Outwards(path.At(along)) + Vector3.UnitY * 0.2f, tangent));
            var turn = Circle(around + 0.125f);
            float reach = radius * (along is 0 or 1 ? 0.3f : IsNarrow(along) ? 0.88f : 1.26f);
            // The tangent term pushes one side of the ring forward and the other back, which makes
            // the slant of the winding.
            return path.At(along) + (across * turn.X + Vector3.Cross(tangent, across) * turn.Y + tangent * turn.X * 0.7f) * reach;
        });
        return twist.Tint(point =>
            Mix(RootColour, TipColour, dyed * Ramp(0.35f, 0.95f, point.Uv.X)) * (IsNarrow(point.Uv.X) ? 0.4f : 1.6f));
    }

    /// <summary>
    /// The end rings shrink to 6 to close in on the twist. The ramp puts most of the cuff's length
    /// between the two wide rings.
    /// </summary>
    private static Surface Cuff(Spline path, float along) =>
        Sweeps.Tube(3, 6, Paints.Gold, step => path.At(along + (Ramp(0.3f, 0.7f, step) + step * 0.3f) * 0.03f), _ => Vector3.UnitZ,
            step => new(step is 0 or 1 ? 6 : 12.5f)).AsDetail();
}
