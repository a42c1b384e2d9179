namespace Dovrenna.Game.Services;

// Saves, deletes and shares the recording that was stopped last, and never an earlier one.
public sealed partial class RecorderManager
{
    public bool permissionsOk;

    private Video lastVideo = new();

    /// <summary>Null until the file is finished, and after it failed or was deleted.</summary>
    public string? pathToVideo => lastVideo.Path;

    public VideoState LastVideoState => lastVideo.State;

    public void GrantPermissionAndSave()
    {
        ExitRecordingMenu();
        if (Platform.Permissions.IsGranted(Permission.WriteStorage))
        {
            permissionsOk = true;
            SaveVideo();
            return;
        }

        // A desktop grants without taking the focus away, so the answer resumes the save as a return to the window would.
        gameController.androidUserAskedForPermissionToWriteToStorage = true;
        Platform.Permissions.Request(Permission.WriteStorage, _ => gameController.SaveVideoIfNowPermitted());
    }

    public void SaveVideo()
    {
        ExitRecordingMenu();
        WhenFinished(video =>
        {
            if (video.Path is { } path)
            {
                World.Launch(() => AddToGallery(path));
                return;
            }

            Overlay.ShowNotificationRecordingSavedError();
            Log.Info("Can't save video. Path is null!");
        });
    }

    public void DeleteLastVideo() => WhenFinished(video =>
    {
        if (video.State == VideoState.Failed)
            Overlay.ShowNotificationRecordingSavedError();
        else if (video.Path is { } path && TryDelete(path))
            (video.Path, video.State) = (null, VideoState.Deleted);
    });

    // With no video at all (none yet, or deleted), the Facebook side tells the player that nothing could be sent.
    public void ShareVideoFacebook() => WhenFinished(video =>
    {
        if (video.State == VideoState.Failed)
            Overlay.ShowNotificationRecordingSavedError();
        else if (video.Path is { } path)
            gameController.facebookManager.UploadVideoToFacebook(path);
        else
            Overlay.ShowNotificationVideoSentToFacebookError();
    });

    public void ExitRecordingMenu() => Overlay.ShowRecordingManagementMenu(false);

    /// <summary>Acts at once on a video that is over, and otherwise when it is. A failure during the wait has its own dialog.</summary>
    private void WhenFinished(Action<Video> act) => World.Launch(async () =>
    {
        var video = lastVideo;
        if (video.State == VideoState.Finishing)
        {
            await video.Finishing;
            if (video.State == VideoState.Failed)
                return;
        }

        act(video);
    });

    private async Task AddToGallery(string path)
    {
        try
        {
            if (await Platform.Gallery.Save(path))
            {
                Overlay.ShowNotificationRecordingSaved();
                Log.Info("Saving Video");
                return;
            }
        }
        catch (Exception fault)
        {
            Log.Warning($"The gallery failed: {fault.Message}");
        }

        Overlay.ShowNotificationRecordingSavedError();
        Log.Info("Error trying to save video!");
    }

    private bool TryDelete(string path)
    {
        if (!File.Exists(path))
        {
            Log.Info($"Trying to delete non existing file at {path}");
            return true;
        }

        try
        {
            File.Delete(path);
            Log.Info($"Video deleted at {path}");
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The video cannot be deleted: {fault.Message}");
            return false;
        }
    }

    private sealed class Video
    {
        public VideoState State { get; set; }

        public string? Path { get; set; }

        public Task Finishing { get; set; } = Task.CompletedTask;
    }
}
