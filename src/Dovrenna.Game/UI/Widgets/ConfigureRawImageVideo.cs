/*
 * Runs one clip at a time through a preparation routine. LocalStart hides the panel, replaces any
 * earlier routine and starts PlayWhenPrepared, which waits for the player, then hands its texture
 * to the image and shows the panel. A clip that stays unprepared sends the routine through
 * RestartVideo back to LocalStart, which begins the wait afresh.
 */
namespace Dovrenna.Game.UI;

/// <summary>Plays a short illustration clip in an image, and keeps its panel hidden until the clip runs.</summary>
public sealed class ConfigureRawImageVideo : GameComponent
{
    private const float PatienceSeconds = 3;

    public required Image rawImage;
    public required ClipPlayer videoPlayer;
    public required CanvasGroup canvasGroup;
    public string currentVideo = "";
    public bool restartingVideo;

    /// <summary>Seconds spent waiting for the clip to be prepared.</summary>
    public float waitSeconds;

    /// <summary>For debugging: restarts the clip once.</summary>
    public bool forceRestartingVideoLocal;

    private Routine? preparation;

    public void LocalStart(string video)
    {
        currentVideo = video;
        // A restart keeps the clip already set on the player.
        if (!restartingVideo)
            videoPlayer.Clip = "Videos/" + video;
        restartingVideo = false;
        waitSeconds = 0;
        canvasGroup.Alpha = 0;
        preparation?.Stop();
        preparation = StartRoutine(PlayWhenPrepared());
        Log.Info("Starting video");
    }

    public void RestartVideo()
    {
        Log.Info("Restarting video");
        restartingVideo = true;
        LocalStart(currentVideo);
    }

    public void StopVideo()
    {
        // Otherwise a routine still waiting could show the panel after the stop.
        preparation?.Stop();
        videoPlayer.Clip = null;
        canvasGroup.Alpha = 0;
        restartingVideo = false;
        Log.Info("Stopping video");
    }

    private IEnumerable<Wait> PlayWhenPrepared()
    {
        videoPlayer.Prepare();
        while (!videoPlayer.IsPrepared)
        {
            double endOfWait = Time.UnscaledElapsed + 1;
            yield return Wait.Until(() => videoPlayer.IsPrepared || Time.UnscaledElapsed >= endOfWait);
            // Each wait lasts about a second at most: counts 1 to 3 go on, the fourth gives 4 > 3
            // and restarts.
            if (++waitSeconds > PatienceSeconds || forceRestartingVideoLocal)
            {
                // Cleared first, or each new attempt would restart again.
                forceRestartingVideoLocal = false;
                RestartVideo();
                yield break;
            }
        }

        Log.Info("PlayingVideo");
        rawImage.Texture = videoPlayer.Texture;
        canvasGroup.Alpha = 1;
        videoPlayer.Play();
    }
}
