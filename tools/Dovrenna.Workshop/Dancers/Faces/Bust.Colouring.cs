using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

internal sealed partial class Bust
{
    /// <summary>The upper edge of a beard, by distance from the middle of the face.</summary>
    private static readonly Profile BeardLine = new((0, -77), (14, -78), (24, -72), (29, -62), (36, -66), (52, -60), (66, -38), (76, -6));

    /// <summary>What the skin's colour is multiplied by at each place.</summary>
    private Vector3 Complexion(Vector3 point)
    {
        var folded = Fold(point);
        float front = Ramp(10, 40, point.Z);
        float cheeks = Bell(folded.X - 46, 19) * Bell(point.Y + 31, 14) + 0.7f * Bell(point.X, 11) * Bell(point.Y + 32, 10);
        float ears = Ramp(79, 88, folded.X) * Ramp(15, 5, point.Y);
        float lids = Bell(folded.X - 42, 19) * Bell(point.Y - 13, 9) * front;
        float underChin = Ramp(0, 7, skull.Mass(point)) * Ramp(42, 8, skull.Mass(point)) * Ramp(-45, -70, point.Y);
        var lidColour = face.Eyeshadow is { } shadow ? Rgb(shadow) / skin.Colour : new(0.62f, 0.54f, 0.54f);

        var tint = Mix(Vector3.One, new(1.06f, 0.62f, 0.64f), 0.62f * (face.Blush * cheeks * front + 0.6f * ears));
        tint *= Mix(Vector3.One, lidColour, 0.7f * lids);
        tint *= Mix(Vector3.One, new(0.74f, 0.62f, 0.62f), 0.7f * underChin);
        tint *= 1 + 0.14f * front * (Bell(point.X, 5) * Bell(point.Y + 18, 16) + Bell(point.X, 30) * Bell(point.Y - 42, 18));
        float moustache = Bell(point.X, 24) * Bell(point.Y + 50, 4.5f) * front;
        return tint * Mix(Vector3.One, new(0.5f, 0.54f, 0.6f), face.Stubble * MathF.Max(Ramp(9, -5, BeardRegion(point)), moustache));
    }

    private float BeardRegion(Vector3 point) =>
        MathF.Max(MathF.Max(point.Y - BeardLine[MathF.Abs(point.X)], 12 - point.Z), (skull.Mass(point) - 2.5f) * 3);

    private void GrowBeard(Surface head)
    {
        var beard = Paints.Skin(face.Brows) with { Colour = Mix(Rgb(face.Brows), skin.Colour, 0.16f) };
        head.Paint(beard, BeardRegion);
    }

    /// <summary>Nostrils, freckles and a moustache.</summary>
    private Surface Marks()
    {
        var marks = Spot(new(face.NoseWidth - 1.2f, -38.4f), new(3.1f, 1.15f), skin.Shaded(0.24f), 8);
        if (face.Beard)
            marks.Add(Moustache());
        marks.Pair();
        for (int index = 0; face.Freckles && index < 26; index++)
        {
            float across = Mix(-52, 52, (index + Scatter(index)) / 26);
            var place = new Vector2(across, -19 - 11 * Scatter(index + 40) * Ramp(0, 30, MathF.Abs(across)));
            marks.Add(Spot(place, new(0.55f + 0.35f * Scatter(index + 80)), skin with { Colour = skin.Colour * new Vector3(0.74f, 0.52f, 0.42f) }, 5));
        }

        return WithFaceNormals(marks, _ => 1).AsDetail();
    }

    private Surface Moustache() => Sweeps.Sheet(8, 1, skin with { Colour = Mix(Rgb(face.Brows), skin.Colour, 0.16f) }, (along, up) =>
    {
        float lower = -52.4f - 1.5f * along * along - 12 * MathF.Pow(along, 9);
        return skull.At(new(Mix(1, 26 + 4 * up, MathF.Sin(along * MathF.PI / 2)), lower + up * Mix(4.6f, 3.2f, along)), 0.7f);
    }).Facing(_ => Vector3.UnitZ);

    private Surface Spot(Vector2 centre, Vector2 radii, Paint paint, int sides) =>
        Sweeps.Rings(1, sides, paint, (outwards, around) => skull.At(centre + Circle(around) * radii * outwards, 0.35f))
            .Facing(_ => Vector3.UnitZ);
}
