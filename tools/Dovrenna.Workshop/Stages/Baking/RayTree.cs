/*
 * Finds how far a ray goes before it meets a triangle of the given surfaces. The constructor
 * gathers the triangles into one array, and Grow sorts that array in place while it appends the
 * boxes to a flat list. Cast walks the list from front to back without recursion, passes over what
 * lies beneath a box that the ray misses, and tests the triangles of the leaves that it enters.
 * With no triangles there are no nodes, and a cast gives -1.
 */
using Dovrenna.Workshop.Geometry;

namespace Dovrenna.Workshop.Stages;

/// <summary>Triangles in nested boxes, so that a ray tests few of them. What glows casts no shadow and is left out.</summary>
internal sealed class RayTree
{
    private const int LeafSize = 4;

    private readonly Triangle[] triangles;
    private readonly List<Node> nodes = [];

    public RayTree(IEnumerable<Surface> surfaces)
    {
        triangles =
        [
            .. surfaces.SelectMany(surface => surface.Facets
                .Where(facet => facet.Paint.Material != Paints.Glowing)
                .Select(facet => Triangle.Of(surface.Points, facet))),
        ];
        if (triangles.Length > 0)
            Grow(0, triangles.Length);
    }

    /// <summary>The distance to the nearest hit within a reach, or to any hit if that will do; -1 when there is none.</summary>
    public float Cast(Vector3 start, Vector3 direction, float reach, bool any)
    {
        var inverse = Vector3.One / direction;
        float nearest = -1;
        for (int index = 0; index < nodes.Count;)
        {
            var node = nodes[index];
            bool entered = node.IsCrossed(start, inverse, reach);
            // Children directly follow their parent, so one step ahead goes inside, while Next
            // jumps past the whole subtree. For a leaf both lead to the same node.
            index = entered ? index + 1 : node.Next;
            for (int i = 0; entered && i < node.Count; i++)
            {
                float distance = triangles[node.First + i].Distance(start, direction);
                if (distance <= 0 || distance >= reach)
                    continue;
                if (any)
                    return distance;
                // Shrinking the reach rules out what lies beyond this hit: after one at 1.5, a box
                // that is entered at 2 is skipped.
                nearest = reach = distance;
            }
        }

        return nearest;
    }

    // Nodes are stored depth first, and each knows the one that follows all beneath it.
    private void Grow(int first, int count)
    {
        var part = new ArraySegment<Triangle>(triangles, first, count);
        int index = nodes.Count;
        // The slot is taken before the children are added, so that the parent precedes them, and
        // is filled once they are in.
        nodes.Add(default);
        if (count > LeafSize)
        {
            var centres = part.Select(triangle => triangle.Min + triangle.Max);
            var (low, high) = (centres.Aggregate(Vector3.Min), centres.Aggregate(Vector3.Max));
            int axis = Enumerable.Range(0, 3).MaxBy(each => high[each] - low[each]);
            part.AsSpan().Sort((a, b) => (a.Min + a.Max)[axis].CompareTo((b.Min + b.Max)[axis]));
            // The sort has put the centres below the middle first, so their count is the split.
            // When all centres coincide that count is 0, and without the clamp Grow would call
            // itself on the same range without end.
            int before = Math.Clamp(centres.Count(centre => centre[axis] < (low + high)[axis] / 2), 1, count - 1);
            Grow(first, before);
            Grow(first + before, count - before);
        }

        var min = part.Select(triangle => triangle.Min).Aggregate(Vector3.Min);
        var max = part.Select(triangle => triangle.Max).Aggregate(Vector3.Max);
        // A count of 0 keeps Cast from testing triangles at an inner node. If 6 triangles split
        // into 2 and 4, nodes 0, 1 and 2 get 3, 2 and 3 as Next.
        nodes[index] = new Node(min, max, first, count > LeafSize ? 0 : count, nodes.Count);
    }

    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count, int Next)
    {
        public bool IsCrossed(Vector3 start, Vector3 inverseDirection, float reach)
        {
            var (toMin, toMax) = ((Min - start) * inverseDirection, (Max - start) * inverseDirection);
            var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
            // The ray is inside from the last entry to the first exit. The 0 rejects boxes behind
            // the start, and the reach those too far off.
            return float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0))
                <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach));
        }
    }

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3 Min => Vector3.Min(A, Vector3.Min(B, C));

        public Vector3 Max => Vector3.Max(A, Vector3.Max(B, C));

        public static Triangle Of(List<SurfacePoint> points, Facet facet) =>
            new(points[facet.A].Position, points[facet.B].Position, points[facet.C].Position);

        /// <summary>Negative when the ray misses.</summary>
        public float Distance(Vector3 start, Vector3 direction)
        {
            var (toB, toC, fromA) = (B - A, C - A, start - A);
            var (across, lifted) = (Vector3.Cross(direction, toC), Vector3.Cross(fromA, toB));
            float scale = 1 / Vector3.Dot(toB, across);
            var (u, v) = (Vector3.Dot(fromA, across) * scale, Vector3.Dot(direction, lifted) * scale);
            // u and v are the weights of B and C. A ray parallel to the triangle makes the scale
            // infinite, which fails these tests and so counts as a miss.
            return u >= 0 && v >= 0 && u + v <= 1 ? Vector3.Dot(toC, lifted) * scale : -1;
        }
    }
}
