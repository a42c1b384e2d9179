/*
 * Draws a ribbon through the places its object has been. Simulate ages the recorded points, drops
 * expired ones and puts the current position in front; Write joins each neighbouring pair with a
 * quad that tapers and fades by age. The first count slots are live, with ages that never fall
 * towards the back.
 */
namespace Dovrenna.Engine;

/// <summary>A fading ribbon along the path that its object has taken.</summary>
public sealed class TrailRenderer : SpriteRenderer
{
    private const int MostPoints = 96;

    // The newest first.
    private readonly (Vector3 Position, float Age)[] points = new (Vector3, float)[MostPoints];
    private int count;

    /// <summary>Seconds that a point of the path stays.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    public override bool IsEmpty => count < 2;

    public override Bounds Bounds
    {
        get
        {
            var reach = new Vector3(MathF.Max(StartWidth, EndWidth));
            var all = new Bounds(Transform.Position, reach);
            for (int i = 0; i < count; i++)
                all = all.Union(new Bounds(points[i].Position, reach));
            return all;
        }
    }

    public void Clear() => count = 0;

    public override void Write(SpriteBatch batch)
    {
        // The opposite sides make the four vertices run round the quad instead of crossing over.
        for (int i = 1; i < count; i++)
        {
            WriteEdge(batch, i - 1, 1);
            WriteEdge(batch, i, -1);
        }
    }

    /// <summary>
    /// Otherwise, once enabled again, the ribbon would stretch from its old place.
    /// </summary>
    protected override void OnDisable() => Clear();

    protected override void Simulate()
    {
        for (int i = 0; i < count; i++)
            points[i].Age += Time.Delta;
        // The oldest are last, so trimming the end is enough.
        while (count > 0 && points[count - 1].Age > Lifetime)
            count--;

        // Too small a move adds no point: under 5 mm at a StartWidth of 0.1.
        if (count > 0 && Vector3.Distance(points[0].Position, Transform.Position) < StartWidth / 20)
            return;

        count = Math.Min(count + 1, MostPoints);
        // When full, this shifts 95 points and the oldest is overwritten.
        Array.Copy(points, 0, points, 1, count - 1);
        points[0] = (Transform.Position, 0);
    }

    private void WriteEdge(SpriteBatch batch, int point, float side)
    {
        var (position, age) = points[point];
        // Runs from the older neighbour to the newer, with the ends standing in for a missing one.
        // Both quads that share a point get the same heading, so their edges meet.
        var heading = (points[Math.Max(point - 1, 0)].Position - points[Math.Min(point + 1, count - 1)].Position).Normalised();
        var across = batch.Across(position, heading) * (side * Maths.Lerp(StartWidth, EndWidth, age / Lifetime) / 2);
        var color = Color.Lerp(StartColor, EndColor, age / Lifetime);
        batch.Add(position + across, new Vector2(0.5f, 0.5f + side / 2), color);
        batch.Add(position - across, new Vector2(0.5f, 0.5f - side / 2), color);
    }
}
