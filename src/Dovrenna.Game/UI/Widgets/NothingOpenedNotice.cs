namespace Dovrenna.Game.UI;

/// <summary>
/// Says so for a while when a page or a program that the player asked for could not be opened, since a click that leads
/// nowhere and shows nothing reads as a game that did not hear it. Only the notice of a shown screen listens.
/// </summary>
public sealed class NothingOpenedNotice : GameComponent
{
    /// <summary>Seconds the notice stays, paused or not.</summary>
    public const float Seconds = 5;

    public required SceneObject notice;
    public float counter;

    protected override void OnEnable() => Platform.Browser.NothingOpened += Show;

    protected override void OnDisable()
    {
        Platform.Browser.NothingOpened -= Show;
        notice.SetActive(false);
    }

    protected override void Update()
    {
        if (notice.ActiveSelf && Countdown.RunOut(ref counter, Time.UnscaledDelta))
            notice.SetActive(false);
    }

    private void Show(string address)
    {
        notice.SetActive(true);
        counter = Seconds;
    }
}
