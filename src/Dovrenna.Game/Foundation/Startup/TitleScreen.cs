/*
 * Start chooses a title picture and its matching second picture from the screen's aspect.
 * ActivateSecondTitleImage and DeactivateSecondTitleImage only set a state; Update does the fading
 * and returns the state to None at the end.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>Shows the title picture that suits the screen, and fades a second one over it behind the table-mode dialogs.</summary>
public sealed class TitleScreen : GameComponent
{
    private const float SecondImageOpacity = 0.7f;
    /// <summary>
    /// Opacity per second, so a full fade to 0.7 takes about 0.35 seconds.
    /// </summary>
    private const float FadeSpeed = 2;

    public required CanvasGroup tabletTitleScreen;
    public required CanvasGroup regularTitleScreen;
    public required CanvasGroup wideTitleScreen;
    public required CanvasGroup tabletSecondTitleImage;
    public required CanvasGroup regularSecondTitleImage;
    public required CanvasGroup wideSecondTitleImage;
    public CanvasGroup secondTitleImage = null!;
    public float ratio;
    public SecondScreenState secondScreenState;

    public enum SecondScreenState { None, Activating, Deactivating }

    public void ActivateSecondTitleImage() => secondScreenState = SecondScreenState.Activating;

    public void DeactivateSecondTitleImage() => secondScreenState = SecondScreenState.Deactivating;

    protected override void Start()
    {
        // A 4:3 screen (1.33) gets the tablet pair, 16:9 (1.78) the regular one and 2:1 the wide
        // one. The limits belong to the wider side: exactly 1.5 is regular.
        ratio = Screen.Aspect;
        (var title, secondTitleImage) = ratio switch
        {
            < 1.5f => (tabletTitleScreen, tabletSecondTitleImage),
            < 1.8f => (regularTitleScreen, regularSecondTitleImage),
            _ => (wideTitleScreen, wideSecondTitleImage),
        };
        foreach (var picture in (ReadOnlySpan<CanvasGroup>)[tabletTitleScreen, regularTitleScreen, wideTitleScreen])
            picture.Owner.SetActive(picture == title);
        title.Alpha = 1;
    }

    protected override void Update()
    {
        if (secondScreenState == SecondScreenState.None)
            return;

        float target = secondScreenState == SecondScreenState.Activating ? SecondImageOpacity : 0;
        // The fade starts from the current opacity, so a reversal midway does not jump. The
        // equality below relies on the move ending exactly on the target.
        secondTitleImage.Alpha = Maths.MoveTowards(secondTitleImage.Alpha, target, FadeSpeed * Time.Delta);
        if (secondTitleImage.Alpha == target)
            secondScreenState = SecondScreenState.None;
    }
}
