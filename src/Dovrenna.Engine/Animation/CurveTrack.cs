namespace Dovrenna.Engine;

/// <summary>Hands the values of a curve to a transform or a component.</summary>
internal sealed class CurveTrack<T>(string path, Action<T, float> write, Curve curve) : AnimationTrack(path)
    where T : class
{
    public override float Length => curve.Length;

    public override void Apply(object target, float time) => write((T)target, curve.Evaluate(time));

    protected override object? TargetOn(Transform node) => node as T ?? node.Owner.Get<T>();
}
