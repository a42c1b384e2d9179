namespace Dovrenna.Game.UI;

/// <summary>A ring of lights that fills as a percentage counts up.</summary>
public sealed class ScoreRing : Component
{
    public required NumberMeshCreator percentage;
    public required SceneObject[] lights;

    protected override void Update()
    {
        float lit = percentage.number / 100 * lights.Length;
        for (int light = 0; light < lights.Length; light++)
            lights[light].SetActive(light + 0.5f <= lit);
    }
}
