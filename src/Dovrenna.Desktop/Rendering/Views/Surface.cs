namespace Dovrenna.Desktop;

/// <summary>One sub-mesh of a drawable, with its place in the order of drawing.</summary>
internal readonly record struct Surface(int Drawable, int SubMesh, Material Material, (int Queue, int Layer, float Distance) Order)
    : IComparable<Surface>
{
    public int CompareTo(Surface other) =>
        Order.CompareTo(other.Order) is not 0 and var order ? order : (Drawable, SubMesh).CompareTo((other.Drawable, other.SubMesh));
}
