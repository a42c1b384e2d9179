/*
 * Turns a sculpture's distance function, negative inside, into a mesh. Sample fills a grid of
 * distances, then Connect looks for grid edges whose ends lie on different sides and spans each
 * with two facets. PointIn creates a cell's point on first use and shares it afterwards, so
 * neighbouring quads join without gaps. Sampling must be complete before connecting.
 */
namespace Dovrenna.Workshop.Geometry;

/// <summary>Finds the surface of a solid on a grid: one point in each cell that it crosses, one quad across each crossed edge.</summary>
internal sealed class SurfaceNets
{
    private readonly Sculpture sculpture;
    private readonly (int X, int Y, int Z) size;
    private readonly int[] strides;
    private readonly float[] samples;
    private readonly Dictionary<int, int> pointOfCell = [];
    private readonly Surface surface = new();

    private SurfaceNets(Sculpture sculpture)
    {
        this.sculpture = sculpture;
        var cells = (sculpture.Max - sculpture.Min) / sculpture.Cell;
        // Ten cells give 12 samples per axis: 1 to 10 are measured, while 0 and 11 form the
        // outside rim.
        size = ((int)cells.X + 2, (int)cells.Y + 2, (int)cells.Z + 2);
        strides = [1, size.X, size.X * size.Y];
        samples = new float[size.X * size.Y * size.Z];
    }

    public static Surface Extract(Sculpture sculpture, Paint paint)
    {
        var nets = new SurfaceNets(sculpture);
        nets.Sample();
        nets.Connect(paint);
        return nets.surface;
    }

    // The outermost samples stay outside, which closes a solid that the bounds cut.
    private void Sample()
    {
        Array.Fill(samples, sculpture.Cell);
        for (int z = 1; z < size.Z - 1; z++)
        {
            for (int y = 1; y < size.Y - 1; y++)
            {
                for (int x = 1; x < size.X - 1;)
                {
                    float distance = sculpture.Solid(sculpture.Min + new Vector3(x, y, z) * sculpture.Cell);
                    // Far from the surface the next samples must lie on the same side, so they are
                    // filled unmeasured. A distance of 9 cells gives 4 - 1 = 3 samples. The upper
                    // limit spares the rim.
                    int sameSide = Math.Clamp((int)(MathF.Abs(distance) / sculpture.Cell * 0.5f) - 1, 1, size.X - 1 - x);
                    Array.Fill(samples, distance, x + y * strides[1] + z * strides[2], sameSide);
                    x += sameSide;
                }
            }
        }
    }

    private void Connect(Paint paint)
    {
        // The last layer has no neighbour in z. At the end of a row or layer the stride wraps
        // round, but it joins two rim samples, both outside, so no facet arises.
        for (int cell = 0; cell < samples.Length - strides[2]; cell++)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                if (samples[cell] < 0 == samples[cell + strides[axis]] < 0)
                    continue;
                int first = strides[(axis + 1) % 3];
                int second = strides[(axis + 2) % 3];
                // Four cells surround the crossed edge. One end of it is inside and so off the
                // rim, which keeps these subtractions within the grid. The quad faces along the
                // axis, hence the flip when the first sample is outside.
                var half = new Facet(PointIn(cell), PointIn(cell - first), PointIn(cell - first - second), paint);
                var otherHalf = new Facet(half.A, half.C, PointIn(cell - second), paint);
                surface.Facets.Add(samples[cell] < 0 ? half : half.Flipped);
                surface.Facets.Add(samples[cell] < 0 ? otherHalf : otherHalf.Flipped);
            }
        }
    }

    private int PointIn(int cell)
    {
        if (pointOfCell.TryAdd(cell, surface.Points.Count))
        {
            var corner = new Vector3(cell % size.X, cell / size.X % size.Y, cell / strides[2]);
            var point = sculpture.Min + (corner + MeanCrossing(cell)) * sculpture.Cell;
            var gradient = sculpture.Solid.Gradient(point, sculpture.Cell * 0.3f);
            // One Newton step towards distance zero. Steps of half a cell or more are dropped, as
            // they could carry the point far out of its cell.
            var error = gradient * sculpture.Solid(point) / (gradient.LengthSquared() + 1e-6f);
            surface.Points.Add(new(error.Length() < sculpture.Cell / 2 ? point - error : point, Shaping.Unit(gradient)));
        }

        return pointOfCell[cell];
    }

    private Vector3 MeanCrossing(int cell)
    {
        var sum = Vector3.Zero;
        int count = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            int sample = cell + (corner & 1) + (corner >> 1 & 1) * strides[1] + (corner >> 2) * strides[2];
            for (int axis = 0; axis < 3; axis++)
            {
                // Bits 0, 1 and 2 of the corner are its x, y and z. Skipping set bits visits each
                // of the 12 cell edges once, from its lower end.
                if ((corner >> axis & 1) != 0 || samples[sample] < 0 == samples[sample + strides[axis]] < 0)
                    continue;
                var crossing = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
                // Samples of -0.03 and 0.01 cross at -0.03 / -0.04 = 0.75. The signs differ, so
                // the divisor is not zero.
                crossing[axis] = samples[sample] / (samples[sample] - samples[sample + strides[axis]]);
                sum += crossing;
                count++;
            }
        }

        // PointIn is called only for cells round a crossed edge, so the count is at least 1.
        return sum / count;
    }
}
