namespace Dovrenna.Game.Stage;

/// <summary>Switches the light on its object on, leads it through two curves over seconds, and switches it off.</summary>
public sealed class AnimateLight : GameComponent
{
    public required Curve intensity;
    public required Curve range;
    public float animationLength;
    public float startTime;

    public IEnumerable<Wait> StartAnimating()
    {
        (animationLength, startTime) = (intensity.Length, Time.Elapsed);
        if (Owner.Get<Light>() is not { } light)
            yield break;

        light.Enabled = true;
        while (true)
        {
            float time = Time.Elapsed - startTime;
            (light.Intensity, light.Range) = (intensity.Evaluate(time), range.Evaluate(time));
            if (time >= animationLength)
                break;
            yield return Wait.Frame;
        }

        light.Enabled = false;
    }
}
