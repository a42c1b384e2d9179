namespace Dovrenna.Game.Services;

/// <summary>The curtain that closes over the game before an ad and parts after it.</summary>
public sealed class AdPanel : GameComponent
{
    /// <summary>The numbers are those of <see cref="SoundAnimationState"/>, which the menu music follows.</summary>
    public enum State { None, ClosingPanel, OpeningPanel }

    public required Animator animation;

    /// <summary>Opening and closing for a regular screen, for a tablet, and for a wide screen.</summary>
    public required AnimationClip[] animationClips;

    public State state;
    public GameController? gameController;

    private GameController Hub => gameController ??= Find<GameController>(Tags.GameController);

    public void ShowAdPanel(bool show)
    {
        int opening = Hub.settings.screenFormat switch { ScreenFormat.Regular => 0, ScreenFormat.Tablet => 2, _ => 4 };
        if (show)
            Owner.SetActive(true);
        state = show ? State.OpeningPanel : State.ClosingPanel;
        animation.Play(animationClips[show ? opening : opening + 1].Name);
        animation.Sample();
        Hub.musicManager.menuMusicAdsVolumeAnimationState = (SoundAnimationState)state;
    }

    public void ShowAd() => Hub.adsManager.ShowAd();

    public void CloseAdPanel() => Owner.SetActive(false);
}
