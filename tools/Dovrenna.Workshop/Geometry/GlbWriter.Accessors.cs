/*
 * Packs the points, indices and blend shapes of one primitive into glTF accessors. StoreAttributes
 * picks the vertex attributes that a material needs, StoreShape writes one blend shape sparsely,
 * and Store turns the values of the dense accessors into a byte buffer. Positions, normals and
 * moves are mirrored by Handedness on the way. Joints and weights are written only once a skin
 * exists, so the skeleton has to be added before the meshes it moves.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Dovrenna.Workshop.Geometry;

public sealed partial class GlbWriter
{
    /// <summary>A blend shape that moves a point less than this many metres leaves it out.</summary>
    private const float SmallestMove = 3e-5f;

    private static readonly AttributeFormat Floats2 = new(DimensionType.VEC2, EncodingType.FLOAT);
    private static readonly AttributeFormat Floats3 = new(DimensionType.VEC3, EncodingType.FLOAT);

    /// <summary>
    /// Up to 65534 points fit short indices. From 65535 on they take 32 bits, so the short value
    /// 65535, which glTF reserves, is not used.
    /// </summary>
    private Accessor StoreIndices(List<uint> indices, int points) => points < ushort.MaxValue
        ? Store(indices.Select(index => (ushort)index), new(DimensionType.SCALAR, EncodingType.UNSIGNED_SHORT))
        : Store(indices, new(DimensionType.SCALAR, EncodingType.UNSIGNED_INT));

    private Dictionary<string, Accessor> StoreAttributes(List<SurfacePoint> points, string material)
    {
        var attributes = new Dictionary<string, Accessor>
        {
            ["POSITION"] = Store(points.Select(point => point.Position * Handedness), Floats3),
            ["NORMAL"] = Store(points.Select(point => point.Normal * Handedness), Floats3),
            ["COLOR_0"] = Store(points.SelectMany(Colour), new(DimensionType.VEC4, EncodingType.UNSIGNED_SHORT, true)),
        };
        // glTF requires a minimum and a maximum for positions.
        attributes["POSITION"].UpdateBounds();

        // glTF allows a second set of coordinates only beside a first.
        bool hasEffects = points.Exists(point => point.Effects != default);
        if (hasEffects || TexturedMaterials.Contains(material))
            attributes["TEXCOORD_0"] = Store(points.Select(point => point.Uv), Floats2);
        if (hasEffects)
            attributes["TEXCOORD_1"] = Store(points.Select(point => point.Effects), Floats2);
        if (skin is not null)
        {
            // Skinned points need one to four influences, with bone numbers that fit in a byte.
            attributes["JOINTS_0"] = Store(points.SelectMany(Joints), new(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE));
            attributes["WEIGHTS_0"] = Store(points.SelectMany(Weights), new(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE, true));
        }

        return attributes;
    }

    private Accessor StoreShape(List<SurfacePoint> points, int shape)
    {
        // A point that lacks this shape reads as a zero move and is left out, and the accessor's
        // zeros then stand for it.
        var moves = points.Index()
            .Where(entry => entry.Item.Shapes.ElementAtOrDefault(shape).Length() > SmallestMove)
            .ToDictionary(entry => entry.Index, entry => entry.Item.Shapes[shape] * Handedness);
        var accessor = model.CreateAccessor();
        accessor.SetZeros(points.Count, Floats3);
        // glTF does not allow a sparse block without entries.
        if (moves.Count > 0)
            accessor.CreateSparseData(moves);
        accessor.UpdateBounds();
        return accessor;
    }

    private Accessor Store<T>(IEnumerable<T> values, AttributeFormat format) where T : struct
    {
        byte[] bytes = MemoryMarshal.AsBytes(values.ToArray().AsSpan()).ToArray();
        var target = format.Dimensions == DimensionType.SCALAR ? BufferMode.ELEMENT_ARRAY_BUFFER : BufferMode.ARRAY_BUFFER;
        var accessor = model.CreateAccessor();
        // The count comes from bytes, not from values: Colour yields four ushorts a point, and
        // those 8 bytes make one element.
        accessor.SetData(model.UseBufferView(bytes, target: target), 0, bytes.Length / format.ByteSize, format);
        return accessor;
    }

    private static ushort[] Colour(SurfacePoint point)
    {
        var colour = Vector3.Clamp(point.Tint, Vector3.Zero, Vector3.One) * ushort.MaxValue;
        return [(ushort)colour.X, (ushort)colour.Y, (ushort)colour.Z, (ushort)(point.Alpha * ushort.MaxValue)];
    }

    /// <summary>
    /// An empty slot has weight 0, so it gets joint 0 without a read past the end of the
    /// influences.
    /// </summary>
    private static byte[] Joints(SurfacePoint point) =>
        [.. Weights(point).Select((weight, slot) => weight == 0 ? (byte)0 : (byte)point.Influences[slot].Bone)];

    // The first weight takes up the rounding, so that the four add up to exactly 1.
    private static byte[] Weights(SurfacePoint point)
    {
        var weights = new byte[4];
        for (int slot = 1; slot < point.Influences.Length; slot++)
            weights[slot] = (byte)MathF.Round(point.Influences[slot].Weight * byte.MaxValue);
        // With 0.5, 0.25 and 0.25 the later two round to 64 each and the first becomes 127.
        // Rounded by itself it would be 128, and the sum 256.
        weights[0] = (byte)(byte.MaxValue - weights[1] - weights[2] - weights[3]);
        return weights;
    }
}
