/*
 * Names a cut of clothing and models the bare skin that shows with it: the list for a body's
 * gender is picked first, then each entry has a Limbs carve its parts and merges them into one
 * surface.
 */
using Dovrenna.Workshop.Geometry;

namespace Dovrenna.Workshop.Dancers;

/// <summary>Which skin an outfit leaves bare besides the head and neck.</summary>
/// <param name="ArmsFrom">Millimetres from the shoulder; a little inside the sleeve.</param>
internal sealed record BodyVariant(string Name, float ArmsFrom, bool Midriff = false, bool Legs = false)
{
    public static readonly BodyVariant Minimal = new("Minimal", 325, Midriff: true);
    public static readonly BodyVariant MinimalNoForeArms = new("MinimalNoForeArms", 440);
    public static readonly BodyVariant Top = new("Top", 92);
    public static readonly BodyVariant TopTShirtFeet = new("TopTShirtFeet", 98, Legs: true);
    public static readonly BodyVariant BodyTShirt = new("BodyTShirt", 120);

    public static BodyVariant[] Of(Physique body) =>
        body.IsMale ? [BodyTShirt, MinimalNoForeArms] : [Minimal, MinimalNoForeArms, Top, TopTShirtFeet];

    public Surface Model(Physique body, Paint skin, Paint nails)
    {
        var limbs = new Limbs(body, skin);
        var surface = limbs.Arms(ArmsFrom, nails);
        if (Midriff)
            surface.Add(limbs.Midriff());
        // Unlike ArmsFrom, these bounds are heights in millimetres, so the leg skin spans 245 to
        // 680 from calf to thigh.
        return Legs ? surface.Add(limbs.Legs(245, 680)) : surface;
    }
}
