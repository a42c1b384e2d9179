namespace Dovrenna.Game.Foundation;

/// <summary>Opens and closes the test panel, and takes the developer to the other views and back. Tab does both.</summary>
public sealed class DeveloperConsole : GameComponent
{
    public required TestBenchmark bench;
    public required SceneObject panel;
    public required SceneObject launcher;

    /// <summary>The free camera, on an inactive object.</summary>
    public required FPS_Camera flyer;

    /// <summary>Shown in another view, where it keeps clicks from menus that are out of sight.</summary>
    public required SceneObject viewCover;

    public required Label viewHint;

    private bool Flying => flyer.Owner.ActiveSelf;

    private bool InAnotherView => Flying || bench.characterMakingPoses;

    private GameController Hub => bench.gameController;

    public void ShowPanel(bool show)
    {
        panel.SetActive(show);
        launcher.SetActive(!show);
    }

    /// <summary>Takes off from where the player's camera is.</summary>
    public void Fly()
    {
        ReturnToGame();
        var from = Hub.playerCamera;
        flyer.Owner.At(from.Transform.Position).Turned(0, from.Transform.EulerAngles.Y, 0).SetActive(true);
        flyer.FPSCam.Owner.Turned(from.Transform.EulerAngles.X, 0, 0);
        (flyer.FPSCam.FieldOfView, flyer.FPSCam.Profile) = (from.FieldOfView, from.Profile);
        bench.normalCamera.Enabled = false;
        bench.xboxOneUI.SetActive(false);
        ShowPanel(false);
    }

    public void ReturnToGame()
    {
        flyer.Owner.SetActive(false);
        bench.ReturnToGameCamera();
    }

    public void OpenEffectPreview() => StartRoutine(LeaveFor(SceneNames.EffectPreviewIndex));

    protected override void Update()
    {
        if (Input[Key.Tab].WasPressed && InAnotherView)
            ReturnToGame();
        else if (Input[Key.Tab].WasPressed)
            ShowPanel(!panel.ActiveSelf);

        if (bench.characterMakingPoses)
            flyer.Owner.SetActive(false);
        viewCover.SetActive(InAnotherView);
        viewHint.Text = Flying
            ? "The mouse looks, its buttons rise and sink, W A S D move. Tab returns to the game."
            : "Photo shoot. Tab, or Game camera in the panel, returns to the game.";
    }

    private IEnumerable<Wait> LeaveFor(int scene)
    {
        Hub.gameplayManager.QuitSong();
        if (Hub.pauseGame)
            Hub.ResumeGame(false);
        if (Hub.playvaultRecorder.isRecording)
            Hub.playvaultRecorder.StopRecording();
        if (Hub.arModeOn)
            Hub.ActivateARMode(false);
        Hub.lightingManagerH.lightsManagerH_Hue.CloseStreamingClientConnection();

        // A stage that is still loading would arrive in the next scene and look for this one's hub.
        yield return Wait.Until(() => Hub.sceneIdentifiersList?.Count == Scenes.StageScenes.Count);
        Loading.LoadLevel(World, scene);
    }
}
