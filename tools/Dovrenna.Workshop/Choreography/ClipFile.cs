/*
 * Turns one dance's poses into a .glb file in memory. Encode stores the times, the hip's path and
 * the bone rotations in one shared buffer, and ties each set of values to a node through a channel
 * and a sampler. Finish then describes the buffer in JSON and writes both as chunks, so all values
 * must be stored before it runs. An instance gathers the state of a single file and is not used
 * again.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Dovrenna.Engine;
using Dovrenna.Workshop.Dancers;

namespace Dovrenna.Workshop.Choreography;

/// <summary>Writes poses as a binary glTF: the bare skeleton and one animation, its rotations in 16 bits.</summary>
public sealed class ClipFile
{
    private const int Signed16Bits = 5122;
    private const int Float = 5126;

    private readonly MemoryStream buffer = new();
    private readonly JsonArray views = [];
    private readonly JsonArray accessors = [];
    private readonly JsonArray samplers = [];
    private readonly JsonArray channels = [];

    public static byte[] Encode(Dance dance, Pose[] poses)
    {
        var file = new ClipFile();
        var skeleton = poses[0].Skeleton;
        // Spreads the poses evenly, with the last exactly at the end: 5 poses over 8 seconds fall
        // at 0, 2, 4, 6 and 8. It divides by the count less one, so there must be at least two.
        float[] times = [.. poses.Select((_, frame) => (float)(dance.Length * frame / (poses.Length - 1)))];
        int timeline = file.Store<float>(times, times.Length, "SCALAR", Float);
        // glTF demands the bounds of an animation's input times.
        file.accessors[timeline]!["min"] = new JsonArray(times[0]);
        file.accessors[timeline]!["max"] = new JsonArray(times[^1]);

        // Node 0 alone is moved; the other bones keep the rest offsets that NodeOf gives them and
        // just turn.
        Vector3[] path = [.. poses.Select(pose => GltfSpace.Point(pose.Hip))];
        file.AddChannel(0, "translation", timeline, file.Store<Vector3>(path, poses.Length, "VEC3", Float));

        // The game aims the eyes and swings the hair itself.
        var danced = skeleton.Bones.Select(bone => bone.Name).Where(name => !name.Contains("Eye") && !name.Contains("Hair"));
        // A bone's index doubles as its node number, because Finish writes the nodes in the
        // skeleton's order.
        foreach (int index in danced.Select(skeleton.IndexOf))
        {
            short[] packed = [.. poses.SelectMany(pose => Pack(GltfSpace.Rotation(pose.Local[index])))];
            file.AddChannel(index, "rotation", timeline, file.Store<short>(packed, poses.Length, "VEC4", Signed16Bits));
        }

        return file.Finish(dance, skeleton);
    }

    private static IEnumerable<short> Pack(Quaternion rotation)
    {
        // A quaternion and its negative are the same turn, so the one with W not below zero is
        // kept. Unit length keeps every part within -1 to 1, which fits 16 bits: a quarter turn
        // about X has X and W of 0.7071, each stored as 23170.
        var unit = Quaternion.Normalize(rotation.W < 0 ? -rotation : rotation);
        return new[] { unit.X, unit.Y, unit.Z, unit.W }.Select(part => (short)MathF.Round(part * short.MaxValue));
    }

    private static JsonObject NodeOf(Skeleton skeleton, Bone bone, int index)
    {
        // Bones hold positions in one common space, while a glTF node wants its offset from its
        // parent. A root, with a negative parent, is measured from the origin.
        var offset = GltfSpace.Point(bone.Position - (bone.Parent < 0 ? Vector3.Zero : skeleton.Bones[bone.Parent].Position));
        var node = new JsonObject { ["name"] = bone.Name, ["translation"] = new JsonArray(offset.X, offset.Y, offset.Z) };
        JsonNode[] children = [.. skeleton.Bones.Index().Where(other => other.Item.Parent == index).Select(child => (JsonNode)child.Index)];
        // glTF does not allow an empty list of children, so a leaf has none at all.
        if (children.Length > 0)
            node["children"] = new JsonArray(children);
        return node;
    }

    /// <summary>
    /// Appends values and returns the index of their accessor. The count is of whole elements: 100
    /// rotations are 400 shorts but count as 100. Elements here take 4, 12 or 8 bytes, so every
    /// offset stays a multiple of 4 and the binary chunk needs no padding; a new element type must
    /// keep to that.
    /// </summary>
    private int Store<T>(ReadOnlySpan<T> values, int count, string type, int componentType)
        where T : struct
    {
        var bytes = MemoryMarshal.AsBytes(values);
        // The offset is the buffer's length before the write, so this line has to come first.
        views.Add(new JsonObject { ["buffer"] = 0, ["byteOffset"] = buffer.Length, ["byteLength"] = bytes.Length });
        buffer.Write(bytes);
        var accessor = new JsonObject { ["bufferView"] = views.Count - 1, ["count"] = count, ["type"] = type };
        accessor["componentType"] = componentType;
        // Tells the reader to scale the shorts back to between -1 and 1.
        if (componentType == Signed16Bits)
            accessor["normalized"] = true;
        accessors.Add(accessor);
        return accessors.Count - 1;
    }

    private void AddChannel(int node, string path, int timeline, int values)
    {
        // Names the sampler that the next line adds, so the two lists must grow together.
        channels.Add(new JsonObject { ["sampler"] = samplers.Count, ["target"] = new JsonObject { ["node"] = node, ["path"] = path } });
        samplers.Add(new JsonObject { ["input"] = timeline, ["output"] = values });
    }

    private byte[] Finish(Dance dance, Skeleton skeleton)
    {
        var animation = new JsonObject { ["name"] = dance.Name, ["channels"] = channels, ["samplers"] = samplers };
        animation["extras"] = new JsonObject { ["loop"] = dance.Song is null };
        string json = new JsonObject
        {
            ["asset"] = new JsonObject { ["version"] = "2.0", ["generator"] = "Dovrenna workshop" },
            ["scene"] = 0,
            ["scenes"] = new JsonArray(new JsonObject { ["nodes"] = new JsonArray(0) }),
            ["nodes"] = new JsonArray([.. skeleton.Bones.Select((bone, index) => NodeOf(skeleton, bone, index))]),
            ["animations"] = new JsonArray(animation),
            ["accessors"] = accessors,
            ["bufferViews"] = views,
            ["buffers"] = new JsonArray(new JsonObject { ["byteLength"] = buffer.Length }),
        }.ToJsonString();
        // A chunk's length must be a multiple of 4, and JSON is padded with spaces: 101 becomes
        // 104. Characters can be counted as bytes because the serialiser escapes whatever is not
        // ASCII.
        json = json.PadRight((json.Length + 3) / 4 * 4);

        using var output = new MemoryStream();
        using var writer = new BinaryWriter(output);
        writer.Write("glTF"u8);
        writer.Write(2);
        // The 28 bytes are the file's header of 12 and two chunk headers of 8.
        writer.Write(28 + json.Length + (int)buffer.Length);
        writer.Write(json.Length);
        writer.Write("JSON"u8);
        // Written as a span because a string would get a length prefix, which would spoil the
        // chunk.
        writer.Write(json.AsSpan());
        writer.Write((int)buffer.Length);
        writer.Write("BIN\0"u8);
        writer.Write(buffer.ToArray());
        return output.ToArray();
    }
}
