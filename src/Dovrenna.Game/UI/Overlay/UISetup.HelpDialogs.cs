/*
 * Queues the dialogs that explain the menus, voice commands and recordings. Each method picks a
 * text and, where the dialog needs telling apart from others, a NotificationType2D kind, then
 * passes them to Queue. Some dialogs are held back: by a check of what is already scheduled, by a
 * flag in Settings, or by QueueOnce, which also sets and stores that flag.
 */
using Kind = Dovrenna.Game.UI.NotificationType2D;

namespace Dovrenna.Game.UI;

// The dialogs that guide a newcomer through the menus, and those of voice commands and recorded videos.
public sealed partial class UISetup
{
    public void ShowNotificationShowFirstChoreographyOptional() =>
        Queue(Text.FirstChoreographyQuestion, Kind.ShowFirstChorographyAutomaticallyOptional);

    public void ShowNotificationShowFirstChoreographyForce() =>
        Queue(Text.FirstChoreographyNotice, Kind.ShowFirstChorographyAutomaticallyForce);

    /// <summary>
    /// Both wordings carry the same kind, so code that goes by the kind cannot tell a forced choice
    /// from a free one.
    /// </summary>
    public void ShowNotificationChooseGameplayMode(bool force) =>
        Queue(force ? Text.ChooseGameplayModeForced : Text.ChooseGameplayMode, Kind.ChooseGameplayNotification);

    public void ShowChooseDifficultyMessage()
    {
        // Keeps a second copy out while one is scheduled. Passing remove: false makes this a mere
        // question.
        if (!notification2D.IsNotificationScheduled(Kind.ChooseDifficultyLevel, remove: false))
            Queue(Text.ChooseDifficultyNotice, Kind.ChooseDifficultyLevel);
    }

    public void ShowNotificationSelectStage()
    {
        if (!Settings.stageSelectionNotificationWasShown)
            Queue(Text.SelectStageNotice, Kind.StageSelectionNotification);
    }

    public void ShowNotificationStageSelectionSecondTap() => Queue(Text.StageSecondClickNotice, Kind.StageSelectionSecondTapNotification);

    /// <summary>
    /// The text comes from Texts.Lines by index, and the kind sets it apart from the unlock message
    /// for other content, which has none.
    /// </summary>
    public void ShowNotificationHowToUnlockStage(int index) => Queue(Texts.Lines(index), Kind.StageUnlockNotification);

    public void ShowNotificationHowToUnlockContent(int index) => Queue(Texts.Lines(index));

    public void ShowNotificationChooseCharacter() => QueueOnce(
        Text.ChooseCharacterNotice, ref Settings.notificationChooseCharacterWasShown, SaveKeyBool.NotificationChooseCharacterWasShown);

    public void ShowNotificationTapASecondTimeToConfirmCharacter() => QueueOnce(
        Text.CharacterSecondClickNotice,
        ref Settings.notificationTapASecondTimeToConfirmCharacterWasShown,
        SaveKeyBool.NotificationTapASecondTimeToConfirmCharacterWasShown);

    public void ShowNotificationHowToUseClothesMenu() => QueueOnce(
        Text.ClothesMenuNotice, ref Settings.notificationHowToUseClothesMenuShown, SaveKeyBool.NotificationHowToUseClothesMenuShown);

    public void ShowAlreadyInRightMenuNotification() => Queue(Text.AlreadyInThatMenu);

    public void SpeechRecognitionNotAuthorizedNotification() => Queue(Text.SpeechNotAuthorized);

    public void SpeechRecognitionNotAvailableNotification() => Queue(Text.SpeechNotAvailable);

    /// <summary>
    /// Queues the warning on every call and then updates the setting; the caller decides whether it
    /// is due.
    /// </summary>
    public void SpeechRecognitionDataWarningNotification()
    {
        Queue(Text.SpeechDataNotice);
        Settings.UpdateSpeechRecognitionDataWarningShown();
    }

    public void ShowNotificationRecordingSaved() => Queue(Text.RecordingSaved);

    public void ShowNotificationRecordingSavedError() => Queue(Text.RecordingNotSaved);

    public void WaitForRecordingNotification() => Queue(Text.WaitForRecording);

    public void ShowNotificationProgressNotSaved() => Queue(Text.ProgressNotSaved);

    /// <summary>
    /// Queues a text the first time and does nothing after that. The flag is passed by reference,
    /// so the assignment changes the field in Settings itself and stops a second call in the same
    /// run, while Store receives the key. Flag and key must belong to the same dialog, since
    /// nothing here checks that they match.
    /// </summary>
    private void QueueOnce(Text text, ref bool wasShown, SaveKeyBool key)
    {
        if (wasShown)
            return;

        Queue(text);
        wasShown = true;
        Store(key);
    }
}
