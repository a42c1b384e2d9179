/*
 * Reads and changes the player's options on behalf of the option pages. The getters hand back what
 * settings holds; the setters write to settings and, where this class keeps the button, put its
 * checkbox in step. Plain switches go through Flip, gauges through Step, and options that need
 * more work through a method of settings. Saving is requested here for the delay and for recording
 * on the phone.
 */
namespace Dovrenna.Game.UI;

// The options that a checkbox flips or a gauge steps. A page need not offer every one.
public sealed partial class MenuManager
{
    /// <summary>
    /// Highest level of a gauge. With zero counted, a gauge has six levels, 0 to 5.
    /// </summary>
    public const int GaugeSteps = 5;

    /// <summary>For developers: the label in which AR shows its light estimate.</summary>
    public Label? showLightInformationText;

    public ButtonAction? soundButton;
    public ButtonAction? AAButton;
    public ButtonAction? postButton;
    public ButtonAction? fpsButton;
    public ButtonAction? logInButton;
    public ButtonAction? force1080Button;
    public ButtonAction? setHighBitrateButton;
    public ButtonAction? setRecordOnPhoneButton;
    public ButtonAction? setAskForMusicStartPosition;
    public ButtonAction? ambiantOcclusionButton;
    public ButtonAction? activateVibrationsButton;

    /// <summary>
    /// SetRecordOnPhone shows the two RecordOnPhone groups together and hides the Playvault group,
    /// or the reverse.
    /// </summary>
    public SceneObject? RecordOnPhone_Buttons;
    public SceneObject? RecordOnPhone_FakeButtonsRecorded;
    public SceneObject? RecordPlayvault_Buttons;

    public bool GetSound() => settings.sound;

    public bool GetAA() => settings.antialiasing;

    public bool GetPost() => settings.postprocessing;

    public bool Get60fps() => settings.Fps60;

    public bool GetLoggedIn() => settings.loggedIn;

    public bool GetForce1080p() => settings.force1080p;

    public bool GetHighBitrateRecording() => settings.maxBirateRecording;

    public bool GetRecordOnPhone() => settings.recordOnPhone;

    public bool GetAlwaysRecordOnOff() => settings.alwaysRecord;

    public bool GetAskForMusicStartPositionValue() => settings.askForMusicStartPosition;

    public bool GetAmbientOcclusionValue() => settings.ambientOcclusion;

    public bool GetActivateVibrationsValue() => settings.activateVibrations;

    public int Get3DModelQuality() => settings.modelQuality;

    public int GetMusicVolume() => settings.musicVolume;

    public int GetSoundVolume() => settings.soundVolume;

    public int GetDelay() => settings.delay;

    public int GetDifficulty() => settings.difficulty;

    /// <summary>
    /// The rate is one stored number, so of several choices with different indexes at most one is
    /// active.
    /// </summary>
    public bool IsNotificationActive(int index) => index == settings.notificationRate;

    public void SetSound() => Flip(ref settings.sound, soundButton);

    public void SetPost() => Flip(ref settings.postprocessing, postButton);

    public void SetLoggedIn() => Flip(ref settings.loggedIn, logInButton);

    public void SetAA()
    {
        // The box is set from the field after the call, so it shows what settings ended up with
        // and not what was asked for.
        settings.SetAntiliasing(!settings.antialiasing);
        AAButton?.SetBoxCheck(settings.antialiasing);
    }

    public void Set60fps()
    {
        // No value is passed in: settings decides the new state, and the box is read back from it.
        settings.Set60FPS();
        fpsButton?.SetBoxCheck(settings.Fps60);
    }

    public void Force1080p()
    {
        settings.Force1080p2();
        force1080Button?.SetBoxCheck(settings.force1080p);
    }

    public void SetHighBitRateRecording()
    {
        settings.SetMaxVideoBitrate2();
        setHighBitrateButton?.SetBoxCheck(settings.maxBirateRecording);
    }

    public void SwitchRecordOnPhone() => SetRecordOnPhone(!settings.recordOnPhone);

    public void SetRecordOnPhone(bool on)
    {
        // The save below passes only a key and no value, so the field has to be set before it.
        settings.recordOnPhone = on;
        RecordPlayvault_Buttons?.SetActive(!on);
        RecordOnPhone_Buttons?.SetActive(on);
        RecordOnPhone_FakeButtonsRecorded?.SetActive(on);
        // A recording that is running ends here, even when the option is set to the value it
        // already had.
        if (gameController.playvaultRecorder.isRecording)
            gameController.playvaultRecorder.StopRecording();

        setRecordOnPhoneButton?.SetBoxCheck(on);
        Store.SaveSettingBool(SaveKeyBool.RecordOnPhone);
    }

    public void SetAlwaysRecordOnOff(bool on) => settings.alwaysRecord = on;

    public void SetAskForMusicStartPosition() => settings.SetAskForMusicStartPosition();

    public void SwitchActivateVibrations() => settings.SwitchActivateVibrations();

    public void SwitchAmbientOcclusion()
    {
        settings.SwitchAmbientOcclusion();
        // The recorder keeps its own note of this option. During a recording the note takes the
        // new choice, so that it does not hold on to the state from before the switch.
        if (gameController.playvaultRecorder.isRecording)
            gameController.playvaultRecorder.ambiantOcclusionWasActive = settings.ambientOcclusion;
    }

    /// <summary>
    /// SwitchAmbientOcclusion leaves the checkbox alone; this call brings it in step.
    /// </summary>
    public void UpdateAmbiantOcclusionButtionState() => ambiantOcclusionButton?.SetBoxCheck(settings.ambientOcclusion);

    public void IncreaseMusicVolume() => settings.SetMusicVolume(Step(settings.musicVolume, +1));

    public void DecreaseMusicVolume() => settings.SetMusicVolume(Step(settings.musicVolume, -1));

    public void IncreaseSoundVolume() => settings.SetSoundVolume(Step(settings.soundVolume, +1));

    public void DecreaseSoundVolume() => settings.SetSoundVolume(Step(settings.soundVolume, -1));

    public void IncreaseDelay() => SetDelay(Step(settings.delay, +1));

    public void DecreaseDelay() => SetDelay(Step(settings.delay, -1));

    private void SetDelay(int delay)
    {
        // Set before the save, which is given only the key.
        settings.delay = delay;
        Store.SaveSettingInt(SaveKeyInt.Delay);
    }

    /// <summary>
    /// Moves a gauge one level and stops at its ends: 3 up gives 4, 5 up stays 5, and 0 down stays
    /// 0.
    /// </summary>
    private static int Step(int level, int by) => Math.Clamp(level + by, 0, GaugeSteps);

    /// <summary>
    /// The option comes by reference, so the field inside settings itself changes. It flips even
    /// when there is no button to show it.
    /// </summary>
    private static void Flip(ref bool option, ButtonAction? button)
    {
        option = !option;
        button?.SetBoxCheck(option);
    }
}
