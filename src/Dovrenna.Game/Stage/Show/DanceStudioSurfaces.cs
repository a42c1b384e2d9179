namespace Dovrenna.Game.Stage;

/// <summary>Hands the studio's walls, floor and mirror to the main scene, which loads before they exist.</summary>
public sealed class DanceStudioSurfaces : GameComponent
{
    public required Material walls;
    public required Material floor;
    public required MirrorScript mirror;

    /// <summary>The shafts of the spotlights, which wear the main light's material.</summary>
    public required List<Renderer> beams;

    protected override void Start()
    {
        if (FindOptional<GameController>(Tags.GameController) is not { } hub)
            return;

        (hub.wallMaterial, hub.danceStudioFloorMaterial, hub.gameplayManager.mirrorScript) = (walls, floor, mirror);
        foreach (var beam in beams)
            beam.SharedMaterial = hub.mainLightMaterial ?? beam.SharedMaterial;
        hub.songsVFXManager.SetAmbiantDefaultColor();
    }
}
