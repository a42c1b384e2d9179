namespace Dovrenna.Engine;

/// <summary>A track of a transform that is recorded as samples, with straight lines between them.</summary>
internal abstract class SampledTrack(string path, float[] times) : AnimationTrack(path)
{
    public override float Length => times[^1];

    public sealed override void Apply(object target, float time)
    {
        int found = times.AsSpan().BinarySearch(time);
        int before = Math.Max(found >= 0 ? found : ~found - 1, 0);
        int after = Math.Min(before + 1, times.Length - 1);
        Write((Transform)target, before, after, Maths.InverseLerp(times[before], times[after], time));
    }

    protected abstract void Write(Transform target, int before, int after, float blend);

    public sealed class Positions(string path, float[] times, Vector3[] positions) : SampledTrack(path, times)
    {
        protected override void Write(Transform target, int before, int after, float blend) =>
            target.LocalPosition = GltfSpace.Point(Vector3.Lerp(positions[before], positions[after], blend));
    }

    /// <param name="packed">Four 16-bit numbers a sample, kept as the file has them: a song's worth takes half the memory so.</param>
    public sealed class Turns(string path, float[] times, short[] packed) : SampledTrack(path, times)
    {
        protected override void Write(Transform target, int before, int after, float blend) =>
            target.LocalRotation = GltfSpace.Rotation(Quaternion.Lerp(Sample(before), Sample(after), blend));

        private Quaternion Sample(int index) => new(packed[4 * index], packed[4 * index + 1], packed[4 * index + 2], packed[4 * index + 3]);
    }
}
