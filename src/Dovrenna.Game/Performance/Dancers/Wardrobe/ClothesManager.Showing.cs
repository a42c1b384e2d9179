/*
 * Shows and hides the dancers, with room for an effect to play before they are seen. ShowCharacter
 * picks the lead, plays the effect, makes her active in the wings and starts a countdown; when
 * LocalUpdate has run it out, PlaceDancers moves the dancers to their spots. The setting in
 * dancersVisiliby limits who is brought out, and in a duet the female lead takes the background
 * dancers' part. ToggleShowDancers changes that setting and, in a game, applies it at once without
 * the countdown.
 */
namespace Dovrenna.Game.Performance;

public sealed partial class ClothesManager
{
    /// <summary>Where a dancer waits, out of sight, while the effect that brings her on plays.</summary>
    private static readonly Vector3 Wings = new(500, 500, 500);

    /// <summary>
    /// True while a countdown is pending. LocalUpdate takes the frame time off showCharacterDelay,
    /// then clears this and calls PlaceDancers.
    /// </summary>
    public bool showCharacterWithDelay;
    public float showCharacterDelay;
    public DancersVisibility dancersVisiliby;

    /// <summary>
    /// Outside a game the lead is shown whatever the setting, so None takes effect only in a game.
    /// </summary>
    private bool LeadOnStage => dancersVisiliby != DancersVisibility.None || !gameController.inGame;

    private bool AllDancers => dancersVisiliby == DancersVisibility.AllDancers;

    public bool IsACharacterVisible() => controlCharacter?.characterVisible == true;

    public void ShowChosenCharacter(bool show, bool switchClothesEffect, float delay, bool showbackgroundDancers)
    {
        int lead = controlCharacter.characterGender == CharacterGender.Girl ? Seravin : Dumaro;
        ShowCharacter(show, switchClothesEffect, lead, delay, showbackgroundDancers);
    }

    /// <summary>Shows a lead after a delay, as the control dancer. Or hides the control dancer at once, whichever lead is named.</summary>
    public void ShowCharacter(bool show, bool switchClothesEffect, int characterIndex, float delay, bool showbackgroundDancers)
    {
        // Without men SetControlCharacter keeps the present lead, so going on would show or hide
        // her in his stead.
        if (characterIndex == Dumaro && !HasMen)
            return;

        if (show)
            ChooseLead(characterIndex);
        // Must come after ChooseLead, so that the comparison reads the newly chosen lead. With
        // alwaysShowCharacter set, a request to hide leaves a visible lead as she is.
        bool visible = show || gameController.alwaysShowCharacter;
        if (visible == controlCharacter.characterVisible)
            return;

        controlCharacter.Owner.SetActive(visible);
        controlCharacterF_Arrows.Owner.SetActive(visible);
        // The flash replaces the lead's own effect, and on this path the background dancers are
        // not switched.
        if (visible && switchClothesEffect)
        {
            gameController.vfxManager.FlashEffect(InWorld(controlCharacter.characterPos));
        }
        else
        {
            if (LeadOnStage)
                PlayEffect(controlCharacter, controlCharacter.characterPos, visible);
            if (showbackgroundDancers)
                ShowBackgroundDancers(visible, controlCharacter.characterGender);
        }

        if (visible)
            ShowCharacterWithDelay(delay, showbackgroundDancers);
        else
            controlCharacter.ShowSkinnedMeshRenrederes(false);
    }

    public void ShowCharacterWithDelay(float delay, bool showbackgroundDancers)
    {
        showCharacterDelay = delay;
        showCharacterWithDelay = true;
        // A lead already visible keeps her place and animation; only the countdown starts anew.
        if (controlCharacter.characterVisible)
            return;

        controlCharacter.ShowSkinnedMeshRenrederes(true);
        var gender = controlCharacter.characterGender;
        if (!IsPosing)
            PlayAnimation(gender, gender == CharacterGender.Girl ? Animations.FemaleClothes : Animations.MaleClothes);
        PlaceLead(Wings);
    }

    /// <summary>Shows or hides the background dancers or, in a duet, the female lead.</summary>
    public void ShowBackgroundDancers(bool show, CharacterGender characterGender)
    {
        foreach (var dancer in Duet ? [controlCharacterF] : BackgroundDancers(characterGender))
        {
            // Shown dancers go to the wings too. Under MainCharacterOnly they become active there
            // without an effect, and PlaceDancers does not fetch them.
            Switch(dancer, show, Wings);
            if (AllDancers)
                PlayEffect(dancer, Duet ? dancer.characterPosBothGenders : dancer.characterPos, show);
        }
    }

    /// <summary>Goes from all the dancers to the lead alone, then, when only watching, to nobody.</summary>
    public void ToggleShowDancers()
    {
        var gameplay = gameController.gameplayManager;
        dancersVisiliby = dancersVisiliby switch
        {
            DancersVisibility.AllDancers => DancersVisibility.MainCharacterOnly,
            DancersVisibility.MainCharacterOnly when gameplay.currentSongDifficulty == Difficulty.Watch => DancersVisibility.None,
            _ => DancersVisibility.AllDancers,
        };
        if (!gameController.inGame)
            return;

        // Switch sends shown and hidden dancers alike to the wings, so PlaceDancers has to follow
        // to bring back those who are to be seen.
        Switch(controlCharacter, LeadOnStage, Wings);
        foreach (var dancer in Partners)
            Switch(dancer, AllDancers, Wings);
        PlaceDancers();
        // KeepDancersInStep corrects nothing while the setting is None, so a returning lead is put
        // back on the song clock here.
        if (LeadOnStage)
            gameplay.SyncAnimation();
    }

    private static void Switch(CharacterSetup dancer, bool show, Vector3 position)
    {
        dancer.Owner.SetActive(show).At(position);
        dancer.ShowSkinnedMeshRenrederes(show);
    }

    private void PlaceLead(Vector3 position) =>
        controlCharacterF_Arrows.Transform.LocalPosition = controlCharacterTransform.LocalPosition = position;

    private void PlaceDancers()
    {
        // The gameplay still says "duet" after one has ended, when a lead is shown alone in the wardrobe.
        bool duet = Duet && gameController.inGame;
        if (LeadOnStage)
        {
            PlaceLead(duet ? controlCharacter.characterPosBothGenders : Vector3.Zero);
            controlCharacter.SetupEyeFollow(lEyeFollowTarget, rEyeFollowTarget);
        }

        if (AllDancers && duet)
        {
            // The female lead takes the left background dancer's eye targets, since the control
            // dancer has the main pair.
            controlCharacterF.Owner.At(controlCharacterF.characterPosBothGenders);
            controlCharacterF.SetupEyeFollow(lEyeFollowTargetLeftDancer, rEyeFollowTargetLeftDancer);
        }
        else if (AllDancers)
        {
            foreach (var dancer in backgroundDancerscontrols)
                dancer.Owner.At(dancer.characterPos);
        }
    }

    private void PlayEffect(CharacterSetup dancer, Vector3 spot, bool appearing)
    {
        var effects = gameController.vfxManager;
        Action<Vector3> play = (dancer.characterGender, appearing) switch
        {
            (CharacterGender.Girl, true) => effects.FocusEffect,
            (CharacterGender.Girl, false) => effects.FocusReverseEffect,
            (_, true) => effects.FocusBEffect,
            (_, false) => effects.FocusBReverseEffect,
        };
        play(InWorld(spot));
    }

    /// <summary>
    /// The dancers' spots are local to the scene, while the effects get world positions.
    /// </summary>
    private Vector3 InWorld(Vector3 spot) => gameController.scene.Transform.TransformPoint(spot);
}
