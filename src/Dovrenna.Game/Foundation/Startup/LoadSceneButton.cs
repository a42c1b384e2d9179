/*
 * Fades the screen to the loading picture and loads SceneID once it is fully covered. StartLoading
 * runs the fade on the main camera's LoadingScreen and the waiting load on this component; Update
 * separately lets F toggle full screen.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>Covers the screen, and then replaces the scene with another.</summary>
public sealed class LoadSceneButton : GameComponent
{
    /// <summary>An index of <see cref="SceneNames.ByIndex"/>.</summary>
    public required int SceneID;

    public LoadingScreen LS = null!;

    public void StartLoading()
    {
        // Ends a running fade-in, which would pull fadeCol the other way.
        LS.StopRoutines();
        LS.StartRoutine(LS.FadeToBlack());
        StopRoutines();
        StartRoutine(LoadOnceCovered());
    }

    protected override void Start() => LS = Find<LoadingScreen>(Tags.MainCamera);

    protected override void Update()
    {
        var window = Screen.Window;
        if (Input[Key.F].WasPressed)
            window.Resize(window.Size.Width, window.Size.Height, !window.IsFullScreen);
    }

    private IEnumerable<Wait> LoadOnceCovered()
    {
        // The exact comparison works because LoadingScreen snaps to its target colour when close.
        yield return Wait.Until(() => LS.fadeCol.A == 1);
        _ = World.Scenes.LoadAsync(SceneNames.ByIndex[SceneID], additive: false);
    }
}
