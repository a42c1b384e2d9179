namespace Dovrenna.Tests;

public sealed class RecordingTests : IDisposable
{
    private readonly GameDriver game = GameDriver.ReturningPlayer();

    public RecordingTests() => game.DismissDialogs();

    private StandInRecorder Recorder => (StandInRecorder)game.Outside.Recorder;

    private StandInGallery Gallery => (StandInGallery)game.Outside.Gallery;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_is_recorded_saved_and_deleted_with_the_buttons()
    {
        game.ClickButton("Record");
        // A second start while recording must change nothing: the checks below for a single
        // recording and a single analytics event would fail if it began another.
        game.Do(game.Recorder.StartRecording);
        game.Wait(1);
        game.ClickButton("StopRecording");
        var video = Assert.Single(Recorder.Recordings);
        long samples = video.Samples;
        Assert.Equal(new RecordingFormat(1280, 720, 30, 48000, 2, 5_909_760, 3), video.Format);
        // At 48000 samples a second, one second of waiting gives at least 48000; the upper bound
        // leaves an eighth of a second more.
        Assert.InRange(samples, 48000, 54000);
        Assert.Equal(["Language", "Song", "DeviceModel"], game.Outside.Analytics.Events.Single(e => e.Name == "Recording").Parameters.Keys);
        Assert.False(game.CanClickButton("Record"));

        game.ClickButton("SaveVideo");
        ExpectOnly(Text.RecordingSaved);
        Assert.Equal([video.Path], Gallery.Files);
        Assert.Equal(samples, video.Samples);

        game.RecordFor(0.1);
        game.ClickButton("DeleteVideo");
        game.Step(2);
        Assert.Equal([true, false], Recorder.Recordings.Select(recording => File.Exists(recording.Path)));
        game.ClickButton("SaveVideo");
        ExpectOnly(Text.RecordingNotSaved);
        Assert.Contains("Can't save video. Path is null!", game.LogLines);
    }

    [Theory, InlineData("DeleteVideo"), InlineData("SaveVideo"), InlineData("ShareVideo")]
    public void An_early_choice_waits_for_the_video_just_stopped(string choice)
    {
        // Holds recordings open until the test calls Succeed or Fail, so that it decides which
        // video finishes first.
        Recorder.Slow = true;
        game.RecordFor(0.1);
        game.ClickButton("CloseRecordingMenu");
        game.RecordFor(0.1);
        var (earlier, latest) = (Recorder.Recordings[0], Recorder.Recordings[1]);

        game.ClickButton(choice);
        // The video finished first is not the one the choice was made for, so nothing may reach
        // the gallery until latest succeeds as well.
        earlier.Succeed();
        game.Wait(0.5);
        Assert.Empty(Gallery.Files);
        latest.Succeed();
        game.Wait(0.5);

        Assert.True(File.Exists(earlier.Path));
        Assert.Equal(choice != "DeleteVideo", File.Exists(latest.Path));
        Assert.Equal(choice == "ShareVideo" ? latest.Path : "", game.Hub.facebookManager.pathToVideo);
        Assert.Equal(choice == "SaveVideo" ? [latest.Path] : [], Gallery.Files);
    }

    [Fact]
    public void After_a_failure_every_choice_says_so_and_the_earlier_video_is_left_alone()
    {
        game.RecordFor(0.1);
        game.ClickButton("CloseRecordingMenu");
        Recorder.Slow = true;
        game.RecordFor(0.1);
        game.ClickButton("DeleteVideo");
        Recorder.Recordings[1].Fail();
        ExpectOnly(Text.RecordingNotSaved);
        Assert.Contains("Exception thrown when recording.", game.Outside.Analytics.Names);

        foreach (string choice in (string[])["DeleteVideo", "ShareVideo", "SaveVideo"])
        {
            game.ClickButton(choice);
            ExpectOnly(Text.RecordingNotSaved);
        }

        Assert.True(File.Exists(Recorder.Recordings[0].Path));
        Assert.Empty(Gallery.Files);
    }

    [Fact]
    public void Sharing_with_no_video_sends_nothing_and_says_so()
    {
        // Runs once with nothing recorded and once after a video was deleted, as both leave no
        // file to share.
        foreach (bool deleted in (bool[])[false, true])
        {
            if (deleted)
            {
                game.RecordFor(0.1);
                game.ClickButton("DeleteVideo");
            }

            game.Do(game.Recorder.ShareVideoFacebook);
            game.WaitForDialog();
            Assert.Equal("Your video couldn't be sent to Facebook!", game.DialogText);
            Assert.Single(game.DismissDialogs());
            Assert.Equal("", game.Hub.facebookManager.pathToVideo);
        }
    }

    [Fact]
    public void A_gallery_that_refuses_or_throws_gives_the_error_dialog()
    {
        foreach (var outcome in (Func<bool>[])[() => false, () => throw new InvalidOperationException()])
        {
            Gallery.Outcome = outcome;
            game.RecordFor(0.1);
            game.ClickButton("SaveVideo");
            ExpectOnly(Text.RecordingNotSaved);
        }
    }

    [Fact]
    public void A_refused_permission_keeps_the_save_until_a_return_finds_it_granted()
    {
        game.Outside.Device.Refused.Add(Permission.WriteStorage);
        game.RecordFor(0.1);
        game.ClickButton("SaveVideo");
        game.Wait(1);
        Assert.Empty(Gallery.Files);

        // The save is still pending here, and regaining the focus with the permission granted
        // completes it without another click.
        game.World.SetFocus(false);
        game.Outside.Device.Granted.Add(Permission.WriteStorage);
        game.World.SetFocus(true);
        ExpectOnly(Text.RecordingSaved);
    }

    [Fact]
    public void An_encoder_that_dies_in_a_song_is_reported_when_the_song_is_over()
    {
        game.ClickButton("Record");
        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        Recorder.Recordings[0].Fail();
        game.Wait(1);
        // The encoder has failed, yet isRecording stays true during the song; the failure shows in
        // LastVideoState after the end.
        Assert.True(game.Recorder.isRecording);

        game.SkipToEndOfSong();
        game.WaitUntil(() => game.Recorder.LastVideoState == VideoState.Failed);
    }

    [Fact]
    public void A_video_saved_in_the_middle_of_a_song_leaves_its_notice_within_reach()
    {
        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        game.Wait(5);
        game.RecordFor(0.1);
        game.ClickButton("SaveVideo");
        ExpectOnly(Text.RecordingSaved);
        Assert.True(game.Hub.inGame);
    }

    [Fact]
    public void Over_the_menus_the_video_card_covers_no_page_until_closed_and_in_a_song_it_keeps_to_its_corner()
    {
        game.Navigate("Style");
        var back = game.WhereIs("Back");
        game.RecordFor(0.1);
        var menu = game.Hub.uiSetup.recordingManagementMenu!;
        var card = menu.GetAllInChildren<RecordingMenuStatus>().Single().Owner.Require<RectTransform>();
        Assert.False(card.ScreenRect.Contains(back));
        // The card doesn't overlap the Back button, but the page beneath can't be pointed at until
        // the card is closed.
        Assert.Throws<InvalidOperationException>(() => game.PointAt("Back"));
        game.ClickButton("CloseRecordingMenu");
        game.Navigate("Back");
        Assert.Equal("Main", game.Page);

        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        game.RecordFor(0.1);
        var screen = game.World.Screen;
        // The card must end within the left third and begin above the lowest third: on a screen of
        // 1200 by 900, X below 400 and Y above 300.
        Assert.True(card.ScreenRect.Max.X < screen.Width / 3f && card.ScreenRect.Min.Y > screen.Height / 3f);
        Assert.False(game.World.Shared<CanvasSystem>().HasControlAt(new Vector2(screen.Width / 2f, screen.Height / 2f)));
    }

    [Fact]
    public void The_video_follows_the_player_into_AR_and_back_in_one_file()
    {
        var device = new CameraSpy();
        game.World.Graphics.Device = device;
        var hub = game.Hub;
        game.ClickButton("Record");
        game.Wait(0.2);
        game.Do(() => hub.SwitchCamera(true));
        game.Wait(0.2);
        hub.aRSecondCamera.Enabled = true;
        game.Wait(0.2);
        game.Do(() => hub.SwitchCamera(false));
        game.Wait(0.2);

        // Keeps a camera where it differs from the one before, so frames A A B B A become A B A;
        // the test for index 0 comes first, as it has no predecessor.
        var runs = device.Cameras.Where((camera, i) => i == 0 || camera != device.Cameras[i - 1]);
        Assert.Equal([hub.workCamera, hub.arCamera, hub.aRSecondCamera, hub.workCamera], runs);
        // Frame numbers running from 0 without a gap or repeat show that one recording took in the
        // captured frames across the switches.
        Assert.Equal(Enumerable.Range(0, device.Cameras.Count), Assert.Single(Recorder.Recordings).FrameNumbers.Select(frame => (int)frame));
    }

    /// <summary>
    /// Fails when a second dialog is queued too, as DismissDialogs must return exactly one.
    /// </summary>
    private void ExpectOnly(Text text)
    {
        game.WaitForDialog();
        Assert.Equal(game.World.Shared<Translations>().Lines(text), game.DialogText);
        Assert.Single(game.DismissDialogs());
    }

    /// <summary>
    /// Draws nothing and leaves the pixel buffer untouched; it notes the camera passed for a
    /// captured frame.
    /// </summary>
    private sealed class CameraSpy : IGraphicsDevice
    {
        public List<Camera?> Cameras { get; } = [];

        public void Capture(World world, int width, int height, Camera? camera, Span<byte> bgra) => Cameras.Add(camera);

        public void DrawFrame(World world) { }

        public void ReadBack(World world, RenderTexture texture) { }
    }
}
