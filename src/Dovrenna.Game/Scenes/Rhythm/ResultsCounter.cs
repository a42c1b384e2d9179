/*
 * Attaches the counter to the results page, together with the tick sound source it plays through;
 * the page must already carry its PanelScript, because the counter takes it from there while being
 * created.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>Makes the results page count its numbers up.</summary>
public static class ResultsCounter
{
    public static UpdateResultsNumbers Add(
        SceneObject page, NumberMeshCreator score, NumberMeshCreator best, NumberMeshCreator missed, NumberMeshCreator points) =>
        page.Add(new UpdateResultsNumbers
        {
            score = score,
            bestScore = best,
            missed = missed,
            points = points,
            panelScript = page.Require<PanelScript>(),
            audio = page.Add(new AudioSource { Clip = page.World.Audio.Cue("Sounds/Tick") }),
            animationSpeed = 70,
            soundDelay = 0.06f,
            startSoundDelay = 0.25f,
        });
}
