/*
 * Plays augmented reality sessions with a simulated player in a simulated room, from choosing a
 * mode and scanning to placing the stage, dancing, calibrating and leaving. xUnit builds a new
 * instance for each test case, so each starts with its own returning player, which Dispose ends.
 * The tests act through GameDriver, which moves time on, and then compare the hub's objects, the
 * scan state and the names sent to analytics. AR has to be switched on and a mode chosen before a
 * scan can run; SetUpStageInRoom is used where a test needs only a standing stage.
 */
using static Dovrenna.Game.UI.NotificationType2D;

namespace Dovrenna.Tests;

public sealed class VirtualRoomTests : IDisposable
{
    private readonly GameDriver game = GameDriver.ReturningPlayer();

    private List<string> Events => game.Outside.Analytics.Names;

    private UISetup Overlay => game.Hub.uiSetup;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The table row expects the stage at the table's height and seen from five times the real
    /// distance; the full-size row expects it on the floor, at height 0, and at the real distance.
    /// The last value is the analytics name for the surface that was found.
    /// </summary>
    [Theory, InlineData(ARMode.Table, RoomPlan.TableHeight, 5, "TableFound"), InlineData(ARMode.FullSize, 0, 1, "GroundFound")]
    public void A_player_places_the_stage_plays_a_song_places_it_again_and_switches_off(ARMode mode, float level, float zoom, string found)
    {
        var hub = game.Hub;
        Assert.Equal(SessionStatus.None, game.Outside.AR.Session.Status);
        game.SetUpStageInRoom(mode);

        // The stage stands under the sight, faces the player, and is drawn there from a multiple of the real distance.
        var spot = hub.stageTransform.Position;
        // The sight lies halfway across the screen and a quarter of the way along its height, so
        // on a 640 by 360 screen it is the point (320, 90).
        var sight = game.World.Screen.Size * new Vector2(0.5f, 0.25f);
        Assert.Equal(level, spot.Y, 0.001);
        Assert.True(Vector2.Distance(sight, hub.playerCamera.WorldToScreenPoint(spot).AsVector2()) < 1);
        // Clearing Y leaves only the heading, because the eye is above the stage and the height
        // would tilt the angle. The scene's negative forward axis is the side that has to point at
        // the player.
        Assert.True(Maths.Angle(-hub.scene.Transform.Forward, (game.Eye.Position - spot) with { Y = 0 }) < 0.1f);
        // With a zoom of 5, an eye 1 unit from the stage puts the drawing camera 5 units away,
        // which makes the stage look a fifth of its size.
        Assert.Equal(zoom, Vector3.Distance(hub.playerCameraTransform.Position, spot) / Vector3.Distance(game.Eye.Position, spot), 0.001);
        // A culling mask of 0 means that arCamera draws no layer, so the stage is seen through the
        // second camera alone.
        Assert.Equal((hub.aRSecondCamera, 0), (hub.playerCamera, hub.arCamera.CullingMask));
        Assert.Contains("Virtual room", game.VisibleTexts());
        string[] steps = ["AR_Used", $"AR{mode}ModeChosenFirst", found, $"ARStopScanningConfigured{mode}Mode"];
        // Filtering the log by the expected names ignores unrelated events but still checks the
        // order, and a repeated name would make the list too long.
        Assert.Equal(steps, Events.Where(steps.Contains));

        game.Navigate("Play");
        game.WaitForPage("TrackList");
        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        game.TapOnEveryBeatUntilResults();
        Assert.Equal(0, game.Results.missed);
        Assert.Single(Events, $"ChoreographySeenIn_ARMode_{mode}");
        game.Wait(3);
        game.DismissDialogs();

        game.ClickButton("Calibrate");
        // The second spot is 0.3 units away, far more than the 0.01 allowed below, so a stage that
        // had stayed put would fail. The variable spot is a copied value and keeps the first
        // position when the stage moves.
        game.AimAt(spot + Vector3.UnitX * 0.3f);
        game.PlaceStage();
        Assert.True(Vector3.Distance(spot + Vector3.UnitX * 0.3f, hub.stageTransform.Position) < 0.01f);
        Assert.Contains("Additional Calibrations", Events);

        game.DismissDialogs();
        game.ClickButton("LeaveAR");
        game.Wait(1);
        Assert.Equal((hub.workCamera, Vector3.Zero), (hub.playerCamera, hub.stageTransform.Position));
        Assert.Equal((ARMode.None, SessionStatus.None), (game.AR.aRMode, game.Outside.AR.Session.Status));
        Assert.DoesNotContain("Virtual room", game.VisibleTexts());
        Assert.False(game.World.QuitRequested);
        // The stage was placed twice, but the visit counts as one session because AR was not left
        // in between.
        Assert.Equal(1, game.SavedNumber(SaveKeys.Of(SaveKeyInt.ARSessions)));
        Assert.Equal(1, game.SavedNumber(SaveKeys.Of(SaveKeyBool.ARWasConfiguredOnce)));
    }

    [Fact]
    public void A_click_places_nothing_while_the_spot_is_too_far_or_the_scan_has_just_begun()
    {
        var middle = game.World.Screen.Size / 2;
        game.SwitchAROn();
        game.ChooseARMode(ARMode.Table);
        game.Wait(2);
        game.ClickAt(middle);
        // The mode was chosen but the player has not walked to the table, so the click has to
        // leave the scan running, with the spot marked as out of bounds.
        Assert.Equal((true, ScanState.ScanInProgress), (game.ARController.speakerOutofBounds, game.AR.scanState));

        game.GoToTable();
        game.WaitUntil(() => game.AR.scanState == ScanState.ChoosePosition);
        // This direction points 45 degrees upwards, which takes the sight off the table. A scan
        // that had already reached ChoosePosition has to fall back to ScanInProgress.
        game.TurnTo(Vector3.UnitZ + Vector3.UnitY);
        game.Step(4);
        Assert.Equal(ScanState.ScanInProgress, game.AR.scanState);
        Assert.Contains("Walk to the table", Overlay.scanningMessage.Text);

        game.GoToTable();
        game.PlaceStage();
        game.DismissDialogs();
        game.WaitUntil(() => game.CanClickButton("Calibrate"));
        game.ClickButton("Calibrate");
        // The click follows directly on Calibrate. The state is still ChoosePosition afterwards,
        // so the click did not put the stage down.
        game.ClickAt(middle);
        Assert.Equal(ScanState.ChoosePosition, game.AR.scanState);
    }

    [Fact]
    public void Looking_away_loses_the_stage_and_looking_back_finds_it()
    {
        game.SetUpStageInRoom(ARMode.FullSize);
        // Three rounds are needed to tell the first loss, which has a name of its own, from the
        // later ones, which share another.
        for (int time = 0; time < 3; time++)
        {
            game.TurnTo(-Vector3.UnitX);
            Assert.Contains(game.VisibleTexts(), text => text.StartsWith("The stage is out of sight", StringComparison.Ordinal));
            game.AimAt(game.Hub.stageTransform.Position);
            Assert.False(Overlay.trackigLostMessage.ActiveSelf);
        }

        Assert.Equal(
            ["TrackingLostOnce", "TrackingLostMoreThanOnce", "TrackingLostMoreThanOnce"],
            Events.Where(name => name.Contains("TrackingLost")));
    }

    [Fact]
    public void The_player_walks_through_neither_walls_nor_the_table()
    {
        game.SwitchAROn();
        // The walk to the table's centre tests the table, and the walks to two opposite corners
        // test the walls.
        foreach (var goal in new[] { RoomPlan.Table.Centre, RoomPlan.Walls.Max, RoomPlan.Walls.Min })
        {
            // The plan is two-dimensional, so its Y becomes the world's Z. The with expression
            // binds tighter than the minus and clears only the eye's height, which keeps the
            // direction level.
            game.TurnTo(new Vector3(goal.X, 0, goal.Y) - game.Eye.Position with { Y = 0 });
            game.World.Input[Key.W].Feed(down: true);
            for (int frame = 0; frame < 100; frame++)
            {
                // Each tenth frame is ten times as long, so a single step covers more ground and
                // could jump over an edge that short steps would meet. A round adds up to 10 × 0.5
                // + 90 × 0.05 = 9.5.
                game.StepFor(frame % 10 == 0 ? 0.5 : 0.05);
                var place = new Vector2(game.Eye.Position.X, game.Eye.Position.Z);
                Assert.True(RoomPlan.Walls.Contains(place) && !RoomPlan.Table.Contains(place), $"The player stands at {place}.");
            }
        }

        // The last walk aims at the lowest corner of the walls and has to end in the matching
        // corner of the open floor. A player who got stuck on the way would pass the checks in the
        // loop but fail here.
        Assert.True(Vector2.Distance(RoomPlan.OpenFloor.Min, new Vector2(game.Eye.Position.X, game.Eye.Position.Z)) < 0.01f);
    }

    [Fact]
    public void Two_minutes_of_watching_pass_every_milestone_with_no_complaint_and_master_only_that_mode()
    {
        game.SetUpStageInRoom(ARMode.Table);
        game.FrameSeconds = 0.1;
        // The wait runs 5 seconds past the last milestone, at 120 seconds.
        game.Wait(125);

        // Each time gives a pair, first the name with the mode and then the general one, so eight
        // names are expected in exactly this order.
        Assert.Equal(
            new[] { "15s", "30s", "1Min", "2Min" }.SelectMany(time => new[] { $"MoreThan{time}In_ARMode_Table", $"MoreThan{time}InAR" }),
            Events.Where(name => name.StartsWith("MoreThan", StringComparison.Ordinal)));
        Assert.Equal((true, false), (game.Hub.settings.arScanningMasteredTable, game.Hub.settings.arScanningMastered));
        Assert.Empty(game.DismissDialogs());

        game.ClickButton("Calibrate");
        // Once scanning a table is mastered, calibrating again must not bring the tutorial video
        // back.
        Assert.False(Overlay.howToScanTutorialVideo.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void A_steady_frame_of_a_scan_allocates_nothing()
    {
        game.SwitchAROn();
        game.ChooseARMode(ARMode.FullSize);
        // The first seconds may allocate while the scan starts up, so they pass before the counter
        // is read.
        game.Wait(10);

        // The counter covers the current thread only and is compared after 100 frames, so even one
        // small object in one of them on this thread fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Giving_up_in_both_modes_is_reported_and_leaves_the_menu_usable()
    {
        foreach (var mode in new[] { ARMode.Table, ARMode.FullSize })
        {
            // This runs before each mode is tried. In the second round it shows that giving up on
            // the table alone is not yet reported as being unable to use AR at all.
            Assert.DoesNotContain("UserUnableToUseAR_At_All", Events);
            game.SwitchAROn();
            game.ChooseARMode(mode);
            game.ClickButton("LeaveAR");
            Assert.Contains($"ARStopScanningNotConfigured{mode}Mode", Events);
        }

        Assert.Contains("UserUnableToUseAR_At_All", Events);
        game.Navigate("Play");
        game.WaitForPage("TrackList");
    }

    [Fact]
    public void Switching_during_a_song_is_reported_once_and_the_song_goes_on()
    {
        game.SetUpStageInRoom(ARMode.FullSize);
        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        // AR goes off and on twice while one song plays, yet each of the two events may appear
        // only once.
        for (int time = 0; time < 2; time++)
        {
            game.ClickButton("LeaveAR");
            game.SetUpStageInRoom(ARMode.FullSize);
        }

        Assert.Equal(["ARDeactivatedDuringChoreography", "ARReactivatedDuringChoreography"], Events.Where(name => name.Contains("During")));
        Assert.True(game.Music.audio.IsPlaying);
    }

    [Fact]
    public void A_locked_table_cannot_be_chosen_until_the_stage_has_stood_life_size()
    {
        game.Hub.configurator.aRCoreChooseARModeOptions = ARCoreChooseARModeOptions.ForceFullSize;
        game.Hub.configurator.aR360PreviewOptions = AR360PreviewOptions.FullSizeOnly;
        game.SwitchAROn();
        // The method is called directly, without the menu's button. A refusal shows as a mode that
        // is still None and a chooser that is still open.
        game.Do(() => game.AR.SetARModeAndStartScanning(false));
        Assert.Equal((ARMode.None, true), (game.AR.aRMode, Overlay.chooseARModeUIShown));

        game.ChooseARMode(ARMode.FullSize);
        game.PlaceStage();
        Assert.Equal([Normal, Normal, TooStaticNotification, Normal], game.DismissDialogs());
        game.ClickButton("LeaveAR");
        // The same locked configuration is still in force here, so this setup goes through only
        // because the stage has stood at full size before.
        game.SetUpStageInRoom(ARMode.Table);
    }
}
