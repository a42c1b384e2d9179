using System.Runtime.InteropServices;
using System.Text.Json;

namespace Dovrenna.Engine;

public sealed partial class AnimationClip
{
    private const int JsonStart = 20;
    private const int ChunkHeader = 8;
    private const int Signed16Bits = 5122;

    /// <summary>The first animation of a binary glTF asset such as "Dancers/Clips/Female/Halvorine", read once.</summary>
    /// <remarks>It takes linear translations and 16-bit rotations, and finds their targets by node name.</remarks>
    public static AnimationClip Load(AssetStore assets, string name) => assets.Cached(name, () => assets.Read(name + ".glb", Read));

    // A song has a third of a million samples, so they are copied straight from the buffer instead of decoded key by key.
    private static AnimationClip Read(byte[] file)
    {
        int jsonLength = BitConverter.ToInt32(file, JsonStart - ChunkHeader);
        using var document = JsonDocument.Parse(file.AsMemory(JsonStart, jsonLength));
        var root = document.RootElement;
        var animation = root.GetProperty("animations")[0];
        bool loop = animation.TryGetProperty("extras", out var extras) && extras.GetProperty("loop").GetBoolean();
        var clip = new AnimationClip(animation.GetProperty("name").GetString()!) { Loop = loop };
        var timelines = new Dictionary<int, float[]>();

        foreach (var channel in animation.GetProperty("channels").EnumerateArray())
        {
            var sampler = Linked(animation, "samplers", channel, "sampler");
            var target = channel.GetProperty("target");
            string node = Linked(root, "nodes", target, "node").GetProperty("name").GetString()!;
            int input = sampler.GetProperty("input").GetInt32();
            float[] times = timelines[input] = timelines.GetValueOrDefault(input) ?? Values<float>(sampler, "input", 1);
            bool packed = Linked(root, "accessors", sampler, "output").GetProperty("componentType").GetInt32() == Signed16Bits;
            clip.Add(target.GetProperty("path").GetString() switch
            {
                "translation" => new SampledTrack.Positions(node, times, Values<Vector3>(sampler, "output", 1)),
                "rotation" when packed => new SampledTrack.Turns(node, times, Values<short>(sampler, "output", 4)),
                var other => throw new InvalidDataException($"The clip \"{clip.Name}\" has a {other} track that cannot be played."),
            });
        }

        return clip;

        T[] Values<T>(JsonElement sampler, string role, int each)
            where T : struct
        {
            var accessor = Linked(root, "accessors", sampler, role);
            var view = Linked(root, "bufferViews", accessor, "bufferView");
            int start = JsonStart + jsonLength + ChunkHeader + Offset(view) + Offset(accessor);
            return MemoryMarshal.Cast<byte, T>(file.AsSpan(start))[..(accessor.GetProperty("count").GetInt32() * each)].ToArray();
        }
    }

    /// <summary>The entry of a list that a property refers to by its index.</summary>
    private static JsonElement Linked(JsonElement owner, string list, JsonElement from, string property) =>
        owner.GetProperty(list)[from.GetProperty(property).GetInt32()];

    private static int Offset(JsonElement element) => element.TryGetProperty("byteOffset", out var offset) ? offset.GetInt32() : 0;
}
