/*
 * Holds the table that turns an accepted press into a call on the menu manager or on something
 * reached through it. ButtonFunction does the checks and hides the preview dancers before it calls
 * Run, so the commands repeat none of that. Run looks up the button's action and hands the command
 * both the button and its menu manager. The table is built once, when the class is first used, and
 * is frozen from then on; it keeps no button, so all buttons share it. CallChildFunction has no
 * entry because ButtonFunction passes that press to the child and does not come here.
 */
using System.Collections.Frozen;
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.UI;

/// <summary>What each button action does once its press is accepted. An action that is not listed does nothing.</summary>
internal static class ButtonCommands
{
    /// <summary>
    /// Every command gets both arguments, which gives the table one shape. Commands that depend
    /// only on the action discard the button; the others take its valueInt, its characterGender or
    /// the whole button, so the same action can do different things on different planes.
    /// </summary>
    private delegate void Command(MenuManager menu, ButtonAction button);

    /// <summary>
    /// A new action needs an entry here, or its press runs nothing. The entries are set through the
    /// indexer, so a key written twice would not fail: the later command would replace the earlier
    /// one. Commands wrapped in button.Change redraw the pressed button afterwards. If recording is
    /// always on, for example, SetRecordAlwaysOnOff stores false, ShowState reads false back, and
    /// SetBoxCheck receives 0 and shows the unchecked face. Commands without that wrapper leave any
    /// redrawing to the method they call. Both clothes page actions share one method and differ
    /// only in the lead that they pass.
    /// </summary>
    private static readonly FrozenDictionary<ButtonActionEnum, Command> Commands = new Dictionary<ButtonActionEnum, Command>
    {
        // Pages
        [LaunchMainMenu] = (menu, _) => menu.LaunchMenuMain(),
        [LaunchCalibrationMenu] = (menu, _) => menu.LaunchMenuCalibration(),
        [LaunchLanguageMenu] = (menu, _) => menu.LaunchMenuLanguage(),
        [LaunchSettingsMenu] = (menu, _) => menu.LaunchMenuSettings(),
        [SwitchPagesSettings] = (menu, button) => menu.SwitchPagesSettings(button.valueInt),
        [LaunchLoginMenu] = (menu, _) => menu.LaunchMenuLogin(),
        [LaunchResultsMenu] = (menu, _) => menu.LaunchMenuResults(),
        [LaunchPauseMenu] = (menu, _) => menu.LaunchMenuPause(),
        [LaunchClothesFxMenu] = (menu, _) => menu.LaunchMenuClothesFx(),
        [LaunchHowtoplayMenu] = (menu, _) => menu.LaunchHowTo3DMenu(),
        [LaunchLeaderboardHighScoresMenu] = (menu, _) => menu.LaunchMenuLeaderboardHighScores(),
        [LaunchLeaderboardTimePlayedMenu] = (menu, _) => menu.LaunchMenuLeaderboardTimePlayed(),
        [LaunchAchievementMenu] = (menu, button) => menu.LaunchMenuAchievement(button.valueInt),
        [LaunchQualityMenu] = (menu, _) => menu.LaunchMenuQuality(),
        [LaunchAudioMenu] = (menu, _) => menu.LaunchMenuAudio(),
        [LaunchVideoMenu] = (menu, _) => menu.LaunchMenuVideo(),
        [LaunchAboutMenu] = (menu, _) => menu.LaunchMenuAbout(),
        [LaunchCommunityMenu] = (menu, _) => menu.LaunchMenuCommunity(),
        [LaunchNotificationMenu] = (menu, _) => menu.LaunchMenuNotification(),
        [CloseNotification] = (menu, _) => menu.LaunchNotifications(),
        [CloseHowToMenu] = (menu, _) => menu.CompleteHowTo(),

        // From the track list to a song
        [LaunchTrackListMenu] = (menu, _) => menu.LaunchMenuTrackList(),
        [SwitchPagesTrack] = (menu, button) => menu.SwitchPagesTrack(button.valueInt),
        [GoBackToLastTracksPage] = (menu, _) => menu.SwitchPagesTrack(menu.currentTracksPage),
        [LaunchLastTracksPage] = (menu, _) => menu.LaunchLastTracksPage(),
        [LaunchSongPreviewMenu] = (menu, _) => menu.LaunchMenuSongPreview(),
        [SwitchSongPreviewPages] = (menu, button) => menu.SwitchSongPreviewPages(button.valueInt),
        [StartSongPreview] = (menu, button) => menu.PressExcerpt(button),
        [LaunchDifficultyMenu] = (menu, button) => menu.PressSongCard(button),
        [SetMainFemaleCharacterType] = (menu, button) => menu.PressLeadCard(button),
        [GoBackToDifficultyMenu] = (menu, _) => menu.LaunchMenuDifficulty(),
        [SetDifficulty] = (menu, button) => menu.PressDifficulty(button.valueInt),
        [ChooseStage] = (menu, button) => menu.PressStageCard(button),
        [SetDancersGender] = (menu, button) => menu.SetDancersGender(button.characterGender),
        [IncreaseMusicStartPosition] = (menu, _) => menu.IncreaseMusicStartPosition(true),
        [DecreaseMusicStartPosition] = (menu, _) => menu.IncreaseMusicStartPosition(false),
        [ResetMusicStartPosition] = (menu, _) => menu.ResetMusicStartPosition(),
        [LaunchOldMenuFromSetMusicStartPosition] = (menu, _) => menu.LaunchOldMenuFromSetMusicStartPosition(),
        [PlayMusic] = (menu, button) => menu.PlayMusic(button.valueInt),
        [LaunchMusicRightNow] = (menu, _) => menu.LaunchMusic(),

        // Effects, outfits and dancers
        [LaunchMenuFx] = (menu, _) => menu.LaunchMenuFx(),
        [SwitchPagesFx] = (menu, button) => menu.SwitchPagesFx(button.valueInt),
        [ActivateEffect] = (menu, button) => menu.PressEffect(button),
        [LaunchMenuCharacter] = (menu, _) => menu.LaunchMenuCharacter(),
        [LaunchClothesSeravinMenu] = (menu, _) => menu.LaunchMenuClothesSeravin(),
        [LaunchClothesDumaroMenu] = (menu, _) => menu.LaunchMenuClothesDumaro(),
        [SwitchPagesClothesS] = (menu, button) => menu.SwitchPagesClothes(button.valueInt, MenuManager.FemaleLead),
        [SwitchPagesClothesD] = (menu, button) => menu.SwitchPagesClothes(button.valueInt, MenuManager.MaleLead),
        [LaunchMenuCustomizable] = (menu, _) => menu.LaunchMenuCustomizable(),
        [ChangeClothes] = (menu, button) => menu.ChangeClothes(button.valueInt, button.valueInt2),
        [ChangeMainCharacter] = (menu, button) => menu.ChangeMainCharacter(button.characterGender),
        [LaunchFemaleTShirtConfiguration01] = (menu, button) => menu.ChangeFemaleTshirt(button.valueInt),

        // Settings
        [SwitchLanguage] = (menu, button) => menu.SwitchLanguage(button.valueInt),
        [SetRecordAlwaysOnOff] = (menu, button) => button.Change(() => menu.SetAlwaysRecordOnOff(!menu.GetAlwaysRecordOnOff())),
        [SetSound] = (menu, _) => menu.SetSound(),
        [SetAA] = (menu, _) => menu.SetAA(),
        [SetPost] = (menu, _) => menu.SetPost(),
        [Set60fps] = (menu, _) => menu.Set60fps(),
        [LogPlayer] = (menu, _) => menu.SetLoggedIn(),
        [Force1080p] = (menu, _) => menu.Force1080p(),
        [SetHighBitrateRecording] = (menu, _) => menu.SetHighBitRateRecording(),
        [SetRecordOnPhone] = (menu, _) => menu.SwitchRecordOnPhone(),
        [IncreaseMusicVolume] = (menu, button) => button.Change(menu.IncreaseMusicVolume),
        [DecreaseMusicVolume] = (menu, button) => button.Change(menu.DecreaseMusicVolume),
        [IncreaseSoundVolume] = (menu, button) => button.Change(menu.IncreaseSoundVolume),
        [DecreaseSoundVolume] = (menu, button) => button.Change(menu.DecreaseSoundVolume),
        [IncreaseDelay] = (menu, button) => button.Change(menu.IncreaseDelay),
        [DecreaseDelay] = (menu, button) => button.Change(menu.DecreaseDelay),
        [StartCalibration] = (menu, _) => menu.gameController.vfxManager.StartCalibration(),
        [SetAskForMusicStartPosition] = (menu, button) => button.Change(menu.SetAskForMusicStartPosition),
        [SwitchAmbiantOcclusion] = (menu, button) => button.Change(menu.SwitchAmbientOcclusion),
        [ActivateVibrations] = (menu, button) => button.Change(menu.SwitchActivateVibrations),
        [ChooseNextResolution] = (menu, _) => menu.ChooseNextResolution(),
        [ToggleFullscreen] = (menu, _) => menu.ToggleFullscreen(),
        [ConfigureHueLightingSystem] = (menu, _) => menu.ConfigureHueLightingSystem(),
        [ToggleHueLights] = (menu, _) => menu.ToggleHueLights(),

        // Ways out of the game
        [OpenFacebookURL] = (menu, _) => menu.OpenFacebookURL(),
        [OpenWebsiteURL] = (menu, _) => menu.OpenWebsiteURL(),
        [OpenTwitterURL] = (menu, _) => menu.OpenTwitterURL(),
        [OpenPrivacyPolicyURL] = (menu, _) => menu.OpenPrivacyPolicyURL(),
        [OpenForumsURL] = (menu, _) => menu.OpenForumsURL(),
        [OpenKickstarterUrl] = (menu, _) => menu.OpenKickstarterUrl(),
        [QuitGame] = (menu, _) => menu.World.Quit(),
    }.ToFrozenDictionary();

    /// <summary>
    /// Does not test whether the press is allowed, so a press should come through ButtonFunction;
    /// calling this directly skips the dialog, transition and song checks. The button must have
    /// been through Awake, or have its menuManager set, because the commands work on that manager.
    /// </summary>
    public static void Run(ButtonAction button)
    {
        // An action can lawfully be missing: Nothing has no command, and CloseEngagementScreen is
        // handled in LocalStart. TryGetValue lets such a press end quietly, where the indexer
        // would throw a KeyNotFoundException.
        if (Commands.TryGetValue(button.buttonAction, out var command))
            command(button.menuManager, button);
    }
}
