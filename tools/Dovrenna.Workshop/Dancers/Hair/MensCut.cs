/*
 * Gives short hair one bone, "Hair Top 1", and a looseness of at most 0.6 that grows with distance
 * out from the skull's ellipsoid.
 */
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>Short hair, of which only the top bounces.</summary>
internal abstract class MensCut(int root, int tip) : Hairstyle(root, tip)
{
    public override float Looseness(Vector3 point) => 0.6f * Ramp(10, 45, Ellipsoid(point, Skull.CraniumCentre, Skull.CraniumRadii));

    public override Weights Swing(Vector3 point) => new("Hair Top 1");
}
