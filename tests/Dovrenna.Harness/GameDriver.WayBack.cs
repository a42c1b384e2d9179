namespace Dovrenna.Harness;

public sealed partial class GameDriver
{
    /// <summary>The 2D buttons that lead out of something, in the order in which a lost player would try them.</summary>
    private static readonly string[] WaysOut =
    [
        "Resume", "No", "OK", "Close", "Store", "BridgeAddressClose", "StopListening", "LeaveAR", "StopRecording", "Exit",
        "ConfirmMode", "ModeRelaxation", "FullSizeMode",
    ];

    private static readonly string[] MenuWaysOut = ["Back", "CloseHowTo", "Next", "Continue", "OK"];

    public bool IsAtMainMenu => MainSceneIsUp && Page == "Main" && Music.playSong == 0 && !Hub.pauseGame
        && Dialogs.notifications.Count == 0 && !Menu.showingFirstChoreographyAutomatically;

    /// <summary>From wherever the game is, clicks and presses its way to the main menu. Fails when there is no way.</summary>
    public void ReturnToMainMenu()
    {
        const int patience = 600;
        for (int tries = 0; !IsAtMainMenu; tries++)
        {
            if (tries == patience)
                throw new InvalidOperationException($"There is no way back to the main menu from {Whereabouts()}");

            TakeOneStepBack();
            Wait(0.5);
        }

        WaitForMenuToSettle();
    }

    /// <summary>The controls that a click would reach now.</summary>
    public List<Control> UsableControls() => [.. World.Running<Control>().ToArray().Where(control => control.CanBeClicked)];

    /// <summary>Where an element of the open page is on the screen now, whether or not the page is at rest.</summary>
    public Vector2 WhereIs(string element) => Hub.playerCamera.WorldToScreenPoint(MenuButton(element).Owner.Require<Collider>().WorldCentre).AsVector2();

    private void TakeOneStepBack()
    {
        var controls = UsableControls();
        var wayOut = WaysOut.Select(name => controls.Find(control => control.Owner.Name == name)).FirstOrDefault(found => found is not null)
            ?? controls.Find(control => control.Owner.Name.Contains("Close"));
        if (wayOut is not null)
            ClickAt(wayOut.ScreenRect.Centre);
        else if (!MainSceneIsUp)
            Step();
        else if (Arrows.Count > 0 && Gameplay.CurrentDisplayedIndication() is { } arrow && (!Gameplay.IsRhythmMode || Music.playSong == 0))
            PressWhenDue(arrow.indication);
        else if (MenuWaysOut.Intersect(MenuButtons()).Concat(MenuButtons()).FirstOrDefault() is { } element && Page != "Main")
            ClickAt(WhereIs(element));
    }

    private void PressWhenDue(InputTypes direction)
    {
        for (int frame = 0; frame < 2 / FrameSeconds && Gameplay.IsRhythmMode && !Gameplay.arrowInsideSquare; frame++)
            Step();
        Press(KeyFor(direction));
    }

    private string Whereabouts() => !MainSceneIsUp ? $"the start-up scene, dialog {Dialog}."
        : $"page {Page} ({string.Join(", ", MenuButtons())}), dialog {Dialog} of {Dialogs.notifications.Count}, mode {Gameplay.gameMode}, "
            + $"song {Music.playSong}, paused {Hub.pauseGame}, AR {Hub.arModeOn}, "
            + $"controls {string.Join(", ", UsableControls().Select(control => control.Owner.Name))}.";
}
