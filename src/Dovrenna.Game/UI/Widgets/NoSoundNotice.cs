namespace Dovrenna.Game.UI;

/// <summary>
/// Tells the player, once a run and as soon as the menus are up, that nothing will be heard: a rhythm game that is silent
/// without a word reads as a broken one.
/// </summary>
public sealed class NoSoundNotice : GameComponent
{
    public required UISetup overlay;
    public bool checkedDevice;

    protected override void Update()
    {
        // The first frame's restore has queued its own prompts by then, and this one follows them.
        if (checkedDevice || overlay.gameController is not { settings.saveSettingsLoaded: true })
            return;

        checkedDevice = true;
        if (!Platform.Device.CanPlaySound)
            overlay.ShowNotificationNoSoundDevice();
    }
}
