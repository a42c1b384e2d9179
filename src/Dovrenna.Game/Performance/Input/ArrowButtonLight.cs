namespace Dovrenna.Game.Performance;

/// <summary>Lights an on-screen arrow button whenever its direction is given, by pointer or by key.</summary>
public sealed class ArrowButtonLight : GameComponent
{
    /// <summary>Seconds.</summary>
    private const float FadeTime = 0.22f;

    public required ButtonStates direction;
    public required CanvasGroup glow;

    private InputManager input = null!;

    protected override void Awake() => input = Find<InputManager>(Tags.InputManager);

    protected override void LateUpdate() => glow.Alpha = input.buttonState == direction ? 1 : glow.Alpha - Time.UnscaledDelta / FadeTime;
}
