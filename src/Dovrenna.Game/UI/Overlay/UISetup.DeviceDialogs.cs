namespace Dovrenna.Game.UI;

// The dialogs that tell what this computer lacks: a sound device, the video encoder, a keyring that can keep secrets.
public sealed partial class UISetup
{
    public void ShowNotificationNoSoundDevice() => Queue(Text.NoSoundDevice);

    public void ShowNotificationRecorderMissing() => Queue(Text.RecorderMissing);

    public void ShowNotificationHueKeysLocked() => Queue(Text.HueKeysLocked);

    public void ShowNotificationHueKeysForThisRun() => Queue(Text.HueKeysForThisRun);
}
