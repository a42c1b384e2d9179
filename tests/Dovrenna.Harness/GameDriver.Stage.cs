namespace Dovrenna.Harness;

public sealed partial class GameDriver
{
    /// <summary>Unlocks a stage and changes to it through the blackout, as its card does.</summary>
    public void ChangeStage(EffectsAndObjects stage)
    {
        Hub.contentManager.EntryOf(stage).status = ContentStatus.Unlocked;
        Do(() => Hub.uiSetup.ActivateBlackoutPanelChangeStage(stage));
        WaitUntil(() => Hub.currentStage == stage && !Hub.uiSetup.activateBlackoutPanelChangeStage);
    }

    /// <summary>Unlocks and switches an effect, and shows it even if it belongs to AR.</summary>
    public void ShowEffect(EffectsAndObjects effect, bool on = true) => Do(() =>
    {
        Hub.contentManager.EntryOf(effect).status = ContentStatus.Unlocked;
        Hub.SwitchEffect(effect, on);
        Hub.activateEffects(on, effect, force: true);
    });

    /// <summary>Stops the camera's sweep at so many degrees to the right of the front view.</summary>
    public void HoldCamera(float degrees) => Do(() =>
    {
        var rig = Hub.cameraManager;
        (rig.rotateCamera, rig.recenterCamera, rig.xAngle) = (false, false, CameraConsoleControl.FrontYaw + degrees);
    });

    /// <summary>Steps to the frame in which the show plays its next kick.</summary>
    public void WaitForKick()
    {
        int kick = Hub.songsVFXManager.nextKickPosition;
        WaitUntil(() => Hub.songsVFXManager.nextKickPosition != kick);
    }
}
