/*
 * Turns a look's hairstyle into a skinned surface in body space. Model has the style build the
 * hair, drops what the hat covers, then adds sway shapes and bone weights before jewellery and hat
 * join with weights of their own. The move to body space comes last, because the style's Looseness
 * and Swing read head-space points.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>Puts a hairstyle on a head: weights for the hair bones, and the blend shapes that sway it.</summary>
internal sealed class HairPiece(Look look)
{
    /// <summary>Millimetres that a sway shape moves the loosest hair.</summary>
    private const float Sway = 40;

    private readonly Hairstyle style = look.Hair;
    private readonly Physique body = look.Body;

    public Surface Model(bool withHat)
    {
        var hair = style.Model(new Skull(look.Face), withHat);
        if (withHat)
            hair.Remove(SantaHat.Covers);
        hair.Change(point => point with { Shapes = SwayShapes(point.Position) });
        Bind(hair, point => new Weights("Head").Blend(style.Swing(point), style.Looseness(point)));
        hair.Add(Bind(style.Jewellery(), _ => new("Head")));
        if (withHat)
            hair.Add(Bind(SantaHat.Model(), point => new Weights("Head").Blend("Hair Top 1", Saturate(SantaHat.Looseness(point)))));
        return hair.Transform(body.HeadToBody);
    }

    private Surface Bind(Surface surface, Func<Vector3, Weights> rule) => new Skinning(body).Bind(surface, rule);

    private Vector3[] SwayShapes(Vector3 point)
    {
        // Squaring keeps hair near the scalp still: looseness 0.5 gives 10 mm, looseness 1 the
        // full 40. A style with no sway names gets an empty array.
        float reach = Sway * MathF.Pow(style.Looseness(point), 2);
        float right = Ramp(-70, 70, point.X);
        Vector3[] shifts = style.SwayShapes.Length == 4
            ? [new(right - 1, 0, 0), new(right, 0, 0), new(0, 0, (right - 1) / 2), new(0, 0, -right / 2)]
            : [new(right - 1, 0, 0), new(right, 0, 0), new(-0.25f, 0, -0.25f)];
        return [.. shifts.Take(style.SwayShapes.Length).Select(shift => shift * reach)];
    }
}
