namespace Dovrenna.Game.UI;

/// <summary>Stops the metronome when the calibration page leaves, whichever way it does.</summary>
public sealed class CalibrationPage : GameComponent
{
    private GameController gameController = null!;

    protected override void Awake() => gameController = Find<GameController>(Tags.GameController);

    protected override void OnDisable() => gameController.vfxManager.StopCalibration();
}
