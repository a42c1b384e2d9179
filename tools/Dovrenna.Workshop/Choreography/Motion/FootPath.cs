using Dovrenna.Engine;
using Dovrenna.Workshop.Dancers;

namespace Dovrenna.Workshop.Choreography;

/// <summary>
/// Where one foot is on every beat of a dance. It is the ball of the foot that is tracked, and the ball moves only between
/// leaving the floor and landing, so a planted foot cannot slide.
/// </summary>
internal sealed class FootPath
{
    private const float TapLoad = 0.1f;
    private const float SwingHeel = 22;

    private readonly Channel x;
    private readonly Channel z;
    private readonly Channel height = new(0);
    private readonly Channel turnout = new(12);
    private readonly Channel heel = new(0);
    private readonly Channel load = new(1);
    private readonly Channel tapped = new(0);

    public FootPath(Dance dance, Side side, Skeleton skeleton, Curve facing)
    {
        var rest = skeleton.Ball(side);
        (x, z) = (new(rest.X), new(rest.Z));
        float otherLanded = float.MinValue;
        foreach (var cue in dance.Cues<Cue.Foot>())
        {
            if (cue.Side == side)
            {
                var ball = cue.Place * (skeleton.Joints.Scale / 100) + Turns.Yaw(facing.Evaluate(cue.Beat)).Rotate(Vector3.UnitZ * rest.Z);
                Follow(cue, ball, otherLanded);
            }
            else if (cue.Kind is Footfall.Step or Footfall.Plant or Footfall.Tap)
            {
                otherLanded = cue.Beat;
            }
        }
    }

    private bool Airborne => height.Value > 0;

    public Vector3 Ball(float beat) => new(x.At(beat), height.At(beat), z.At(beat));

    public float Turnout(float beat) => turnout.At(beat);

    public float Heel(float beat) => heel.At(beat);

    /// <summary>How readily the foot bears weight: 1 after a step, little after a tap, 0 in the air.</summary>
    public float Load(float beat) => load.At(beat);

    /// <summary>1 while the foot is down from a tap.</summary>
    public float Tapped(float beat) => tapped.At(beat);

    private void Follow(Cue.Foot cue, Vector3 ball, float otherLanded)
    {
        float start = Airborne ? height.Beat : Math.Max(cue.Beat - cue.Swing, Math.Max(heel.Beat, height.Beat) + 0.05f);
        bool there = !Airborne && Vector2.Distance(new(ball.X, ball.Z), new(x.Value, z.Value)) < 0.035f && heel.Value >= 0;
        if (cue.Kind == Footfall.Pivot || (cue.Kind == Footfall.Plant && there))
        {
            turnout.Go(start, cue.Beat, cue.Turnout);
            heel.Go(start, cue.Beat, cue.Heel);
            if (cue.Kind == Footfall.Plant)
                Bear(start, cue.Beat, tap: false);
            return;
        }

        // Unless it is a jump, a foot waits for the other one to be down.
        if (!Airborne && cue.Kind != Footfall.Land && otherLanded < cue.Beat)
            start = Math.Max(start, otherLanded);
        Swing(cue, ball, start);
    }

    private void Swing(Cue.Foot cue, Vector3 ball, float start)
    {
        float beats = cue.Beat - start;
        bool leaving = !Airborne;
        bool landing = cue.Kind != Footfall.Air;
        if (leaving)
        {
            load.Go(start - 0.02f, start, 0);
            heel.Hold(start - 0.15f);
            height.Hold(start);
        }

        if (leaving && landing)
        {
            height.Reach(start + beats * 0.45f, cue.Lift / 100 * Math.Min(1, beats / 0.45f));
            heel.Reach(start + beats * 0.4f, cue.Heel < 0 ? 5 : Math.Max(SwingHeel + cue.Lift, (heel.Value + cue.Heel) / 2));
        }

        // The foot is clear of the floor before it travels, and has arrived before it is down.
        float from = leaving ? start + beats * 0.06f : start;
        float until = landing ? cue.Beat - beats * 0.06f : cue.Beat;
        x.Go(from, until, ball.X);
        z.Go(from, until, ball.Z);
        turnout.Go(from, until, cue.Turnout);
        height.Reach(cue.Beat, ball.Y);
        heel.Reach(cue.Beat, cue.Heel);
        if (landing)
            Bear(cue.Beat - 0.02f, cue.Beat, cue.Kind == Footfall.Tap);
    }

    private void Bear(float from, float until, bool tap)
    {
        load.Go(from, until, tap ? TapLoad : 1);
        tapped.Go(until - 0.3f, until, tap ? 1 : 0);
    }

    /// <summary>A curve that is written from its start to its end, and then read.</summary>
    private sealed class Channel(float initial)
    {
        private readonly List<(float Beat, float Value)> points = [(-100, initial)];
        private Curve? curve;

        public float Beat => points[^1].Beat;

        public float Value => points[^1].Value;

        public void Hold(float until)
        {
            if (until > Beat)
                points.Add((until, Value));
        }

        public void Reach(float beat, float value) => points.Add((Math.Max(beat, Beat + 0.001f), value));

        public void Go(float from, float until, float value)
        {
            Hold(from);
            Reach(until, value);
        }

        public float At(float beat) => (curve ??= Curve.Smooth([.. points])).Evaluate(beat);
    }
}
