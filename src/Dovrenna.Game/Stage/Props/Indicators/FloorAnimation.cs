namespace Dovrenna.Game.Stage;

/// <summary>An indicator that stays in the middle of the stage and faces the player. It rests while the game is paused.</summary>
public sealed class FloorAnimation : Indicator
{
    public Transform? borderLeft;

    private GameController gameController = null!;
    private Transform? stage;

    protected override void Start()
    {
        base.Start();
        gameController = Find<GameController>(Tags.GameController);
        stage = World.FindWithTag(Tags.Scene)?.Transform;
    }

    protected override void Update()
    {
        if (gameController.pauseGame)
            return;

        if (stage is not null)
            Transform.Position = stage.Position;
        Step(gameController.playerCamera.Transform);
        Turn(borderLeft);
    }
}
