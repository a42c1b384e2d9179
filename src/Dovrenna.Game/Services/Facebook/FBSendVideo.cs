/*
 * Posts a test message on start, then looks up a fixed file in the data folder over several frames
 * and posts it as a video, logging each outcome.
 */
namespace Dovrenna.Game.Services;

/// <summary>For developers: posts a status and a fixed video as soon as it starts. No shipped scene holds it.</summary>
public sealed class FBSendVideo : GameComponent
{
    private const string FileName = "Your_Video.mov";

    protected override void Start()
    {
        Platform.Facebook.Post("/me/feed", new GraphForm(new() { ["message"] = "This is my third post!" }), _ => Log.Info("This is a test!"));
        StartRoutine(SendVideo());
    }

    private IEnumerable<Wait> SendVideo()
    {
        yield return Wait.Frame;
        var video = new FileInfo(Path.Combine(Platform.DataFolder, FileName));
        // Refresh fills the file's cached details away from the frame loop. Exists and Length
        // below then read that cache and don't go to the disk themselves.
        for (var look = World.RunInBackground(video.Refresh); !look.IsCompleted;)
        {
            Log.Info("progress : 0");
            yield return Wait.Frame;
        }

        Log.Info($"size : {(video.Exists ? video.Length : 0)}");
        var form = new GraphForm(new() { ["title"] = "Hello World", ["description"] = "How you doing?" }, new(video.FullName, FileName));
        Platform.Facebook.Post("me/videos", form, result => Log.Info($"result : {result} , error : {result.Error}"));
    }
}
