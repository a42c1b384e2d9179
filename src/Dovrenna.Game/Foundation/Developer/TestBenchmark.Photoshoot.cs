/*
 * Switches the stage between the game's view and a posed shot, and puts it back. Both animation
 * handlers go through Shoot, which records the state to restore, swaps the cameras, features the
 * lead and starts the animations; each handler then moves the other lead to the origin.
 * ReturnToGameCamera undoes this, and may also be called when no shoot is on. The flag
 * characterMakingPoses ties the steps together: it decides whether there is a state to record or
 * restore, and whether Update holds the wardrobe back.
 */
namespace Dovrenna.Game.Foundation;

// The photo shoot: a lead poses for a moving camera, with the interface out of the way.
public sealed partial class TestBenchmark
{
    public const string FemaleCameraState = "FemalePhotoshootCameraAnimation";
    public const string MaleCameraState = "MalePhotoshootCameraAnimation";

    public required SceneObject maleControlCharacter;
    public required SceneObject femaleControlCharacter;
    public required SceneObject stageCamera;
    public required Camera normalCamera;
    public required Camera photoshootCamera;
    public required Animator photoshootCameraAnimator;

    /// <summary>The interface that a shoot hides.</summary>
    public required SceneObject xboxOneUI;

    public Vector3 photoshootCharacterPosition;
    public Vector3 photoshootCharacterRotation;
    public Vector3 stageCameraDefaultPosition;
    public Vector3 stageCameraPhotoshootPosition;

    /// <summary>The ambient light of a shoot.</summary>
    public Color backgroundColor;

    /// <summary>
    /// Set by UsePhotoshootCamera together with the cameras. DeveloperConsole reads it to tell
    /// whether the game's view is showing.
    /// </summary>
    public bool characterMakingPoses;

    /// <summary>
    /// This and the next two fields are filled by the first Shoot and hold good only while
    /// characterMakingPoses is true.
    /// </summary>
    private Color ambientBefore;
    private CharacterSetup? leadBefore;
    private bool leadWasShown;

    private ClothesManager Wardrobe => gameController.clothesManager;

    public void FemalePhotoshootAnimation()
    {
        Shoot(femaleControlCharacter, FemaleCameraState, Animations.KaelithIntroduction);
        maleControlCharacter.At(Vector3.Zero);
        stageCamera.At(stageCameraPhotoshootPosition);
    }

    public void MalePhotoshootAnimation()
    {
        Shoot(maleControlCharacter, MaleCameraState, Animations.Brevolk);
        femaleControlCharacter.At(Vector3.Zero);
    }

    public void ReturnToGameCamera()
    {
        // This has to come before UsePhotoshootCamera(false), which clears the flag; afterwards
        // the ambient light and the lead would not be restored.
        if (characterMakingPoses)
            RestoreStage();

        UsePhotoshootCamera(false);
        maleControlCharacter.Turned(0, 180, 0);
        femaleControlCharacter.Turned(0, 180, 0);
        stageCamera.At(stageCameraDefaultPosition);
    }

    // The wardrobe would put a dancer who is shown outside a song back into the fitting poses at its next check.
    protected override void Update()
    {
        if (characterMakingPoses)
            Wardrobe.checkAnimationCounter = Wardrobe.checkAnmationDelay;
    }

    private void Shoot(SceneObject model, string cameraState, Animations animation)
    {
        var environment = World.Graphics.Environment;
        // Recorded only on the way in. If the male shoot follows the female one directly, the
        // ambient light is already backgroundColor and the lead already the female one, and
        // recording again would lose the game's own values.
        if (!characterMakingPoses)
            (ambientBefore, leadBefore, leadWasShown) = (environment.Ambient, Wardrobe.controlCharacter, Wardrobe.IsACharacterVisible());

        UsePhotoshootCamera(true);
        environment.Ambient = backgroundColor;
        var dancer = model.Require<CharacterSetup>();
        if (!gameController.inGame)
            Feature(dancer, show: true);

        // From here the shoot places the dancer, not the wardrobe.
        Wardrobe.showCharacterWithDelay = false;
        Wardrobe.checkAnimationCounter = Wardrobe.checkAnmationDelay;
        model.At(photoshootCharacterPosition).Transform.LocalEulerAngles = photoshootCharacterRotation;
        photoshootCameraAnimator.Play(cameraState);
        Wardrobe.PlayAnimation(dancer.characterGender, animation);
    }

    /// <summary>
    /// Moves everything that depends on the view in one go, so that the flag, both cameras, the
    /// interface and the transform that the hub takes for the player's camera agree.
    /// </summary>
    private void UsePhotoshootCamera(bool use)
    {
        characterMakingPoses = photoshootCameraAnimator.Enabled = photoshootCamera.Enabled = use;
        photoshootCamera.Owner.SetActive(use);
        normalCamera.Enabled = !use;
        xboxOneUI.SetActive(!use);
        gameController.playerCameraTransform = (use ? photoshootCamera : gameController.playerCamera).Transform;
        gameController.settings.alwaysWatch = use ? AlwaysWatch.PlayerCamera : AlwaysWatch.None;
    }

    private void RestoreStage()
    {
        World.Graphics.Environment.Ambient = ambientBefore;
        if (!gameController.inGame)
            Feature(leadBefore!, leadWasShown);

        // Sends everybody back to their spots.
        Wardrobe.showCharacterWithDelay = Wardrobe.IsACharacterVisible();
    }

    /// <summary>Makes a lead the control dancer, and takes the other off the stage.</summary>
    private void Feature(CharacterSetup lead, bool show)
    {
        // The hiding comes first, while the old lead is still the control dancer. From lead A to a
        // visible B, A is hidden, B becomes the control dancer and B is shown. If B already has
        // the part and is to be shown, nothing is hidden.
        if (Wardrobe.controlCharacter != lead || !show)
            Wardrobe.ShowChosenCharacter(false, switchClothesEffect: false, delay: 0, showbackgroundDancers: false);
        Wardrobe.SetControlCharacter(lead.characterGender);
        if (show)
            Wardrobe.ShowChosenCharacter(true, switchClothesEffect: true, delay: 0, showbackgroundDancers: false);
    }
}
