/*
 * Wires the developer panel's rows to the objects that do the work: the benchmark, the console,
 * the status component, the game controller and the five required properties. Fill makes the tabs,
 * and one method for each tab chains its rows on a TestPage. Most presses are handed over as
 * methods bound when the page is built, while values are functions that the row calls again in
 * every LateUpdate, so they must stay cheap and free of side effects. Readouts work the other way
 * round: the new label is stored in a field of the bench or the follower, whose handlers can then
 * write on it.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>What the test panel offers, tab by tab.</summary>
public sealed class TestPages(GameController hub, DeveloperConsole console, InfoDebug status)
{
    /// <summary>
    /// Read from the console once, at construction, so the console must have its bench by then.
    /// </summary>
    private readonly TestBenchmark bench = console.bench;

    /// <summary>
    /// Besides taking presses, it receives two labels when the AR page is built, in its rotation
    /// and translation fields.
    /// </summary>
    public required CameraControl Follower { get; init; }

    public required PlaceMirror Mirror { get; init; }

    /// <summary>
    /// Runs its own Snap routine, started afresh by each press.
    /// </summary>
    public required SaveCameraTextureToDisk PictureSaver { get; init; }

    /// <summary>
    /// A template: each press clones it and activates the clone, and the template itself is left as
    /// it is.
    /// </summary>
    public required SceneObject SoundCheck { get; init; }

    /// <summary>
    /// Gets a ShowHideObject added when the Screen page is built, and its ActiveSelf is read for
    /// the row's value.
    /// </summary>
    public required SceneObject ResolutionPicker { get; init; }

    /// <summary>
    /// The order here is the order of the tabs, and the first one stays open. TestPanel divides its
    /// width by seven, so an eighth page would run past the card's margin unless that number
    /// changes too.
    /// </summary>
    public void Fill(TestPanel panel)
    {
        FillGame(panel.Page("Game", "gamepad-2"));
        FillViews(panel.Page("Views", "camera"));
        FillStage(panel.Page("Stage", "speaker"));
        FillScreen(panel.Page("Screen", "monitor"));
        FillAR(panel.Page("AR", "scan"));
        FillDevice(panel.Page("Device", "vibrate"));
        FillOnline(panel.Page("Online", "globe"));
    }

    /// <summary>
    /// Callers wrap the result in an interpolated string, because the rows take a FormattableString
    /// and a plain string does not convert to one.
    /// </summary>
    private static string OnOff(bool on) => on ? "On" : "Off";

    /// <summary>
    /// Adds a component to the target on every call, so call it once for each target. The target
    /// must already exist when the page is built, not just when the button is pressed.
    /// </summary>
    private static Action ShowHide(SceneObject target) => target.Add(new ShowHideObject { target = target }).ShowHide;

    /// <summary>
    /// Returns the press action, and nothing happens until it runs. SelectObject takes no argument,
    /// so the button's number has to be in the field before the call.
    /// </summary>
    private Action PointAt(int button) => () =>
    {
        bench.pointingFingerTest = button;
        bench.SelectObject();
    };

    /// <summary>
    /// The blink style counts from 0 and is shown from 1, so 0 reads "Style 1 of 3". The delay
    /// moves by 0.05 a press, which is why it is shown with two decimals. It is read through the
    /// hub each time, so a replaced gameplayManager is followed, but there must be one while the
    /// row updates.
    /// </summary>
    private void FillGame(TestPage page) => page
        .Heading("Content")
        .Buttons(("Unlock all tracks", bench.UnlockAllTracks), ("Reset content", status.ResetContent))
        .Heading("Song")
        .Buttons(("End the song now", bench.CommandTest))
        .Stepper("Choreography delay", 0.05f, status.ChangeCanvasMenuCounter, () => $"{hub.gameplayManager.choreographyStartDelay:F2} s")
        .Heading("Point the finger at")
        .Buttons(("Play button", PointAt(0)), ("Play with ads", PointAt(1)), ("Difficulty", PointAt(2)))
        .Buttons(("Stage button", PointAt(5)), ("Next, in the results", PointAt(4)))
        .Heading("Interface")
        .Switch("Blink of a chosen button", hub.SwitchBlinkType, () => $"Style {hub.blinkType + 1} of 3")
        .Switch("Debug display", hub.ShowDebugInfo, () => $"{OnOff(hub.showDebugInfo)}");

    /// <summary>
    /// The leads have a button for each state, as their call takes the wanted state, while the
    /// background dancers are toggled and so show which state they are in.
    /// </summary>
    private void FillViews(TestPage page) => page
        .Heading("Photo shoot")
        .Buttons(("Seravin poses", bench.FemalePhotoshootAnimation), ("Dumaro poses", bench.MalePhotoshootAnimation))
        .Heading("Camera")
        .Buttons(("Free camera", console.Fly), ("Game camera", console.ReturnToGame))
        .Buttons(("Save a picture of the view", () => PictureSaver.StartRoutine(PictureSaver.Snap())))
        .Heading("Dancers")
        .Buttons(
            ("Show the leads", () => bench.ActivateControlCharacters(true)),
            ("Hide the leads", () => bench.ActivateControlCharacters(false)))
        .Buttons(("Remove all dancers", bench.RemoveAllDancers))
        .Switch("Background dancers", ShowHide(bench.backgroundDancers), () => $"{OnOff(bench.backgroundDancers.ActiveSelf)}")
        .Heading("Showroom")
        .Buttons(("Open the effect preview", console.OpenEffectPreview));

    /// <summary>
    /// The readouts fill smallSpaceText and floorReflectionData on the bench, which makes this page
    /// the source of those labels. Alpha and Emission have no value of their own beside them and
    /// share the one line below.
    /// </summary>
    private void FillStage(TestPage page) => page
        .Heading("Layout")
        .Buttons(("Small space", bench.SetSmallSpace), ("Move the speakers", bench.ChangeSpeakersPositions))
        .Readout("Both draw the stage together, to fit a room", out bench.smallSpaceText)
        .Heading("Effects")
        .Switch("Star glitter", bench.RemoveStarsGlitter, () => $"{OnOff(bench.activateStarsGlitter)}")
        .Switch("Mirror resolution", bench.ChangeMirrorResolution, () => $"{(bench.mirrorsResolutionHigh ? "High" : "Low")}")
        .Heading("Floor reflection")
        .Buttons(("Hide or show the reflection", bench.RemoveFloorReflection))
        .Stepper("Alpha", 0.05f, bench.ChangeFloorReflectionAlpha)
        .Stepper("Emission", 0.05f, bench.ChangeFloorReflectionEMission)
        .Readout("In steps of 0.05", out bench.floorReflectionData);

    /// <summary>
    /// Force 60 and the target rate go through the hub at the time of the press, not through an
    /// object bound when the page was built. Buffer and Brightness pass only a direction, up or
    /// down, so the size of a step is the bench's affair.
    /// </summary>
    private void FillScreen(TestPage page) => page
        .Heading("Picture")
        .Switch("Camera profile", bench.ChangeMobileProfile, () => $"{hub.settings.currentCameraProfile}")
        .Switch("Screen size", status.SwitchResolution, () => $"{hub.World.Screen.Width} x {hub.World.Screen.Height}")
        .Switch("Resolution picker", ShowHide(ResolutionPicker), () => $"{OnOff(ResolutionPicker.ActiveSelf)}")
        .Heading("Frame rate")
        .Switch("Force 60", () => hub.resolutionDefine.ChangeVsync(), () => $"{OnOff(hub.resolutionDefine.force_60_fps)}")
        .Stepper("Target otherwise", ChangeTargetRate, () => $"{hub.resolutionDefine.targetFPS} frames a second")
        .Heading("Recording")
        .Stepper("Buffer", bench.ChangeRecordingBuffer)
        .Stepper("Brightness", bench.ChangeRecordingBrightness)
        .Readout("1 to 12 frames; brightness from 0 to 1", out bench.recordingBrightnessText);

    /// <summary>
    /// Adapts the stepper's single true-or-false call to the two separate methods for up and down.
    /// </summary>
    private void ChangeTargetRate(bool up)
    {
        if (up)
            hub.resolutionDefine.ChangeVsyncUp();
        else
            hub.resolutionDefine.ChangeVsyncDown();
    }

    /// <summary>
    /// Damping and least share are read back live, while the two sensibilities have a readout line
    /// each, blank until the follower writes on it. If there is no key light, the null-conditional
    /// leaves the number out, and the row shows only its words instead of failing.
    /// </summary>
    private void FillAR(TestPage page) => page
        .Heading("Camera")
        .Buttons(("Disable it", bench.DisableARCamera), ("Log permission", status.HasCameraPermission), ("Place a mirror", Mirror.Place))
        .Heading("Follower")
        .Buttons(("Gyroscope", Follower.Activate_Gyro), ("Smoothing", Follower.ToogleSmoothRotation))
        .Stepper("Rotation damping", 0.05f, Follower.ChangeRotationDamping, () => $"{Follower.rotationDamping:F2}")
        .Stepper("Least share a frame", 0.05f, Follower.ChangeMinimumLerp, () => $"{Follower.minimumLerp:F2}")
        .Stepper("Rotation sensibility", 0.25f, Follower.ChangeRotationSensibility)
        .Readout("", out Follower.rotation)
        .Stepper("Translation sensibility", 0.25f, Follower.ChangeTranslationSensibility)
        .Readout("", out Follower.translation)
        .Heading("Lights")
        .Slider("Range", max: 3, start: 1, bench.setLightsRange, () => $"Key light: {bench.keyLight?.Range:F1} m");

    /// <summary>
    /// Duration and amplitude each have a readout for the bench to write on. The managers are
    /// looked up on the hub at each press. Pressing "Sound check" again adds another clone, whether
    /// or not the last one is still there.
    /// </summary>
    private void FillDevice(TestPage page) => page
        .Heading("Vibration")
        .Stepper("Duration", bench.IncreaseVibrationDuration)
        .Readout("In steps of 100 ms", out bench.vibrationDuration)
        .Stepper("Amplitude", bench.IncreaseVibrationAmplitude)
        .Readout("In steps of 10", out bench.vibrationAmplitude)
        .Buttons(("Vibrate the pad", () => hub.vibrationManager.VibrateCustomAmplitudeAndDuration()))
        .Heading("Sound")
        .Buttons(("Sound check", () => SoundCheck.Clone().SetActive(true)))
        .Heading("Memory")
        .Buttons(("Send a warning", status.SendMemoryWarning), ("Free what is unused", () => hub.memoryManager.RemoveUnusedTextures()));

    /// <summary>
    /// The kind of ad is kept by the bench and not passed along: the load, show, hide and destroy
    /// buttons hand over no argument. Its label starts with the key to the numbers, which stays
    /// until a handler writes over it.
    /// </summary>
    private void FillOnline(TestPage page) => page
        .Heading("Ads")
        .Buttons(("Next kind of ad", bench.ChangeAdType))
        .Readout("0 is a rewarded video, 1 an interstitial, 2 a banner", out bench.adTypeText)
        .Buttons(("Load the ad", bench.LoadAd), ("Show the ad", bench.ShowAd))
        .Buttons(("Hide the banner", bench.HideAd), ("Destroy the banner", bench.DestroyAd))
        .Buttons(("Check the integration", bench.TestAdsIntegration))
        .Heading("Network")
        .Buttons(("Open a test page", bench.TestConnection), ("Log a notification", () => status.TestInternetNotifications(true)));
}
