/*
 * Leads from a pressed song card to the start of the song. PressSongCard sets the song and goes on
 * to an ad, the choice of the lead or the difficulty page. PressDifficulty then opens the stage
 * page, or starts the song at once in AR, and PressStageCard checks the stage's lock before
 * ChooseStage. Lead and stage both take two clicks, with the first one remembered in
 * chooseCharacterFirstTap and stageSelection.
 */
namespace Dovrenna.Game.UI;

// From a song card through the lead and the difficulty to the stage.
public sealed partial class MenuManager
{
    /// <summary>The difficulty that each button code stands for.</summary>
    private static readonly Difficulty[] DifficultyCodes = [Difficulty.Watch, Difficulty.Easy, Difficulty.Normal, Difficulty.Hard];

    public required SceneObject menuChooseDefaultCharacter;
    public required SceneObject menuDifficulty;
    public required SceneObject menuStageSelection;
    public required List<ButtonAction> listButtonMainCharacters;

    /// <summary>A lead was clicked once; a second click on her confirms.</summary>
    public bool chooseCharacterFirstTap;

    /// <summary>The stage that was clicked once; a second click on it starts the song.</summary>
    public EffectsAndObjects stageSelection;

    /// <summary>
    /// Due until a song has been played, and only while the configuration asks for it.
    /// </summary>
    private bool IsLeadChoiceDue => !settings.musicWasPlayedOnce && Configuration.chooseDefaultCharacter;

    /// <summary>
    /// Due until the message has been shown, but held back for an ad-based song when AR is on or is
    /// to come back after a loss of focus.
    /// </summary>
    private bool IsDifficultyHintDue =>
        !settings.difficultyChoiceMessageShown
        && !(Gameplay.adBasedSong && (gameController.arModeOn || gameController.AndroidLostFocusReactivateAR));

    /// <summary>
    /// A player who has seen the difficulty message or played a song gets the ad. For anyone else
    /// FirstTryAdRule decides.
    /// </summary>
    private bool IsAdDue =>
        settings.difficultyChoiceMessageShown
        || settings.musicWasPlayedOnce
        || FirstTryAdRule.ShowsAd(Configuration.showAdsOnFirstTry, gameController.currentPlatform, gameController.arModeOn);

    public bool IsDifficultyMenuCurrentMenu() => menuCurrent == menuDifficulty;

    public bool IsStageSelectionMenuActive() => menuCurrent == menuStageSelection;

    public void LaunchMenuChooseDefaultCharacter()
    {
        LaunchMenu(menuChooseDefaultCharacter);
        // Cleared at each opening, so the lead who is already checked still needs a first click
        // before a click can confirm her.
        chooseCharacterFirstTap = false;
        UpdateCharactersStatus();
        ShowPreviewDancer(FemaleLead);
        Overlay.ShowNotificationChooseCharacter();
    }

    public void SetMainFemaleCharacterType(int index)
    {
        // The prompt comes with the first click only. Clicking another lead later just moves the
        // choice.
        if (!chooseCharacterFirstTap)
            Overlay.ShowNotificationTapASecondTimeToConfirmCharacter();

        chooseCharacterFirstTap = true;
        Wardrobe.SetMainFemaleCharacterTypeFromIndex(index, true);
        UpdateCharactersStatus();
    }

    public void UpdateCharactersStatus()
    {
        foreach (var button in listButtonMainCharacters)
            button.SetBoxCheck(Wardrobe.IsCharacterActive(button.valueInt));
    }

    public void LaunchMenuDifficulty()
    {
        // Whoever comes back to this page gives up a song that was put off.
        launchMusicWhenReady = false;
        LaunchMenu(menuDifficulty);
        if (IsDifficultyHintDue && !showingFirstChoreographyAutomatically)
            Overlay.ShowChooseDifficultyMessage();

        // Comes after LaunchMenu, which sets the distance back to 2.2 on a phone and 3 on a
        // tablet; this makes it 1.8 and 2.2.
        MoveCameraCloser();
        if (IsARInvitationDue())
            Overlay.ShowARInvitation();
    }

    public void ShowChooseDifficultyMessageIfNecessary()
    {
        // Leaves out the AR condition of IsDifficultyHintDue, so it can show a message that
        // LaunchMenuDifficulty held back.
        if (IsDifficultyMenuCurrentMenu() && !settings.difficultyChoiceMessageShown && !showingFirstChoreographyAutomatically)
            Overlay.ShowChooseDifficultyMessage();
    }

    /// <param name="code">0 Watch, 1 Easy, 2 Normal, 3 Hard.</param>
    public void SetDifficulty(int code)
    {
        // A code outside 0 to 3 leaves the difficulty as it was.
        if (code >= 0 && code < DifficultyCodes.Length)
            Gameplay.currentSongDifficulty = DifficultyCodes[code];
    }

    public void LaunchMenuStageSelection()
    {
        // Hidden until PressStageCard attaches it to a card.
        MenuRoot.stageRectangleSelector.SetActive(false);
        LaunchMenu(menuStageSelection);
        if (!showingFirstChoreographyAutomatically)
            Overlay.ShowNotificationSelectStage();
        if (!settings.musicWasPlayedOnce)
            Overlay.StartStageSelectionCoutner();
    }

    public void ChooseStage(EffectsAndObjects stage)
    {
        // Clicks on A, B, B select A, then select B, then start the song. The selection is None
        // when the page opens, so a first click on a stage only previews it.
        if (stage != stageSelection)
        {
            stageSelection = stage;
            Overlay.ActivateBlackoutPanelChangeStage(stage);
            return;
        }

        // Mode 0 is neither Restart nor Continue: a fresh start. PlayMusic also closes this page
        // and so clears stageSelection.
        PlayMusic(0);
        if (!settings.musicWasPlayedOnce)
            Report("StageWasChosen");
        // Stops the overlay's stage counter and puts it back to 10.
        Overlay.startStageSelectionCounter = false;
        Overlay.stageSelectionCounter = 10;
    }

    internal void PressSongCard(ButtonAction card)
    {
        // The song is set before the routes part, because the pages that follow an ad rely on it
        // too.
        Gameplay.SetGameSong(card.song, card.choreography);
        Catalogue.UpdateSongStatus(card.song);
        // Set before the difficulty page can open, since IsDifficultyHintDue reads it, as
        // LaunchMusic does later.
        Gameplay.adBasedSong = card.valueInt == ButtonAction.AdBasedCard;
        if (!settings.musicWasPlayedOnce)
            Report("DifficultyMenuCalledAtLeastOnce");

        bool chooseLead = IsLeadChoiceDue && !showingFirstChoreographyAutomatically;
        if (Gameplay.adBasedSong && IsAdDue)
        {
            // The next page is handed to the ad as its follow-up and is not opened here, so it
            // waits for the ad to end.
            var afterAd = chooseLead ? AdsManager.EndOfAdFunction.ShowChooseCharacterMenu : AdsManager.EndOfAdFunction.LaunchDifficultyMenu;
            gameController.adsManager.ShowAdSetup(AdsManager.TypeOfAd.RewardedVideo, afterAd);
        }
        else if (chooseLead)
        {
            LaunchMenuChooseDefaultCharacter();
        }
        else
        {
            LaunchMenuDifficulty();
        }
    }

    internal void PressLeadCard(ButtonAction card)
    {
        // Both conditions are needed. A lead can be checked before any click, and after a first
        // click on one lead a click on another must select, not confirm.
        if (card.IsChecked && chooseCharacterFirstTap)
        {
            HidePreviewDancers();
            LaunchMenuDifficulty();
        }
        else
        {
            SetMainFemaleCharacterType(card.valueInt);
        }
    }

    internal void PressDifficulty(int code)
    {
        SetDifficulty(code);
        // In AR there is no stage to choose, so the song follows directly.
        if (gameController.arModeOn)
            PlayMusic(0);
        else
            LaunchMenuStageSelection();
    }

    internal void PressStageCard(ButtonAction card)
    {
        if (EffectEntry(card.effect) is not { } entry)
            return;

        // A stage of any other status only brings up the text on how to unlock it, except while
        // the first choreography is being shown automatically.
        if (entry.status is not (ContentStatus.New or ContentStatus.Unlocked) && !showingFirstChoreographyAutomatically)
        {
            Overlay.ShowNotificationHowToUnlockStage(entry.indexTextLocked);
            return;
        }

        ChooseStage(card.effect);
        if (IsOnPhone || !gameController.inputManager.useGamepad)
        {
            MenuRoot.stageRectangleSelector.SetActive(true);
            SelectorScript.Attach(MenuRoot.stageRectangleSelector.Transform, card.Transform);
        }
    }

    private bool IsARInvitationDue()
    {
        // A number below 1 turns the invitation off. With 3, it can come once three tracks have
        // passed the fifty mark.
        int goodTracksNeeded = Configuration.numberOfWellCompletedTracksBeforeProposingToTestAR;
        // All conditions must hold. A missing loadMainScene gives null, which matches none of the
        // three statuses, so the answer is then false.
        return Store.LoadSettingBool(SaveKeyBool.ChoregraphyWasSeenInAR) != 1
            && settings is { arInvitations: <= 0, numberOfMessagesShownForChooseARMode: <= 0, arInvitationWasShownThisSession: false }
            && goodTracksNeeded >= 1
            && settings.numberOfTracksCompletedWithMoreThanFifty >= goodTracksNeeded
            && gameController.loadMainScene?.apkResult is ApkAvailabilityStatus.SupportedNotInstalled
                or ApkAvailabilityStatus.SupportedApkTooOld or ApkAvailabilityStatus.SupportedInstalled;
    }
}
