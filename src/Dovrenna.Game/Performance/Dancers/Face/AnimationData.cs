using System.IO.Compression;

namespace Dovrenna.Game.Performance;

/// <summary>A facial track: a weight for each blend shape of the women's face on every frame.</summary>
public sealed class AnimationData : GameComponent
{
    public List<ListWrapper> data = [];
    public string clipName = "";
    public int blendShapeCount;

    /// <summary>Reads a track as the workshop stores it: gzip over the counts of shapes and frames, then a byte a weight.</summary>
    public static AnimationData Load(AssetStore assets, string clipName)
    {
        var stored = new MemoryStream(assets.ReadBytes($"Dancers/Faces/{clipName}.face"));
        using var reader = new BinaryReader(new GZipStream(stored, CompressionMode.Decompress));
        var track = new AnimationData { clipName = clipName };
        int shapes = reader.ReadInt32();
        int frames = reader.ReadInt32();
        for (int shape = 0; shape < shapes; shape++)
            track.CreateNewBlendShapeData().AddRange(Array.ConvertAll(reader.ReadBytes(frames), weight => (float)weight));
        return track;
    }

    /// <summary>A frame beyond the end gives the first weight, and a shape without weights gives 0.</summary>
    public float GetData(int blendShape, int keyframe)
    {
        if (blendShape >= data.Count || data[blendShape].data is not [var first, ..] weights)
            return 0;
        return (uint)keyframe < weights.Count ? weights[keyframe] : first;
    }

    public bool Covers(int blendShapes, int frames) => data.Count >= blendShapes && data.TrueForAll(shape => shape.data.Count >= frames);

    public void Init() => data = [];

    public List<float> CreateNewBlendShapeData()
    {
        data.Add(new ListWrapper());
        blendShapeCount = data.Count;
        return data[^1].data;
    }
}
