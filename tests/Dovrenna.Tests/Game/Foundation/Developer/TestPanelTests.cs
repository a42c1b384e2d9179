/*
 * Drives the developer tools through a simulated game and checks their visible results. Nearly
 * every test starts a GameDriver in developer mode; the first starts a normal player's game, where
 * the tools must be absent. A test then clicks named controls, presses keys or lets simulated time
 * pass, and reads the outcome from visible texts, the hub, the bench or the world. Each test owns
 * its driver and disposes it at the end, so no state passes from one to the next. Order matters
 * inside a test, because many checks depend on the state left by the click before.
 */
namespace Dovrenna.Tests;

public sealed class TestPanelTests
{
    [Fact]
    public void A_normal_run_shows_no_developer_tool()
    {
        using var game = GameDriver.ReturningPlayer(framesPerSecond: 20);
        // Tab is the key that ends a developer view in the tests below, so a normal run must show
        // nothing of the tools even after it is pressed.
        game.Press(Key.Tab);

        Assert.Null(game.Hub.testBenchmark);
        Assert.False(game.CanClickButton("DeveloperTools"));
        Assert.DoesNotContain(game.VisibleTexts(), text => text.Contains("fps :") || text == "Developer tools");
    }

    [Theory, InlineData(false, false), InlineData(true, false), InlineData(false, true)]
    public void Every_control_can_be_pressed_and_every_caption_fits(bool midSong, bool inAR)
    {
        using var game = GameDriver.Developer();
        if (inAR)
            game.Do(() => game.Hub.ActivateARMode(true));
        Assert.Equal(inAR, game.Hub.arModeOn);
        // Listing the names opens each tab in turn, so ToList finishes that before the first
        // click. A lazy query would go on switching tabs while the loop below is clicking.
        var controls = game.DeveloperTabs.SelectMany(tab => game.OpenDeveloperTab(tab).Select(name => (tab, name))).ToList();

        // The effect preview ends the scene, so it comes last.
        foreach (var (tab, name) in controls.OrderBy(control => control.name.Contains("effect preview")))
        {
            // A control clicked earlier may have ended the song, so a new one is started whenever
            // none is running. Every control is thus pressed during a song.
            if (midSong && !game.Hub.inGame)
                game.StartSong(Songs.Halvorine, Difficulty.Easy);
            // The click before may have closed the panel or left another tab open, so the tab is
            // opened again for each control.
            game.OpenDeveloperTab(tab);
            game.ClickButton(name);
            Assert.Empty(game.ClippedLabels());
            game.Wait(0.2);
        }

        // OrderBy puts false before true, so the preview control was the last one clicked, and its
        // scene must now become the active one. The further second gives that scene time to run.
        game.WaitUntil(() => game.World.Scenes.Active?.Name == SceneNames.EffectPreview);
        game.Wait(1);
    }

    [Fact]
    public void Unlocking_all_tracks_leads_to_Cindrovel_with_him_her_and_both_and_a_song_can_be_ended_at_once()
    {
        using var game = GameDriver.Developer();
        // No song is running yet, so ending one must do nothing worse than leave the player on the
        // main page.
        game.UseDeveloperTool("Game", "End the song now");
        Assert.Equal("Main", game.Page);

        game.UnlockAllTracks();
        var (him, her) = (game.Hub.clothesManager.controlCharacterM, game.Hub.clothesManager.controlCharacterF);
        foreach (var (dancers, leads) in new (string, CharacterSetup[])[] { ("Dumaro", [him]), ("Seravin", [her]), ("Duet", [him, her]) })
        {
            game.StartCindrovel(dancers, Difficulty.Easy);
            game.Wait(3);
            // The comparison is by order as well as content: the filter goes through him and then
            // her, which is why the duet expects [him, her]. A lead counts only when visible and
            // in the dance's own animation state.
            Assert.Equal(leads, new[] { him, her }.Where(lead => lead.characterVisible && lead.animator.IsInState("Cindrovel")));

            game.UseDeveloperTool("Game", "End the song now");
            game.WaitForPage("Results");
            Assert.False(game.Hub.inGame);
            // Music may play on the results page, but not from a clip longer than 100 seconds,
            // which is how a song still running is told apart.
            Assert.False(game.Music.audio.IsPlaying && game.Music.audio.Clip!.Length > 100);
            game.Navigate("Next");
        }
    }

    [Fact]
    public void Each_photo_shoot_keeps_one_lead_posing_and_leaving_puts_everything_back()
    {
        using var game = GameDriver.Developer();
        var (hub, bench) = (game.Hub, game.Bench);
        // Read before the first shoot, as the reference for the ambient light that must be back
        // after leaving.
        var ambient = game.World.Graphics.Environment.Ambient;
        foreach (var (lead, poses) in new[] { ("Seravin", "Kaelith_Introduction"), ("Dumaro", "Brevolk") })
        {
            game.UseDeveloperTool("Views", lead + " poses");
            game.Wait(3);

            // Fails unless exactly one dancer is visible, so in the second round it also shows
            // that the first lead has gone, though the views were switched without leaving in
            // between.
            var model = Assert.Single(game.All<CharacterSetup>(), dancer => dancer.characterVisible);
            Assert.Equal((lead, poses, Vector3.Zero), (model.Owner.Name, model.animator.StateName, model.Transform.LocalPosition));
            Assert.Same(bench.photoshootCamera.Transform, hub.playerCameraTransform);
            Assert.False(hub.workCamera.Enabled || game.CanClickButton("AR"));
        }

        // The menu is out of sight, but still stands there.
        game.ClickAt(game.World.Screen.Size * new Vector2(0.3f, 0.5f));
        game.Press(Key.Tab);
        game.Wait(1);

        Assert.Equal("Main", game.Page);
        Assert.DoesNotContain(game.All<CharacterSetup>(), dancer => dancer.characterVisible);
        Assert.Same(hub.workCamera.Transform, hub.playerCameraTransform);
        Assert.Equal((AlwaysWatch.None, ambient), (hub.settings.alwaysWatch, game.World.Graphics.Environment.Ambient));
        Assert.True(hub.workCamera.Enabled && game.CanClickButton("AR"));
    }

    [Fact]
    public void Values_stay_within_their_limits_and_cycles_come_round()
    {
        using var game = GameDriver.Developer();
        // Clicks a control the given number of times and collects the reading after each click.
        // Callers take the last one with [^1] to test a limit, or compare the whole list to test a
        // cycle.
        List<T> Press<T>(string control, int times, Func<T> read) => [.. Enumerable.Range(0, times).Select(_ =>
        {
            game.ClickButton(control);
            return read();
        })];
        string Readout() => game.Bench.recordingBrightnessText!.Text;
        game.OpenDeveloperTab("Screen");

        // Thirteen clicks down from 12 would reach -1 if nothing stopped them, so the 1 on the
        // next line proves the lower limit. Both buffer and brightness report through the same
        // text, so it shows whichever was changed last.
        Assert.Equal("NumberOfFrames+ :12", Press("Buffer up", 13, Readout)[^1]);
        Assert.Equal("NumberOfFrames+ :1", Press("Buffer down", 13, Readout)[^1]);
        Assert.Equal("Rec_Brightness+ :0", Press("Brightness down", 1, Readout)[^1]);
        // Starts from the 0 reached by the click before: seven steps of 0.01 give 0.07.
        Assert.Equal("Rec_Brightness+ :0.07", Press("Brightness up", 7, Readout)[^1]);
        // 640 is the height a developer game starts with, as the status line test shows, so the
        // third click closes the cycle.
        Assert.Equal([900, 1080, 640], Press("Screen size", 3, () => game.World.Screen.Height));
        Assert.Equal(
            ["ReducedBloom", "NoVignette", "ReducedBloomNoVignette", "NoBloom", "Normal"],
            Press("Camera profile", 5, () => $"{game.Hub.settings.currentCameraProfile}"));
        Assert.Equal([true, false], Press("Resolution picker", 2, () => game.VisibleTexts().Contains("Select Resolution")));
    }

    [Fact]
    public void The_status_line_has_the_size_and_the_true_frame_rate_even_in_a_pause()
    {
        // At 32 frames per second the wait of 2.5 seconds makes 80 paused frames. The 70 frames
        // checked afterwards span about 2.2 seconds, so a rate spoiled by the pause would show up
        // in one of them.
        using var game = GameDriver.Developer(new DriverSetup { FramesPerSecond = 32 });
        game.Do(() => game.Hub.PauseGame(true));
        game.Wait(2.5);
        game.Do(() => game.Hub.ResumeGame(true));

        for (int frame = 0; frame < 70; frame++)
        {
            game.Step();
            Assert.Contains("1136x640 fps : 32Vsync: 1 ", game.VisibleTexts());
        }
    }

    [Fact]
    public void An_eleventh_message_replaces_the_first_without_its_number_and_all_run_out()
    {
        using var game = GameDriver.Developer();
        var lines = game.World.Shared<ShowMessage>();
        for (int line = 1; line <= 11; line++)
            lines.ShowMessageNow($"line {line}", 1);
        game.Step();

        Assert.Equal(
            ["line 11", .. Enumerable.Range(2, 9).Select(line => $"messageID:{line},line {line}")],
            game.VisibleTexts().Where(text => text.Contains("line ")));
        // Outlasts the duration of 1 given to each message.
        game.Wait(1.1);
        Assert.DoesNotContain(game.VisibleTexts(), text => text.Contains("line "));
    }

    [Fact]
    public void The_free_camera_flies_where_it_looks()
    {
        using var game = GameDriver.Developer();
        game.UseDeveloperTool("Views", "Free camera");
        var flyer = game.DeveloperConsole.flyer;
        var (start, heading) = (flyer.Transform.Position, flyer.Transform.Forward);
        game.MoveMouse(game.World.Input.MousePosition + new Vector2(60, 0));
        // 60 pixels of mouse travel turn the camera by 30 degrees, half a degree per pixel.
        Assert.Equal(30, Maths.Angle(heading, flyer.Transform.Forward), tolerance: 0.1);

        // Both keys stay held for the whole second. The expected distance is Speed times one
        // second along the new heading, so two forward keys together must not double the pace.
        game.World.Input[Key.W].Feed(down: true);
        game.World.Input[Key.Down].Feed(down: true);
        game.Wait(1);

        Assert.Equal(0, Vector3.Distance(start + flyer.Transform.Forward * flyer.Speed, flyer.Transform.Position), tolerance: 0.01);
        game.Press(Key.Tab);
        Assert.True(game.Hub.workCamera.Enabled && !flyer.FPSCam.IsRunning);
    }

    [Fact]
    public void The_picture_saver_writes_into_its_folder_and_logs_a_failure()
    {
        using var game = GameDriver.Developer(new DriverSetup { Drawing = true, FramesPerSecond = 20, WindowSize = (320, 180) });
        var saver = game.Find<SaveCameraTextureToDisk>();
        // Starts the routine first, then draws a frame for it to capture, and steps on so that it
        // can finish writing.
        void Snap()
        {
            game.Do(() => saver.StartRoutine(saver.Snap()));
            game.Draw();
            game.Step(4);
        }

        Snap();
        using var picture = Texture.Load(game.Data[Path.Combine("SavedTextures", "texture_view.png")]);
        // The picture has its own size and does not follow the window of 320x180. The two
        // differing pixels below rule out a picture of one flat colour.
        Assert.Equal((1920, 1080), (picture.Width, picture.Height));
        Assert.NotEqual(picture.GetPixel(100, 100), picture.GetPixel(960, 900));

        // SavePath names the save file, so it cannot serve as a folder and the second picture
        // fails. The count of one "Saved texture:" line is still that of the first.
        game.Outside.Options.Developer.PictureFolder = game.SavePath;
        Snap();
        Assert.Single(game.LogLines, line => line.StartsWith("Saved texture:"));
        Assert.Single(game.LogLines, line => line.StartsWith("Could not save"));
    }
}
