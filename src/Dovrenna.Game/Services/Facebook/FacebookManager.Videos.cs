/*
 * Sends a recorded video by one of two routes. UploadVideoToFacebook uses the share dialog, while
 * CallFBLoginWithPublishPermissions logs in, then posts the file from a routine. Both pass
 * MaySendVideo first and work on pathToVideo, and their outcomes meet in TellWhetherSent, which
 * marks the panel and notifies the player.
 */
namespace Dovrenna.Game.Services;

// Sending a recorded video.
public sealed partial class FacebookManager
{
    /// <summary>The recording panel's mark for a video that was sent.</summary>
    public CanvasGroup? buttonFinished;

    public string pathToVideo = "";

    public void UploadVideoToFacebook(string path)
    {
        // Stored before the check, because MaySendVideo tests this field and not the argument.
        pathToVideo = path;
        if (MaySendVideo())
            Facebook.FeedShare(Platform.Options.Links.Home, "New Video", pathToVideo, ShareVideoCallback);
    }

    public void ShareVideoCallback(FacebookResult result)
    {
        // An unconfirmed share counts as not sent, so the player gets the error notice even when
        // the error text is empty.
        bool sent = result is { Cancelled: false, Unconfirmed: false, Error: "" };
        Log.Info(!sent ? $"ShareLink Error: {result.Error}" : result.PostId != "" ? result.PostId : "ShareLink success!");
        TellWhetherSent(sent);
    }

    public void CallFBLoginWithPublishPermissions()
    {
        // This route takes no path, so pathToVideo must already be set.
        if (!MaySendVideo())
            return;

        Facebook.LogIn([FacebookPermission.Publish], HandleResultPulishPermissions);
        text?.Text = "Facebook Login With Publish Permissions";
    }

    public void HandleResultPulishPermissions(FacebookResult? result)
    {
        // A login can succeed without the publish permission being granted, so both are checked.
        if (NoteLogin(result) && Facebook.Permissions.Contains(FacebookPermission.Publish))
        {
            Log.Info("have publish actions");
            StartRoutine(StartVideoUpload());
        }
        else if (result is not { Cancelled: true })
        {
            TellWhetherSent(false);
        }
    }

    public IEnumerable<Wait> StartVideoUpload()
    {
        yield return Wait.Frame;
        Overlay.ShowNotificationVideoBeingSentToFacebook();
        var fields = new Dictionary<string, string> { ["title"] = "Video Upload Test!!!", ["description"] = "This is amazing!!!" };
        Facebook.Post("me/videos", new GraphForm(fields, new(pathToVideo, "Video.MP4")), UploadFinish);
    }

    public void UploadFinish(FacebookResult result)
    {
        Log.Info($"result : {result} , error : {result.Error}");
        // The first match wins, so an error hides a cancellation, and an empty response is reached
        // only without either. Null stands for success.
        string? failure = result switch
        {
            { Error: not "" } => "Error sending video- Check log for details",
            { Cancelled: true } => "Video sending cancelled - Check log for details",
            { RawResult: "" } => "Video sending: empty Response\n",
            _ => null,
        };
        text?.Text += failure ?? "Video sent with success";
        TellWhetherSent(failure is null);
    }

    public void ShowUploadFinished(bool show) => buttonFinished?.Alpha = show ? 1 : 0;

    /// <summary>Tells the player if not. Sending logs in, so it has the login's age gate.</summary>
    private bool MaySendVideo()
    {
        // A missing file is reported before age is considered, so each refusal shows one notice.
        if (!File.Exists(pathToVideo))
        {
            TellWhetherSent(false);
            return false;
        }

        if (!Hub.settings.MayReport)
            Overlay.ShowNotificationTooYoungForFacebook();
        return Hub.settings.MayReport;
    }

    private void TellWhetherSent(bool sent)
    {
        if (!sent)
        {
            Overlay.ShowNotificationVideoSentToFacebookError();
            return;
        }

        ShowUploadFinished(true);
        Overlay.ShowNotificationVideoSentToFacebook();
    }
}
