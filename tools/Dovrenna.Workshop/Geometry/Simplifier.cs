/*
 * Reduces a surface to about a given number of triangles by collapsing edges: one end vanishes and
 * the other stays exactly where it is. The constructor copies positions and corners into arrays,
 * and Measure fills the quadrics and border marks that the costs depend on. MergeDownTo then takes
 * the cheapest queued merge, CanMerge tests it, and Merge rewires the facets and queues the
 * survivor's edges again. Simplify writes the result back into the surface it was given and
 * returns that.
 */
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Geometry;

/// <summary>Thins a surface by merging each time the two neighbouring points whose merging changes it least.</summary>
public sealed class Simplifier
{
    /// <summary>Keeps triangles even in size, so that they bend well.</summary>
    private const double LongEdgePenalty = 0.004;

    private const double BorderWeight = 4;
    private const double PaintBorderWeight = 0.5;

    /// <summary>The cosine of the largest turn that a merge may give a facet.</summary>
    private const float SharpestTurn = 0.4f;

    /// <summary>
    /// Merges leave these unchanged, so a surviving point keeps its place and an importance read
    /// once at the start stays valid.
    /// </summary>
    private readonly Vector3[] positions;
    private readonly (int A, int B, int C)[] corners;
    private readonly List<int>[] facetsAt;
    private readonly Quadric[] quadrics;
    private readonly float[] importance;
    private readonly bool[] onBorder;
    private readonly bool[] removed;
    /// <summary>
    /// Counts the merges that touched a point. Counts only grow, so the sum stored with a queued
    /// merge still matches only if neither end has changed.
    /// </summary>
    private readonly int[] versions;
    private readonly PriorityQueue<(int From, int To, int Version), float> merges = new();
    /// <summary>
    /// Scratch lists that each search overwrites. Offer walks this one while it computes costs, so
    /// nothing called in that loop may refill it, as CanMerge does.
    /// </summary>
    private readonly List<int> neighbours = [];
    private readonly List<int> otherNeighbours = [];

    private Simplifier(Surface surface, Func<Vector3, float> importanceAt)
    {
        positions = [.. surface.Points.Select(point => point.Position)];
        corners = [.. surface.Facets.Select(facet => (facet.A, facet.B, facet.C))];
        facetsAt = Array.ConvertAll(positions, _ => new List<int>(8));
        importance = Array.ConvertAll(positions, position => importanceAt(position));
        quadrics = new Quadric[positions.Length];
        onBorder = new bool[positions.Length];
        versions = new int[positions.Length];
        removed = new bool[corners.Length];
        Measure(surface);
    }

    public static Surface Simplify(Surface surface, int triangles, Func<Vector3, float> importance)
    {
        var simplifier = new Simplifier(surface, importance);
        simplifier.MergeDownTo(triangles);
        // Facet numbers match between the surface and the arrays. A removed facet gets 0 for all
        // corners, so the test A == B below drops it, and the points left without a facet go too.
        for (int facet = 0; facet < surface.Facets.Count; facet++)
        {
            var (a, b, c) = simplifier.removed[facet] ? default : simplifier.corners[facet];
            surface.Facets[facet] = surface.Facets[facet] with { A = a, B = b, C = c };
        }

        return surface.RemoveFacets(facet => facet.A == facet.B);
    }

    /// <summary>A copy for shadows and reflections: no details, no blend shapes, and a share of the other triangles.</summary>
    public static Surface Coarse(Surface surface, float share, Func<Vector3, float>? importance = null)
    {
        // Surface.Of builds new lists, so the caller's surface keeps its facets. The share counts
        // after the details are gone: 1000 facets with 200 details and a share of 0.25 give a
        // target of 200.
        var copy = Surface.Of(surface).RemoveFacets(facet => facet.IsDetail).Change(point => point with { Shapes = [] });
        return Simplify(copy, (int)(copy.Facets.Count * share), importance ?? (_ => 1));
    }

    private void Measure(Surface surface)
    {
        for (int index = 0; index < corners.Length; index++)
        {
            var facet = surface.Facets[index];
            var normal = surface.AreaNormal(facet);
            for (int corner = 0; corner < 3; corner++)
            {
                facetsAt[facet[corner]].Add(index);
                // The weight is twice the facet's area, so large facets resist change more than
                // slivers. The call must go to the array element itself, since a local copy of
                // this value type would lose the plane.
                quadrics[facet[corner]].AddPlane(Unit(normal), positions[facet.A], normal.Length());
            }
        }

        foreach (var (from, to) in surface.OpenEdges())
        {
            onBorder[from] = onBorder[to] = true;
            HoldInPlace(surface, from, to, BorderWeight);
        }

        // With a single paint these would be the open edges over again. Paint borders are not
        // marked in onBorder, so leaving them costs more but is not ruled out.
        if (surface.Facets.DistinctBy(facet => facet.Paint).Skip(1).Any())
            surface.PaintEdges().ForEach(edge => HoldInPlace(surface, edge.From, edge.To, PaintBorderWeight));
    }

    /// <summary>Makes it costly to move an edge sideways.</summary>
    private void HoldInPlace(Surface surface, int from, int to, double weight)
    {
        var edge = positions[to] - positions[from];
        // This plane holds the edge and the point's normal, so it stands upright on the surface.
        // Sliding along the edge adds no error, while leaving it sideways does.
        var wall = Unit(Vector3.Cross(edge, surface.Points[from].Normal));
        quadrics[from].AddPlane(wall, positions[from], edge.LengthSquared() * weight);
        quadrics[to].AddPlane(wall, positions[from], edge.LengthSquared() * weight);
    }

    private void MergeDownTo(int triangles)
    {
        // Queues an edge once, from its lower-numbered end: edge 3 to 7 is offered at point 3 and
        // skipped at point 7.
        for (int point = 0; point < positions.Length; point++)
            Offer(point, skip: neighbour => neighbour < point);

        int left = corners.Length;
        // The result can end just below the target, as one merge inside the surface removes two
        // facets, or above it when the queue runs out.
        while (left > triangles && merges.TryDequeue(out var merge, out _))
        {
            var (from, to, version) = merge;
            if (versions[from] + versions[to] != version)
                continue;
            // If the cheaper direction is refused, the other may run when it costs less than four
            // times as much. A pair refused both ways returns only after a merge changes one of
            // its ends.
            if (CanMerge(from, to))
                left -= Merge(from, to);
            else if (CanMerge(to, from) && Cost(to, from) < Cost(from, to) * 4)
                left -= Merge(to, from);
        }
    }

    private void Offer(int point, Predicate<int>? skip = null)
    {
        FindNeighbours(point, neighbours);
        foreach (int other in neighbours)
        {
            if (skip?.Invoke(other) == true)
                continue;
            float there = Cost(point, other);
            float back = Cost(other, point);
            int version = versions[point] + versions[other];
            merges.Enqueue(there < back ? (point, other, version) : (other, point, version), MathF.Min(there, back));
        }
    }

    private float Cost(int from, int to)
    {
        // Pulling a border point inwards would eat into the outline, so the opposite direction
        // wins in Offer.
        if (onBorder[from] && !onBorder[to])
            return float.MaxValue;
        double squaredLength = Vector3.DistanceSquared(positions[from], positions[to]);
        // The survivor stands at the target, so both errors are taken there. On flat ground they
        // are near zero and the length term decides: an edge twice as long costs 16 times as much.
        double error = quadrics[from].ErrorAt(positions[to]) + quadrics[to].ErrorAt(positions[to]);
        return (float)((error + squaredLength * squaredLength * LongEdgePenalty) * importance[from]);
    }

    private bool CanMerge(int from, int to)
    {
        int sharedFacets = 0;
        foreach (int facet in facetsAt[from])
        {
            var before = corners[facet];
            // Facets that hold both points vanish, so only the others are tested for turning. One
            // whose normal is zero has no direction to lose and cannot block the merge.
            if (Has(before, to))
                sharedFacets++;
            else if (Vector3.Dot(Normal(before), Normal(Replace(before, from, to))) < SharpestTurn && Normal(before) != Vector3.Zero)
                return false;
        }

        FindNeighbours(from, neighbours);
        FindNeighbours(to, otherNeighbours);
        // Each shared facet accounts for one common neighbour, so an inner edge has two of both. A
        // further common neighbour means that the merge would fold two facets onto the same three
        // points. A border point may also move only along a border edge, which has one facet.
        bool staysASurface = neighbours.Count(otherNeighbours.Contains) == sharedFacets;
        return sharedFacets > 0 && staysASurface && (!onBorder[from] || sharedFacets == 1);
    }

    /// <returns>The number of facets that vanish.</returns>
    private int Merge(int from, int to)
    {
        int vanished = 0;
        // Loops over a copy, because removing a vanished facet also shortens the list of the point
        // being merged.
        foreach (int facet in facetsAt[from].ToArray())
        {
            var (a, b, c) = corners[facet];
            if (Has(corners[facet], to))
            {
                removed[facet] = true;
                vanished++;
                foreach (int point in (ReadOnlySpan<int>)[a, b, c])
                    facetsAt[point].Remove(facet);
            }
            else
            {
                corners[facet] = Replace(corners[facet], from, to);
                facetsAt[to].Add(facet);
            }
        }

        facetsAt[from].Clear();
        // The quadric and versions must be updated before Offer, which computes costs from the one
        // and stamps new entries with the other.
        quadrics[to].Add(quadrics[from]);
        versions[from]++;
        versions[to]++;
        Offer(to);
        return vanished;
    }

    private void FindNeighbours(int point, List<int> found)
    {
        found.Clear();
        foreach (int facet in facetsAt[point])
        {
            var (a, b, c) = corners[facet];
            foreach (int other in (ReadOnlySpan<int>)[a, b, c])
            {
                if (other != point && !found.Contains(other))
                    found.Add(other);
            }
        }
    }

    private Vector3 Normal((int A, int B, int C) facet) =>
        Unit(Vector3.Cross(positions[facet.B] - positions[facet.A], positions[facet.C] - positions[facet.A]));

    private static bool Has((int A, int B, int C) facet, int point) => facet.A == point || facet.B == point || facet.C == point;

    private static (int, int, int) Replace((int A, int B, int C) facet, int from, int to) =>
        (facet.A == from ? to : facet.A, facet.B == from ? to : facet.B, facet.C == from ? to : facet.C);
}
