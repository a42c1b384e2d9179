namespace Dovrenna.Game.UI;

/// <summary>The life of an element's body: it glides in, swells and glows under the pointer, and gives way when pressed.</summary>
public sealed class ElementMotion : Component
{
    // Rates of the exponential glides, per second.
    private const float SlideRate = 11;
    private const float HoverRate = 16;
    private const float ReleaseRate = 12;

    private const float PressedScale = 0.06f;

    public required ElementPosition element;
    public required Transform body;
    public PlaneGroup? glow;

    /// <summary>Where the body comes from, and goes to, relative to its place.</summary>
    public Vector3 slide;

    /// <summary>The part of its size by which the body swells under the pointer.</summary>
    public float swell;

    private bool shown;
    private float away = 1;
    private float hover;
    private float pressed;

    public void On()
    {
        shown = true;
        (away, hover, pressed) = (1, 0, 0);
        Pose();
    }

    public void Off() => shown = false;

    public void Press() => pressed = 1;

    protected override void Update()
    {
        bool moved = Glide(ref away, shown ? 0 : 1, shown ? SlideRate : SlideRate / 3)
            | Glide(ref hover, element.selected ? 1 : 0, HoverRate)
            | Glide(ref pressed, 0, ReleaseRate);
        if (moved)
            Pose();
    }

    private bool Glide(ref float value, float target, float rate)
    {
        if (value == target)
            return false;

        value = Maths.Lerp(value, target, 1 - MathF.Exp(-rate * Time.Delta));
        if (Math.Abs(value - target) < 0.002f)
            value = target;
        return true;
    }

    private void Pose()
    {
        body.LocalPosition = slide * away;
        body.LocalScale = new Vector3(1 + swell * hover - PressedScale * pressed);
        if (glow is null)
            return;

        glow.Alpha = Math.Max(hover, pressed);
        glow.Owner.SetActive(glow.Alpha > 0);
    }
}
