namespace Dovrenna.Game.Performance;

/// <summary>The points and the share of arrows hit so far, beside the hit square. Tutorials count neither, so they show neither.</summary>
public sealed class LaneScore : GameComponent
{
    /// <summary>Points a second.</summary>
    private const float CountingSpeed = 1200;

    public required SceneObject plate;
    public required NumberMeshCreator points;

    /// <summary>Stretched along x by the score.</summary>
    public required Transform gauge;

    private GameplayManager gameplay = null!;

    protected override void Awake() => gameplay = Find<GameplayManager>(Tags.GameplayManager);

    protected override void OnEnable() => points.number = 0;

    protected override void Update()
    {
        plate.SetActive(gameplay.gameMode == GameplayManager.GameMode.Playing);
        points.number = MathF.Min(gameplay.results.points, points.number + CountingSpeed * Time.Delta);
        gauge.LocalScale = new Vector3(gameplay.results.score, 1, 1);
    }
}
