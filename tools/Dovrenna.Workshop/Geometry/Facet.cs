namespace Dovrenna.Workshop.Geometry;

/// <summary>A triangle. The cross product of B - A and C - A points out of its front.</summary>
/// <param name="IsDetail">Too small to matter in a coarse copy.</param>
public readonly record struct Facet(int A, int B, int C, Paint Paint, bool IsDetail = false)
{
    public int this[int corner] => (corner % 3) switch { 0 => A, 1 => B, _ => C };

    public Facet Flipped => this with { B = C, C = B };

    public Facet Renumbered(Func<int, int> number) => this with { A = number(A), B = number(B), C = number(C) };
}
