/*
 * Records video through FfmpegRecorder with the real ffmpeg, or with shell scripts that delay,
 * kill or starve it, and reads the finished files back through VideoFile. Some tests drive a whole
 * game, whose recorder and gallery Start replaces; the others hold a recording directly and feed
 * it with Commit, then end it with Finish or by disposing the recorder. Each test works in its own
 * temporary folder, where scripts and tests also signal each other through small files such as
 * "go" and "id".
 */
using Dovrenna.Desktop;

namespace Dovrenna.Tests;

public sealed class FfmpegTests : IDisposable
{
    /// <summary>Seconds into Halvorine: the kick that opens its chorus, after a beat of silence.</summary>
    private const double Drop = 0.5 + 64 * 60.0 / 108;

    /// <summary>
    /// At 30 frames and 48000 samples a second, one frame lasts 1600 samples, so frame 60 and
    /// sample position 96000 both stand at two seconds.
    /// </summary>
    private static readonly RecordingFormat Small = new(160, 90, 30, 48000, 2, 500_000, 3);

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// One rate lies below the video's 30 frames a second and one above, so pictures must be both
    /// repeated and left out.
    /// </summary>
    [Theory, InlineData(20), InlineData(144)]
    public void A_song_is_recorded_with_picture_and_sound_in_step_at_any_frame_rate_and_saved(int framesPerSecond)
    {
        using var game = Start(new RecordingOptions { Gallery = folder["Videos"] }, framesPerSecond);
        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        // The drop comes at about 36.06 seconds. Recording from 1.5 seconds before it to 0.3 after
        // gives some 54 frames, with the drop about nine frames from the end.
        game.WaitUntil(() => game.Music.audio.PlayTime >= Drop - 1.5, seconds: 60);
        game.ClickButton("Record");
        game.WaitUntil(() => game.Music.audio.PlayTime >= Drop + 0.3);
        game.ClickButton("StopRecording");
        double seconds = game.Recorder.recordingClock!.Seconds;
        game.ClickButton("SaveVideo");
        game.WaitForOutside(() => game.LogLines.Contains("Saving Video"));

        string saved = Assert.Single(Directory.GetFiles(folder["Videos"]));
        var video = new VideoFile(saved);
        Assert.Equal(("h264 1280 720 30/1", "aac 48000 2"), (video.Picture, video.Sound));
        Assert.Equal(seconds * 30, video.Frames, tolerance: 3);
        double[] bass = video.Loudness("lowpass=150");
        double[] brightness = video.Brightness();
        Assert.Equal(video.Frames, bass.Length, tolerance: 2.0);

        // In the last 22 frames the drop is the only kick.
        int kick = VideoFile.SharpestRise(bass[^22..]) + bass.Length - 22;
        // The rise is found within the slice, so the slice's start is added back: with 54 frames
        // it begins at 32. Each list uses its own length, as the two may differ by a frame or two.
        int flash = VideoFile.SharpestRise(brightness[^22..]) + brightness.Length - 22;
        Assert.InRange(flash - kick, -2, 2);

        // Deleting the last video empties the work folder but must leave the gallery's copy.
        game.Do(game.Recorder.DeleteLastVideo);
        Assert.Empty(Directory.GetFiles(folder["Work"]));
        Assert.True(File.Exists(saved));
    }

    [Fact]
    public void Pictures_and_samples_that_never_came_leave_the_rest_in_its_place()
    {
        using var rig = new Rig();
        // The folder's name has an apostrophe, a colon and spaces, which must all survive the way
        // to ffmpeg's arguments.
        var recording = new FfmpegRecorder(rig.World, new RecordingOptions(), folder["It's a: folder"]).Start(Small);
        Commit(recording, frame: 2, shade: 0);
        Commit(recording, frame: 60, shade: 255);
        // Position counts samples per channel, so 96000 is two seconds in. The 9600 values are
        // shared by two channels and last a tenth of a second, or three frames.
        recording.CommitSamples([.. Enumerable.Range(0, 9600).Select(i => MathF.Sin(i / 20f) / 2)], position: 96000);

        var video = new VideoFile(Finish(rig, recording, seconds: 3));

        // Three seconds make 90 frames although two were committed. The gap repeats the dark
        // picture, so the jump to white stays at frame 60.
        Assert.Equal((90, 60), (video.Frames, VideoFile.SharpestRise(video.Brightness())));
        Assert.InRange(VideoFile.SharpestRise(video.Loudness()), 60, 61);
    }

    /// <summary>
    /// The first two encoders cannot be started at all. The third reads one byte and kills itself,
    /// which a shell reports as 128 + 9 = 137. The fourth takes its last argument, the output file,
    /// strips the "file:" prefix and links that path to /dev/full, where each write fails for lack
    /// of space.
    /// </summary>
    [Theory]
    [InlineData(null, "encoder is missing", Text.RecorderMissing)]
    [InlineData("nowhere-on-the-path", "encoder is missing", Text.RecorderMissing)]
    [InlineData("head -c 1 >/dev/null; kill -9 $$", "ended with code 137", Text.RecordingNotSaved)]
    [InlineData("for file; do :; done; ln -sf /dev/full \"${file#file:}\"; exec ffmpeg \"$@\"", "No space left", Text.RecordingNotSaved)]
    public void A_missing_or_dead_encoder_or_a_full_disk_gives_a_dialog_that_says_so(string? encoder, string reason, Text dialog)
    {
        string ffmpeg = encoder switch
        {
            null => folder["none"],
            "nowhere-on-the-path" => encoder,
            _ => Tool.Script(folder, "encoder", encoder),
        };
        using var game = Start(new RecordingOptions { Ffmpeg = ffmpeg }, framesPerSecond: 10);

        game.ClickButton("Record");
        game.WaitForOutside(() => game.Dialog != NotificationType2D.None);

        Assert.Equal(game.World.Shared<Translations>()[dialog], game.DialogText);
        Assert.Contains(game.LogLines, line => line.Contains(reason));
        Assert.False(game.Recorder.isRecording);
    }

    [Fact]
    public void A_killed_encoder_leaves_a_playable_file()
    {
        using var rig = new Rig();
        // The shell writes its process id and then becomes ffmpeg through exec, which keeps the
        // id, so the kill below hits ffmpeg itself and not a parent shell.
        var options = new RecordingOptions { Ffmpeg = Tool.Script(folder, "encoder", $"echo $$ >{folder["id"]}; exec ffmpeg \"$@\"") };
        var recording = new FfmpegRecorder(rig.World, options, folder["Work"]).Start(Small);
        // One picture at frame 300 stands for frames 0 to 300, and the samples at 480,000 bring
        // the sound to the same ten seconds.
        Commit(recording, frame: 300, shade: 128);
        recording.CommitSamples([0, 0], position: 480_000);
        // Each "moof" box heads one fragment of the MP4. Six of them mean that enough is on disk
        // to play after the kill.
        rig.WaitForOutside(() => File.Exists(folder["id"]) && File.ReadAllBytes(Working()).AsSpan().Count("moof"u8) > 5);

        Tool.Text("sh", "-c", $"kill -9 $(cat {folder["id"]})");
        rig.WaitForOutside(() => recording.HasFailed);

        // The tail that had not been written is lost, so anything from four seconds up to all 301
        // frames will do.
        Assert.InRange(new VideoFile(Working()).Frames, 120, 301);

        string Working() => Assert.Single(Directory.GetFiles(folder["Work"]));
    }

    [Fact]
    public void A_stuck_encoder_costs_pictures_and_never_holds_the_game()
    {
        using var rig = new Rig();
        var options = new RecordingOptions
        {
            Ffmpeg = Tool.Script(folder, "encoder", $"until [ -e {folder["go"]} ]; do sleep 0.1; done; exec ffmpeg \"$@\""),
        };
        var recording = new FfmpegRecorder(rig.World, options, folder["Work"]).Start(Small);

        // The encoder reads nothing until "go" exists, so the buffers run out and RentFrame gives
        // null. Commit then returns false at once instead of waiting.
        int taken = Enumerable.Range(0, 300).Count(frame => Commit(recording, frame, shade: 50));
        folder.Write("go", "");

        Assert.InRange(taken, 1, 20);
        // Refused pictures leave no hole: the video still has 10 × 30 frames.
        Assert.Equal(300, new VideoFile(Finish(rig, recording, seconds: 10)).Frames);
    }

    [Fact]
    public void The_end_of_the_game_finishes_a_recording_and_only_the_last_few_are_kept()
    {
        for (int old = 0; old < 8; old++)
            folder.Write($"Work/Dovrenna {old}.mp4", "");
        folder.Write("Work/Another.mp4", "");
        using var rig = new Rig();
        var late = new RecordingOptions { Ffmpeg = Tool.Script(folder, "late", "sleep 5.2; exec ffmpeg \"$@\"") };
        // Disposing the recorder ends the recording. The encoder starts 5.2 seconds late, well
        // within the two minutes of grace, so the file is complete when the block is left.
        using (var recorder = new FfmpegRecorder(rig.World, late, folder["Work"], grace: TimeSpan.FromMinutes(2)))
            Commit(recorder.Start(Small), frame: 29, shade: 50);

        // The extra one is for Another.mp4, which is not named like a recording.
        Assert.Equal(FfmpegRecorder.RecordingsKept + 1, Directory.GetFiles(folder["Work"]).Length);
        Assert.Equal(30, new VideoFile(folder["Work/Dovrenna 2026-06-15 12.00.00.mp4"]).Frames);
        Assert.Empty(rig.LogLines);
    }

    [Fact]
    public void A_recording_that_ffmpeg_has_not_finished_when_the_game_ends_is_finished_by_ffmpeg_and_the_log_says_where()
    {
        using var rig = new Rig();
        // It gives up waiting once the test's folder has gone.
        string script = $"""
            until [ -e {folder["go"]} ] || [ ! -d {folder.Path} ]; do sleep 0.1; done
            ffmpeg "$@"; ended=$?; echo $ended >>{folder["ended"]}; exit $ended
            """;
        var options = new RecordingOptions { Ffmpeg = Tool.Script(folder, "encoder", script) };
        // With no grace, disposal returns while the script still waits for "go", so the recording
        // is certainly unfinished here.
        using (var recorder = new FfmpegRecorder(rig.World, options, folder["Work"], grace: TimeSpan.Zero))
            Commit(recorder.Start(Small), frame: 29, shade: 50);

        string line = Assert.Single(rig.LogLines);
        Assert.Contains("finished by ffmpeg after the game ends, in " + folder["Work"], line);
        folder.Write("go", "");

        // The encoder's run, and then the one that would have made the file plain, had the game still been there.
        rig.WaitForOutside(() => File.Exists(folder["ended"]));
        Assert.Equal(30, new VideoFile(folder["Work/Dovrenna 2026-06-15 12.00.00.mp4"]).Frames);
        rig.WaitForOutside(() => File.ReadAllLines(folder["ended"]).Length == 2);
    }

    [Fact]
    public void The_gallery_replaces_no_video_and_owns_up_to_a_failure()
    {
        using var rig = new Rig();
        folder.Write("a.mp4", "video");
        using var gallery = new VideoFolder(rig.World, new RecordingOptions { Gallery = folder["Videos"] });

        // All three are started before any is awaited, so the first two compete for the name
        // a.mp4. The missing source must give false, not an exception.
        Task<bool>[] saves = [gallery.Save(folder["a.mp4"]), gallery.Save(folder["a.mp4"]), gallery.Save(folder["gone.mp4"])];

        Assert.Equal([true, true, false], saves.Select(save => OutcomeOf(rig, save)));
        // In ordinal order a space comes before a full stop, which puts "a (2).mp4" first.
        Assert.Equal(["a (2).mp4", "a.mp4"], Directory.GetFiles(folder["Videos"]).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Fills a rented picture with one shade and hands it back through CommitFrame. False means
    /// that no picture was to be had and the frame was skipped.
    /// </summary>
    private static bool Commit(IRecording recording, int frame, byte shade)
    {
        if (recording.RentFrame() is not { } picture)
            return false;

        Array.Fill(picture, shade);
        recording.CommitFrame(picture, frame);
        return true;
    }

    private static string Finish(Rig rig, IRecording recording, double seconds) => OutcomeOf(rig, recording.FinishWriting(seconds));

    /// <summary>
    /// Awaits the task inside the rig's world while the test waits outside. A list holds the result
    /// because its count tells "not finished" from a result of false or null.
    /// </summary>
    private static T OutcomeOf<T>(Rig rig, Task<T> task)
    {
        List<T> outcome = [];
        rig.World.Launch(async () => outcome.Add(await task));
        rig.WaitForOutside(() => outcome.Count > 0);
        return outcome[0];
    }

    /// <summary>
    /// Starts a game with drawing on and puts the real recorder and gallery in place before any
    /// dialog is dismissed. Both get the same options.
    /// </summary>
    private GameDriver Start(RecordingOptions options, int framesPerSecond)
    {
        var game = GameDriver.ReturningPlayer(new DriverSetup
        {
            FramesPerSecond = framesPerSecond,
            Drawing = true,
            Arrange = game =>
            {
                game.Outside.Recorder = new PatientRecorder(new FfmpegRecorder(game.World, options, folder["Work"]));
                game.Outside.Gallery = new VideoFolder(game.World, options);
            },
        });
        game.DismissDialogs();
        return game;
    }

    /// <summary>Waits for the encoder, so that a busy machine loses no picture.</summary>
    private sealed class PatientRecorder(IVideoRecorder real) : IVideoRecorder, IRecording
    {
        /// <summary>
        /// Set by Start, which must come before any other member but CanRecord. A second Start
        /// replaces it.
        /// </summary>
        private IRecording recording = null!;

        public bool CanRecord => real.CanRecord;

        public bool HasFailed => recording.HasFailed;

        public IRecording Start(RecordingFormat format)
        {
            recording = real.Start(format);
            return this;
        }

        /// <summary>
        /// Spins until a picture is free, for a minute at most. Failure is asked first, so a dead
        /// encoder gives null at once instead of using up the minute.
        /// </summary>
        public byte[]? RentFrame()
        {
            byte[]? picture = null;
            SpinWait.SpinUntil(() => HasFailed || (picture = recording.RentFrame()) is not null, TimeSpan.FromMinutes(1));
            return picture;
        }

        public void CommitFrame(byte[] picture, long frameNumber) => recording.CommitFrame(picture, frameNumber);

        public void CommitSamples(ReadOnlySpan<float> samples, long position) => recording.CommitSamples(samples, position);

        public Task<string> FinishWriting(double seconds) => recording.FinishWriting(seconds);
    }
}
