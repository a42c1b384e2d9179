namespace Dovrenna.Workshop.Geometry;

/// <summary>What covers a facet: the name of a material, and a linear colour that the tint of its corners multiplies.</summary>
public readonly record struct Paint(string Material, Vector3 Colour)
{
    public Paint Shaded(float brightness) => this with { Colour = Colour * brightness };
}
