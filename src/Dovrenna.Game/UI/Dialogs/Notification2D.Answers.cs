/*
 * Decides what the game does once a dialog has been answered. FollowUpOk and FollowUpNo look up
 * the current notificationType in one static table and run the action found there on this dialog.
 * Short actions are written in the table, and longer ones are methods here or in the AR answers.
 * The lookup has to happen while notificationType still names the answered dialog, because Finish
 * resets it to None at the end of the fade-out.
 */
using System.Collections.Frozen;
using static Dovrenna.Game.UI.NotificationType2D;

namespace Dovrenna.Game.UI;

// What follows each answer. A kind that is not listed just closes.
public sealed partial class Notification2D
{
    /// <summary>
    /// The table is shared by all instances, so each action receives its dialog as d rather than
    /// capturing one. An entry written with a single action has only an Ok; on a YesNo kind such as
    /// NoBridgesFound, No then has no follow-up. An entry with a No needs a look that has a No
    /// button in DialogLook.Of.
    /// </summary>
    private static readonly FrozenDictionary<NotificationType2D, FollowUps> Answers = new Dictionary<NotificationType2D, FollowUps>
    {
        // The start of the game.
        [AgeCheck] = new(Ok: d => d.Settings.SetPlayerUnder13(false), No: d => d.Settings.SetPlayerUnder13(true)),
        [PrivacyPolicy] = new(d => d.AcceptPrivacyPolicy()),
        [PermissionWarning] = new(d => d.GoOnLoading()),
        [OpenSupportedDevicesList] = new(d => d.StartUp?.OpenSupportedDevicesList()),
        [ARCoreSupportNotification] = new(d => d.StartUp?.CheckCameraPermission()),
        [ARTableModeAdvice] = new(d => d.ShowStartUpIllustration(false)),
        [OptimalTableBeginning] = new(d => d.ShowStartUpIllustration(false)),
        [AskForLocalizationPermission] = new(d => d.Hub.localisationManager.StartLocationManager()),
        [AskForCreoleActivation] = new(d => d.SwitchToCreole()),
        [NoRegionalLanguagesFound] = new(d => d.Log.Info("No regional Language found")),
        [AuthorizeInternetNotifications] =
            new(Ok: d => d.Settings.SetSystemNotificationsAccepted(true), No: d => d.Settings.SetSystemNotificationsAccepted(false)),

        // Finding one's way.
        [ShowFirstChorographyAutomaticallyOptional] =
            new(Ok: d => d.Menu.ShowFirstChoreographyAutomatically(), No: d => d.Overlay.showARButton = true),
        [ShowFirstChorographyAutomaticallyForce] = new(d => d.Menu.ShowFirstChoreographyAutomatically()),
        [ChooseDifficultyLevel] = new(d => d.Settings.UpdateDifficultyChoiceMessageShown()),
        [StageSelectionNotification] = new(d => d.NoteStageSelectionExplained()),

        // Feedback, friends and offers.
        [AreYouEnjoyingQuillantra] = new(Ok: d => d.LikeGame(), No: d => d.DislikeGame()),
        [DoYouWantToRateTheGame] = new(Ok: d => d.AcceptToRate(), No: d => d.RefuseToRate()),
        [DoYouWantToLeaveAMessage] = new(Ok: d => d.AcceptToLeaveMessage(), No: d => d.RefuseToLeaveMessage()),
        [AskNewsletterSubscriptionNotification] = new(Ok: d => d.Settings.SetNewsletterAccepted(true), No: d => d.RefuseNewsletter()),
        [InviteFriendsToTestGame] = new(Ok: d => d.Social.InviteFriendsToPlay(false), No: d => d.Report("FriendsNotInvited")),
        [SharePostOnFacebook] = new(Ok: d => d.AcceptToSharePost(), No: d => d.RefuseToSharePost()),
        [RetrySharingAdOnFacebook] = new(Ok: d => d.RetrySharingPost(), No: d => d.Social.CloseInviteFriendsHandling()),
        [XMASSpecialOfferQuestion] = new(Ok: d => d.AcceptSeasonalOffer(), No: d => d.RefuseSeasonalOffer()),
        [XMASSpecialOffer] = new(d => d.NoteSeasonalOfferRead()),
        [DoYouWantToActivateXMASClothes] = new(Ok: d => d.WearChristmasClothes(), No: d => d.RefuseChristmasClothes()),
        [CanInviteFriendsLaterToEnjoyXMASOffer] = new(d => d.PutSeasonalOfferOff()),
        [HowToInvite] = new(d => d.Social.ShowPointingFingerIfNecessary()),
        [SupportUsOnKickstarterNotification] = new(d => d.Menu.OpenKickstarterUrl()),

        // Augmented reality.
        [MustBeStandingNotification] = new(d => d.StartScanning()),
        [OptimalTableNotification] = new(d => d.StartScanningTable()),
        [ChooseARModeNotification] = new(d => d.Overlay.ARCoreARModeUISetup()),
        [ARTestInvitation] = new(d => d.PointAtARButton()),
        [TooStaticNotification] = new(d => d.Overlay.Show360ARPreview(false)),
        [ForcePlayersToUseAR] = new(d => d.SwitchAROn()),
        [ARPreviewNotification] = new(d => d.SwitchAROn()),
        [ContinueAfterARCoreInstall] = new(d => d.CheckInstallation()),
        [ProposeARCoreInstallDirect00] = new(d => d.ChooseDirectInstallation()),
        [ProposeARCoreInstallDirect01] = new(d => d.Overlay.InstallARCore()),
        [OfferToDownloadARCoreDirectly] = new(Ok: d => d.AcceptDirectDownload(), No: d => d.Report("RefusedToDownloadARCoreDirectly")),
        [GooglePlayInstallationNotification] = new(d => d.InstallFromStore()),
        [ConfirmGooglePlayInstallationNotification] = new(Ok: d => d.ConfirmStoreInstallation(), No: d => d.DenyStoreInstallation()),

        // Philips Hue.
        [ProposeToConfigurePhilipsHueSupport] = new(Ok: d => d.AcceptHueSetUp(), No: d => d.RefuseHueSetUp()),
        [NoEntertainmentAreaFound] = new(d => d.Hub.OpenOfficialHueApp(BridgeType.V2)),
        [NoHueLightsFound] = new(d => d.Hub.OpenOfficialHueApp(BridgeType.V1)),
        [NoBridgesFound] = new(d => d.Overlay.GetHueBridgeIPManually()),
        [PressCentralButtonNotification] = new(d => d.WaitForBridgeButton()),
        [LinkingSuccessful] = new(d => d.Hue.Initialize()),
        [HowToConfigureEntertainementArea] = new(d => d.Overlay.ShowEntertainementAreaExample(false)),
    }.ToFrozenDictionary();

    /// <summary>
    /// The dialog's own start-up scene comes first, then the one the game controller holds; with
    /// neither, the actions that use this do nothing.
    /// </summary>
    private LoadMainScene? StartUp => loadMainScene ?? gameController?.loadMainScene;

    private LightingManagerH_Hue Hue => Hub.lightingManagerH.lightsManagerH_Hue;

    /// <summary>
    /// FollowUps is a class, so a kind that is missing from the table yields null and nothing runs.
    /// </summary>
    private void FollowUpOk() => Answers.GetValueOrDefault(notificationType)?.Ok(this);

    /// <summary>
    /// Two things can be absent here: the whole entry, or only its No.
    /// </summary>
    private void FollowUpNo() => Answers.GetValueOrDefault(notificationType)?.No?.Invoke(this);

    private void Report(string name) => Hub.usageReportManager.ReportToVantorAnalytics(name);

    /// <summary>
    /// During start-up the acceptance goes through the loading scene; once that reference is null
    /// it goes to the game's settings.
    /// </summary>
    private void AcceptPrivacyPolicy()
    {
        if (loadMainScene is not null)
            loadMainScene.SetPrivacyPolicyAccepted();
        else
            gameController?.settings.SetPrivacyPolicyAccepted();
    }

    /// <summary>
    /// Without a loading scene both calls are skipped, so the answer has no effect in the main
    /// game.
    /// </summary>
    private void GoOnLoading()
    {
        loadMainScene?.loadingText.SetActive(true);
        loadMainScene?.CameraPermissionGranted();
    }

    /// <summary>
    /// The language is switched first, so that the replacements below come after the change.
    /// </summary>
    private void SwitchToCreole()
    {
        Hub.languages.SetCreoleLanguage();
        Report("Creole Activation Accepted");

        // These may be waiting in the queue already, in the language that was just left.
        ReplaceProposeToConfigureHueTextIfNecessary((int)Text.ConfigureHueQuestion, ProposeToConfigurePhilipsHueSupport);
        // The method's name speaks of Hue, but it takes the text and the kind as arguments, and
        // here it serves the two dialogs about the first choreography.
        ReplaceProposeToConfigureHueTextIfNecessary((int)Text.FirstChoreographyNotice, ShowFirstChorographyAutomaticallyForce);
        ReplaceProposeToConfigureHueTextIfNecessary((int)Text.FirstChoreographyQuestion, ShowFirstChorographyAutomaticallyOptional);
    }

    /// <summary>
    /// The flag is set and stored only on the first OK, but the check on the stages runs on each
    /// one.
    /// </summary>
    private void NoteStageSelectionExplained()
    {
        if (!Settings.stageSelectionNotificationWasShown)
        {
            Settings.stageSelectionNotificationWasShown = true;
            Overlay.Store(SaveKeyBool.StageSelectionNotificationShown);
        }

        // Both stages must be locked for the finger to point. If the beach is locked and the
        // parking is not, the player already has a stage to choose and no hint is given.
        if (IsLocked(EffectsAndObjects.BeachStage) && IsLocked(EffectsAndObjects.UndergroundParkingStage))
            Menu.TutorialPointAtStageButton();

        // Only the status Locked counts; any other status is taken as not locked.
        bool IsLocked(EffectsAndObjects stage) => Hub.contentManager.EntryOf(stage).status == ContentStatus.Locked;
    }

    private void AcceptHueSetUp()
    {
        Hub.lightingManagerH.DetectBridge(BridgeDetectedAction.ConfigureHueLightsSystem);
        Report("AcceptedToConfigureHueSystem");
    }

    /// <summary>
    /// Refusing does not end the chain: the menu may go on to propose the AR test.
    /// </summary>
    private void RefuseHueSetUp()
    {
        Report("RefusedToConfigureHueSystem");
        Menu.ProposeOrForceARTestIfNecessary();
    }

    /// <summary>
    /// The bridge pictures come up with GetCloseToHueBridge, which has no entry in the table, so
    /// they are hidden here, at the OK of PressCentralButtonNotification. The wait for the button
    /// itself began earlier, when Accompany showed this dialog. If Hue has a configuration error by
    /// now, the waiting dialog is not raised.
    /// </summary>
    private void WaitForBridgeButton()
    {
        ShowHueBridges(false);
        if (!Hue.configError)
            Overlay.ShowWaitingFor30SecondsForUserToPressBridgeButtonNotification();
    }

    /// <summary>
    /// Ok is required, while a null No means that the answer has no follow-up.
    /// </summary>
    private sealed record FollowUps(Action<Notification2D> Ok, Action<Notification2D>? No = null);
}
