/*
 * Decides whether a press goes through and tidies the menu before the action runs. ButtonFunction
 * stops at a dialog or at any block that IsHeldBack reports, then hides what the new action does
 * not keep and reports the touch. It ends in the child's own ButtonFunction or in
 * ButtonCommands.Run. AcceptsPress tests the same two conditions without pressing.
 */
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.UI;

public sealed partial class ButtonAction
{
    /// <summary>The <see cref="valueInt"/> of a song card that is paid for with an ad.</summary>
    public const int AdBasedCard = -1;

    /// <summary>Whether a press would be taken now.</summary>
    public bool AcceptsPress => !menuManager.DialogHoldsMenu && !IsHeldBack();

    /// <summary>
    /// CallChildFunction is listed because the child goes through ButtonFunction itself and decides
    /// there, by its own action, whether the dancers stay.
    /// </summary>
    private bool KeepsPreviewDancer => buttonAction
        is CallChildFunction or CloseNotification or ChangeClothes or ChangeMainCharacter or SetMainFemaleCharacterType
        or SwitchPagesClothesS or SwitchPagesClothesD or LaunchClothesDumaroMenu or LaunchClothesSeravinMenu
        or LaunchFemaleTShirtConfiguration01 or LaunchMenuCustomizable;

    /// <summary>Presses the button: by a click, by the pad, or by the first-run navigation.</summary>
    public void ButtonFunction()
    {
        var overlay = gameController.uiSetup;
        if (menuManager.DialogHoldsMenu)
        {
            // Only this refusal gives the player a message; a press stopped by IsHeldBack ends
            // silently.
            overlay.ShowReadNotificationMessage(true);
            return;
        }

        if (IsHeldBack())
            return;

        if (!KeepsPreviewDancer)
            menuManager.HidePreviewDancers();

        if (buttonAction is not (LaunchLeaderboardHighScoresMenu or LaunchLeaderboardTimePlayedMenu))
        {
            menuManager.ActivateMenuCreatorForLeaderboard(false);
            overlay.ShowWaitingForDataMessage(false);
            overlay.ShowSkipToMyRankButton(false, false);
        }

        elePos?.WasTouched();
        gameController.realMenu.UseLockedTouchBaseDelay();

        if (buttonAction == CallChildFunction)
            child?.ButtonFunction();
        else
            ButtonCommands.Run(this);
    }

    /// <summary>
    /// A button without an ElementPosition skips the panel test. CloseNotification must pass while
    /// a notification is on, or the notification could not be closed by its button.
    /// </summary>
    private bool IsHeldBack() =>
        (elePos is not null && (!elePos.panel.activate || elePos.canvasScript.transitioning))
        || gameController.howToManager.internetNotificationActive
        || (menuManager.notificationOn && buttonAction != CloseNotification)
        || gameController.socialManager.smartInvitesPanelManager is { Owner.ActiveSelf: true }
        || menuManager.ignoreMenuInputsCounter > 0
        || (buttonAction == LaunchDifficultyMenu && !IsSongPlayable());

    /// <summary>
    /// An AdBased song opens only from a card whose valueInt is -1; the same song on a card with
    /// valueInt 0 is refused. Songs.None and an index past the end of the list count as not
    /// playable.
    /// </summary>
    private bool IsSongPlayable()
    {
        var catalogue = gameController.contentManager;
        int index = catalogue.GetSongID(song);
        if (song == Songs.None || index >= catalogue.songsList.Count)
            return false;

        var status = catalogue.songsList[index].status;
        return status is ContentStatus.New or ContentStatus.Unlocked || (status == ContentStatus.AdBased && valueInt == AdBasedCard);
    }

    /// <summary>Runs <paramref name="change"/>, then shows the setting that it changed on this button.</summary>
    internal void Change(Action change)
    {
        // Must come first, since ShowState reads the value back from the menu manager.
        change();
        ShowState();
    }
}
