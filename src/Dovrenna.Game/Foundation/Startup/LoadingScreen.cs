namespace Dovrenna.Game.Foundation;

/// <summary>Fades a picture in or out over the whole screen. It needs an <see cref="ImmediateOverlay"/> on its object.</summary>
public sealed class LoadingScreen : GameComponent
{
    private const float FirstWait = 1.5f;

    // The fade only approaches its end, so it snaps there from this close.
    private const float NearEnough = 0.04f;

    public required Texture image;

    /// <summary>The part of the remaining way that is covered in a second.</summary>
    public required float fadeSpeed;

    public bool showTex;
    public Color fadeCol;

    /// <summary>The first fade-out waits before it begins.</summary>
    public bool isStart = true;

    /// <summary>Uncovers the scene.</summary>
    public IEnumerable<Wait> FadeToWhite()
    {
        (fadeCol, showTex) = (Color.White, true);
        if (isStart)
            yield return Wait.Seconds(FirstWait);
        isStart = false;
        while (!Approach(Color.Clear))
            yield return Wait.Frame;
        showTex = false;
    }

    /// <summary>Covers the scene.</summary>
    public IEnumerable<Wait> FadeToBlack()
    {
        (fadeCol, showTex) = (Color.Clear, true);
        while (!Approach(Color.White))
            yield return Wait.Frame;
    }

    protected override void Start()
    {
        StopRoutines();
        StartRoutine(FadeToWhite());
    }

    protected override void Update()
    {
        if (showTex)
            Owner.Require<ImmediateOverlay>().Image(new Rect(0, 0, Screen.Width, Screen.Height), image, fadeCol);
    }

    private bool Approach(Color target)
    {
        fadeCol = Color.Lerp(fadeCol, target, fadeSpeed * Time.Delta);
        if (MathF.Abs(fadeCol.A - target.A) <= NearEnough)
            fadeCol = target;
        return fadeCol == target;
    }
}
