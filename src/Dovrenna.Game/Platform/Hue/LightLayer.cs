namespace Dovrenna.Game.Platform;

/// <summary>The lights of an area as one layer of its stream, with the effects that run on them.</summary>
public sealed class LightLayer
{
    private readonly StreamingGroup group;
    private readonly List<RunningEffect> effects = new(16);

    internal LightLayer(StreamingGroup group, IEnumerable<LightLocation> locations)
    {
        this.group = group;
        Lights = [.. locations.Select(location => new StreamedLight(location))];
    }

    public StreamedLight[] Lights { get; }

    public StreamedLight[] Quadrant(bool left, bool front) =>
        Array.FindAll(Lights, light => light.IsLeft == left && light.IsFront == front);

    /// <summary>Sets every light of the layer at once.</summary>
    public void SetState(Color color, float brightness)
    {
        lock (group.Gate)
        {
            foreach (var light in Lights)
                light.Fade(group.Now, color, brightness, seconds: 0);
        }
    }

    /// <summary>Takes the effect's first step now, and the rest as the stream is sent.</summary>
    public void Start(StreamedLight[][] lists, IteratorEffect effect, CancellationToken cancellation)
    {
        lock (group.Gate)
        {
            if (lists.Length == 0 || cancellation.IsCancellationRequested)
                return;

            // Whatever was still repeating on the same lights would undo the new colour.
            for (int i = effects.Count - 1; i >= 0; i--)
            {
                if (effects[i].Lists == lists)
                    effects.RemoveAt(i);
            }

            effects.Add(new RunningEffect(lists, effect, cancellation, group.Now, StepsTaken: 0).TakeStep(group.Now));
        }
    }

    internal void RunEffects(double now)
    {
        for (int i = effects.Count - 1; i >= 0; i--)
        {
            if (effects[i].IsOver)
                effects.RemoveAt(i);
            else if (now >= effects[i].Began + effects[i].NextStepAfter)
                effects[i] = effects[i].TakeStep(now);
        }
    }

    private readonly record struct RunningEffect(
        StreamedLight[][] Lists, IteratorEffect Effect, CancellationToken Cancellation, double Began, int StepsTaken)
    {
        public float NextStepAfter => StepsTaken * Effect.Wait;

        public bool IsOver => Cancellation.IsCancellationRequested || NextStepAfter >= Effect.Duration;

        public RunningEffect TakeStep(double now)
        {
            // A fade that a later step repeats still ends with the effect.
            float fadeIn = MathF.Min(Effect.FadeIn, Effect.Duration - NextStepAfter ?? Effect.FadeIn);
            foreach (var list in Effect.Mode == IteratorMode.All ? Lists : Lists.AsSpan(StepsTaken % Lists.Length, 1))
            {
                foreach (var light in list)
                    light.Fade(now, Effect.Color, brightness: 1, fadeIn, Effect.FadeOut);
            }

            return this with { StepsTaken = StepsTaken + 1 };
        }
    }
}
