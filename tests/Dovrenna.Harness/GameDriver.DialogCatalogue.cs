namespace Dovrenna.Harness;

// Every dialog of the game, for checking and picturing them all.
public sealed partial class GameDriver
{
    /// <summary>Wordings that an entry point uses only for a certain argument, configuration or kind of control.</summary>
    private static readonly Text[] OtherWordings =
    [
        Text.PrivacyPolicyQuestion, Text.PrivacyPolicyQuestionKeyboard, Text.PrivacyPolicyQuestionGamepad, Text.CreoleQuestionGuiana,
        Text.HowToControlCameraGamepad, Text.RateAndReviewQuestion, Text.ChooseGameplayMode, Text.ChooseGameplayModeForced,
        Text.SelectStageNotice, Text.ChooseCharacterNotice, Text.CharacterSecondClickNotice, Text.ClothesMenuNotice,
        Text.ARInvitationFullSize, Text.ARPreviewNotice, Text.ARDetailsNotice, Text.ChooseARModeForceFullSize,
        Text.ChooseARModeSuggestFullSize, Text.ARSupported, Text.ARNotSupported, Text.OptimalTableShort, Text.InstallARServicesDirectly,
        Text.HowToInvite, Text.HowToInviteTwitter, Text.HowToInviteFacebook, Text.GetCloseToBridgeKeyboard, Text.GetCloseToBridgeGamepad,
        Text.BridgeButtonNotPressed, Text.ChooseEntertainmentAreaKeyboard, Text.ChooseEntertainmentAreaGamepad, Text.NoHueLights,
        Text.ChooseLightsKeyboard, Text.ChooseLightsGamepad,
    ];

    /// <summary>Calls each of the overlay's dialog entry points and takes what they queued, unshown, out of the queue.</summary>
    public List<Notification> EveryDialog()
    {
        var entryPoints = typeof(UISetup).GetMethods().Where(method => method.GetParameters().Length == 0 && IsEntryPoint(method.Name));
        foreach (var entryPoint in entryPoints.OrderBy(method => method.Name, StringComparer.Ordinal))
            Do(() => entryPoint.Invoke(Hub.uiSetup, null));

        var texts = World.Shared<Translations>();
        var others = OtherWordings.Select(text => new Notification(texts.Lines(text), NotificationType2D.Normal));
        List<Notification> all = [.. Dialogs.notifications.Concat(others).DistinctBy(dialog => dialog.text)];
        Dialogs.notifications.Clear();
        return all;

        static bool IsEntryPoint(string name) =>
            name.Contains("Notification") || name.StartsWith("AskFor") || name is "ShowARInvitation" or "ShowCalibrateMessage"
                or "ShowChooseDifficultyMessage" or "ShowImportantMessageToRead";
    }

    /// <summary>Shows a dialog with its own text and look but none of its effects, calls back, and closes it again.</summary>
    public void Exhibit(Notification dialog, Action whileShown)
    {
        NotificationType2D[] harmless =
        [
            NotificationType2D.Normal, NotificationType2D.AgeCheck, NotificationType2D.PrivacyPolicy, NotificationType2D.MessageOnly,
            NotificationType2D.VeryImportantMessage, NotificationType2D.DetailsImportantNotification,
        ];
        var look = DialogLook.Of(dialog.notificationType);
        Dialogs.ActivateNotification(dialog.text, harmless.FirstOrDefault(kind => DialogLook.Of(kind) == look, NotificationType2D.Normal));
        WaitForDialog();
        WaitUntil(() => !Dialogs.showOkButtonAfterCountdown);
        whileShown();
        Do(Dialogs.DeactivateNotificationElements);
        WaitUntil(() => Dialogs.notifications.Count == 0);
    }
}
