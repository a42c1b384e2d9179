/*
 * Shows messages about profiles and controllers one at a time and puts the screen back afterwards.
 * ShowAlone clears the screen through RemoveMessages, which notes in hiddenInputs the legends that
 * were visible, and then switches the one message. ReturnFromError ends this state by showing
 * those legends again and restoring the pause menu. The flag returnedFromError links the two: the
 * legends are noted only while it is true, so a second message in a row cannot spoil the list made
 * for the first.
 */
namespace Dovrenna.Game.UI;

// What only a player with a pad sees: the legend, the profile, and the messages about both.
public sealed partial class UISetup
{
    public required SceneObject xboxOneUI;
    public required SceneObject xboxOne_SwitchProfileMenu;
    public required SceneObject xboxOne_StandardInputsMenu;
    public SceneObject? xboxOne_FadeInRectangle;
    public required Label showSkipToMyRankButton;
    public required SceneObject newProfileChosenMessage;
    public required SceneObject signedOutMessage;
    public required SceneObject controllerDisconnectedMessage;
    public required SceneObject confirmControllerMessage;
    public required Label xboxGamertag;
    public required Image gamerPic;
    public Texture? gamerPicTexture;

    /// <summary>What an error message hid, to be shown again after it.</summary>
    public readonly List<SceneObject> hiddenInputs = [];

    /// <summary>
    /// Set by ReturnFromError and cleared by RemoveMessages, whatever its argument.
    /// </summary>
    public bool returnedFromError = true;
    public bool signedOutMessageOn;
    public bool newProfileChosenMessageOn;

    public void ShowStandardInputs(bool show)
    {
        // A request to show is granted only with a pad and outside a game, while a request to hide
        // is always carried out. The log holds the request, not the outcome.
        xboxOne_StandardInputsMenu.SetActive(show && UsesGamepad && !gameController.inGame);
        Log.Info($"StandInputs:{show}");
    }

    public void ShowXboxOne_SwitchProfileUI(bool show)
    {
        xboxOne_SwitchProfileMenu.SetActive(show);
        xboxOne_FadeInRectangle?.SetActive(show);
    }

    public void ShowXboxOneUI(bool show) => xboxOneUI.SetActive(show);

    public void ShowGamertag(bool show) => xboxGamertag.Owner.SetActive(show);

    public void ShowGamerPic(bool show) => gamerPic.Owner.SetActive(show);

    /// <summary>
    /// Without a new texture the picture keeps the one it has.
    /// </summary>
    public void UpdateGamerPic() => gamerPic.Texture = gamerPicTexture ?? gamerPic.Texture;

    public void ShowSkipToMyRankButton(bool show, bool skip = false)
    {
        // The text is chosen only when showing; hiding leaves the old text in place.
        if (show)
            showSkipToMyRankButton.Text = Texts[skip ? Text.SkipToMyRank : Text.SkipToTopRanks];
        showSkipToMyRankButton.Owner.SetActive(show);
    }

    public void ShowNewProfileChosenMessage(bool show)
    {
        ShowAlone(newProfileChosenMessage, show);
        // Has to follow ShowAlone, whose RemoveMessages clears both message flags; set earlier,
        // the flag would be lost.
        newProfileChosenMessageOn = show;
    }

    public void ShowSignedOutMessage(bool show)
    {
        ShowAlone(signedOutMessage, show);
        signedOutMessageOn = show;
    }

    public void ShowControllerDisconnectedMessage(bool show) => ShowAlone(controllerDisconnectedMessage, show);

    public void ShowConfirmControllerMessage(bool show) => ShowAlone(confirmControllerMessage, show);

    /// <param name="clear">When false, the legends that get hidden are remembered for <see cref="ReturnFromError"/>.</param>
    public void RemoveMessages(bool clear)
    {
        signedOutMessageOn = newProfileChosenMessageOn = false;
        SetActive([newProfileChosenMessage, signedOutMessage, controllerDisconnectedMessage, confirmControllerMessage], false);
        ShowPauseMenu(false);
        ShowWaitingForDataMessage(false);
        ShowConsoleOfflineMessage(false);

        // The legends must be looked at before the calls below hide them, or ActiveSelf would be
        // false for all three.
        SceneObject[] legends = [showSkipToMyRankButton.Owner, xboxOne_SwitchProfileMenu, xboxOne_StandardInputsMenu];
        if (!clear && returnedFromError)
            hiddenInputs.AddRange(legends.Where(legend => legend.ActiveSelf));
        ShowSkipToMyRankButton(false);
        ShowStandardInputs(false);
        ShowXboxOne_SwitchProfileUI(false);
        returnedFromError = false;
    }

    public void ReturnFromError()
    {
        // With clear set to true the remembered legends stay untouched, so they can be shown on
        // the next line. This call also clears returnedFromError, which is why the flag is set
        // last.
        RemoveMessages(clear: true);
        SetActive(hiddenInputs, true);
        hiddenInputs.Clear();
        ShowPauseMenu(gameController.pauseGame);
        returnedFromError = true;
    }

    /// <summary>
    /// Takes the other messages down even when show is false, so hiding one message hides them all.
    /// </summary>
    private void ShowAlone(SceneObject message, bool show)
    {
        RemoveMessages(clear: false);
        message.SetActive(show);
    }

    private void InitGamepadScreens()
    {
        ShowXboxOneUI(true);
        ShowGamerPic(false);
        ShowGamertag(false);
        RemoveMessages(clear: true);
        hiddenInputs.Clear();
    }
}
