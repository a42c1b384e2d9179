namespace Dovrenna.Engine;

/// <summary>
/// Changes over time to an object and those beneath it, which an <see cref="Animator"/> plays. Targets are named by a path from
/// the animator's object ("" for that object itself), so one clip can serve any number of animators.
/// </summary>
public sealed partial class AnimationClip(string name)
{
    public string Name => name;

    /// <summary>Seconds to the last key or event.</summary>
    public float Length { get; private set; }

    public bool Loop { get; init; }

    internal List<AnimationTrack> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    public AnimationClip Animate(string path, Channel channel, Curve curve) => Animate<Transform>(path, channel switch
    {
        Channel.LocalX => static (target, x) => target.LocalPosition = target.LocalPosition with { X = x },
        Channel.LocalY => static (target, y) => target.LocalPosition = target.LocalPosition with { Y = y },
        Channel.LocalZ => static (target, z) => target.LocalPosition = target.LocalPosition with { Z = z },
        _ => static (target, scale) => target.LocalScale = new Vector3(scale),
    }, curve);

    /// <summary>Drives any property of the transform or of a component at the path.</summary>
    public AnimationClip Animate<T>(string path, Action<T, float> write, Curve curve)
        where T : class => Add(new CurveTrack<T>(path, write, curve));

    /// <summary>Calls back with the animator's object whenever playing passes a time.</summary>
    public AnimationClip Event(float time, Action<SceneObject> raise)
    {
        Events.Add((time, raise));
        Length = Math.Max(Length, time);
        return this;
    }

    private AnimationClip Add(AnimationTrack track)
    {
        Tracks.Add(track);
        Length = Math.Max(Length, track.Length);
        return this;
    }
}
