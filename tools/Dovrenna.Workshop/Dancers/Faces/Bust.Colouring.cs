/*
 * Colours the head and lays small marks on it, in head space. The complexion is a product of
 * multipliers, each fading in around one feature, and is applied to the skin as a tint. One beard
 * field serves both stubble, as a soft darkening, and a full beard, as the area to repaint.
 * Nostrils, moustache and freckles are thin surfaces of their own that follow the skull and are
 * added to the head as details.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

internal sealed partial class Bust
{
    /// <summary>The upper edge of a beard, by distance from the middle of the face.</summary>
    private static readonly Profile BeardLine =
        new((0, -72), (8, -77), (17, -75), (24, -67), (29, -58), (38, -61), (52, -55), (66, -34), (76, -6));

    private Paint Beard => skin with { Colour = Mix(Rgb(face.Brows), skin.Colour, 0.13f) };

    /// <summary>What the skin's colour is multiplied by at each place.</summary>
    private Vector3 Complexion(Vector3 point)
    {
        var folded = Fold(point);
        float front = Ramp(10, 40, point.Z);
        // The cheeks use the folded point and so appear on both sides; the second term, on the
        // middle line, is the tip of the nose.
        float cheeks = Bell(folded.X - 46, 19) * Bell(point.Y + 31, 14) + 0.7f * Bell(point.X, 11) * Bell(point.Y + 32, 10);
        float ears = Ramp(79, 88, folded.X) * Ramp(15, 5, point.Y);
        float lids = Bell(folded.X - 42, 19) * Bell(point.Y - 13, 9) * front;
        // A band of shade below the jaw: it grows over the first 7 mm away from the skull's mass
        // and is gone by 42.
        float underChin = Ramp(0, 7, skull.Mass(point)) * Ramp(42, 8, skull.Mass(point)) * Ramp(-45, -70, point.Y);
        float underNose = Bell(point.X, face.NoseWidth + 3) * Bell(point.Y + 39.5f, 3.6f);
        float besideNose = Bell(folded.X - face.NoseWidth - 2, 4.5f) * Bell(point.Y + 14, 20);
        float underLip = Bell(point.X, 12) * Bell(point.Y + 63.5f + face.LowerLip, 3);
        float earHollow = Bell(Vector3.Distance(folded, new(82, -12, -3)), 9);
        // Eyeshadow is divided by the skin's colour to become a multiplier, so the lids come out
        // in the shadow's own hue.
        var lidColour = face.Eyeshadow is { } shadow ? Rgb(shadow) / skin.Colour : new(0.62f, 0.54f, 0.54f);

        var tint = Mix(Vector3.One, new(1.06f, 0.62f, 0.64f), 0.62f * (face.Blush * cheeks * front + 0.6f * ears));
        tint *= Mix(Vector3.One, lidColour, 0.7f * lids);
        tint *= Mix(Vector3.One, new(0.74f, 0.62f, 0.62f), 0.7f * underChin);
        tint *= Mix(Vector3.One, new(0.72f, 0.56f, 0.54f), earHollow + front * (underNose + 0.45f * besideNose + 0.4f * underLip));
        tint *= 1 + 0.14f * front * (Bell(point.X, 5) * Bell(point.Y + 18, 16) + Bell(point.X, 30) * Bell(point.Y - 42, 18));
        float moustache = Bell(point.X, 24) * Bell(point.Y + 50, 4.5f) * front;
        // BeardRegion is negative inside the beard, so stubble fades in from 9 outside its edge to
        // full strength 5 inside.
        return tint * Mix(Vector3.One, new(0.5f, 0.54f, 0.6f), face.Stubble * MathF.Max(Ramp(9, -5, BeardRegion(point)), moustache));
    }

    /// <summary>
    /// The maximum means all three limits must hold: below the beard line, in front of Z = 12, and
    /// close to the skull, which keeps hair off the neck. In the middle the line is at -72, so a
    /// point at -80 scores -8 on the first.
    /// </summary>
    private float BeardRegion(Vector3 point) =>
        MathF.Max(MathF.Max(point.Y - BeardLine[MathF.Abs(point.X)], 12 - point.Z), (skull.Mass(point) - 2.5f) * 3);

    /// <summary>Nostrils, freckles and a moustache.</summary>
    private Surface Marks()
    {
        var marks = Spot(new(face.NoseWidth - 1.2f, -38.4f), new(3.1f, 1.15f), skin.Shaded(0.24f), 8);
        if (face.Beard)
            marks.Add(Moustache());
        // Nostril and moustache are made for one side and mirrored here. Freckles are added
        // afterwards, so they stay uneven.
        marks.Pair();
        var freckle = skin with { Colour = skin.Colour * new Vector3(0.74f, 0.52f, 0.42f) };
        for (int index = 0; face.Freckles && index < 26; index++)
        {
            // Each freckle has its own 4 mm slot across the face and is jittered from there, which
            // avoids clumps. Adding 40 and 80 to the index keeps the three scatter inputs from
            // overlapping, as it stays below 26.
            float across = Mix(-52, 52, (index + Scatter(index)) / 26);
            // Towards the middle the vertical spread shrinks to nothing, so freckles on the nose
            // stay near -19.
            var place = new Vector2(across, -19 - 11 * Scatter(index + 40) * Ramp(0, 30, MathF.Abs(across)));
            marks.Add(Spot(place, new(0.55f + 0.35f * Scatter(index + 80)), freckle, 5));
        }

        return WithFaceNormals(marks, _ => 1).AsDetail();
    }

    /// <summary>
    /// Half a moustache: both curves start at X = 0, so the mirrored half meets it without a gap.
    /// </summary>
    private Surface Moustache() => Sweeps.Sheet(9, 1, Beard, (along, up) =>
    {
        var lower = new Spline(new(0, -53.2f, 0), new(11, -52.8f, 0), new(22, -54, 0), new(26.5f, -63, 0));
        var upper = new Spline(new(0, -48.4f, 0), new(11, -47, 0), new(25, -50, 0), new(33, -61, 0));
        return skull.At(Mix(lower.At(along), upper.At(along), up).AsVector2(), 0.7f);
    }).Facing(_ => Vector3.UnitZ);

    private Surface Spot(Vector2 centre, Vector2 radii, Paint paint, int sides) =>
        Sweeps.Rings(1, sides, paint, (outwards, around) => skull.At(centre + Circle(around) * radii * outwards, 0.35f))
            .Facing(_ => Vector3.UnitZ);
}
