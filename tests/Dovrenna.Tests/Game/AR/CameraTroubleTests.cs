/*
 * Plays through camera failures in the AR mode: dark or frozen pictures, lost tracking, an
 * unplugged camera and a refused permission. The constructor puts a TroubledCamera between the
 * game and a virtual room. Tests set its brightness, liveness and status, let game time pass, and
 * look at dialogs, the log and the screen's state.
 */
using Dovrenna.Desktop;

namespace Dovrenna.Tests;

public sealed class CameraTroubleTests : IDisposable
{
    private readonly GameDriver game = GameDriver.ReturningPlayer();
    private readonly TroubledCamera camera;

    /// <summary>
    /// The room needs the game's world, so the camera can be made only after the game field is set.
    /// </summary>
    public CameraTroubleTests() => game.Outside.AR.Source = camera = new TroubledCamera(new VirtualRoom(game.World));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first row is a black but live picture, the second a bright but frozen one.
    /// </summary>
    [Theory, InlineData(0.05f, true), InlineData(0.6f, false)]
    public void A_black_or_frozen_picture_is_called_blocked_after_five_seconds_and_only_once(float brightness, bool live)
    {
        game.SetUpStageInRoom(ARMode.FullSize);
        (camera.Brightness, camera.IsLive) = (brightness, live);
        game.Wait(4.8);
        Assert.Empty(game.Dialogs.notifications);

        // This brings the total to 5.2 seconds, just past the limit.
        game.Wait(0.4);
        Assert.Equal([NotificationType2D.CameraBlocked], game.DismissDialogs());
        // The picture stays bad for longer than the limit again, but no second dialog may come.
        game.Wait(6);
        Assert.Empty(game.DismissDialogs());
    }

    [Fact]
    public void A_blocked_dialog_that_waited_its_turn_is_dropped_if_the_picture_has_come_back()
    {
        game.SetUpStageInRoom(ARMode.FullSize);
        game.Do(game.Hub.uiSetup.ShowNotificationWalkToSeeText);
        camera.IsLive = false;
        // The first dialog is still open, so the blocked one waits behind it as the second in the
        // queue.
        game.WaitUntil(() => game.Dialogs.notifications.Count == 2);
        camera.IsLive = true;

        // The picture is back before the blocked dialog gets its turn, so only the first is ever
        // shown.
        Assert.Equal([NotificationType2D.Normal], game.DismissDialogs());
    }

    [Fact]
    public void A_dim_room_dims_the_dancers_and_is_mentioned_once()
    {
        game.SetUpStageInRoom(ARMode.FullSize);
        camera.Brightness = 0.2f;
        game.WaitForDialog();

        var key = game.Hub.settings.mobileKeyLight;
        // A brightness of 0.2 halves the key light from its base.
        Assert.Equal(key.baseIntensity / 2, key.light.Intensity, 0.02);
        Assert.Contains("a little dark", game.DialogText);
        Assert.Single(game.DismissDialogs());
    }

    [Fact]
    public void A_camera_that_stalls_is_logged_and_one_that_is_unplugged_gives_way_to_the_room()
    {
        game.SetUpStageInRoom(ARMode.FullSize);
        Assert.Equal(Screen.NeverSleep, game.World.Screen.SleepTimeout);
        camera.Status = SessionStatus.LostTracking;
        game.Wait(1);
        // Many frames pass in that second, but the reason is logged once.
        Assert.Single(game.LogLines, "LostTrackingReason:CameraUnavailable");
        // The screen may sleep again once tracking is lost.
        Assert.Equal(15, game.World.Screen.SleepTimeout);

        camera.Status = SessionStatus.FatalError;
        game.Wait(1);
        // A fatal error releases the camera but must not end the game.
        Assert.Equal((true, false), (camera.IsReleased, game.World.QuitRequested));
        Assert.True(game.Hub.uiSetup.trackigLostMessage.ActiveSelf);
        // The game carries on in the virtual room, and the message goes once a stage has been
        // placed there.
        game.ClickButton("Calibrate");
        game.PlaceStage();
        Assert.False(game.Hub.uiSetup.trackigLostMessage.ActiveSelf);
    }

    [Fact]
    public void A_refused_permission_is_told_once_and_ends_the_game_half_a_second_later()
    {
        const string message = "Camera permission is needed to run this application.";
        game.SwitchAROn();
        camera.Status = SessionStatus.ErrorPermissionNotGranted;
        game.Wait(0.4);
        Assert.Contains(message, game.VisibleTexts());
        Assert.False(game.World.QuitRequested);

        // 0.4 + 0.2 seconds passes the half second for which the message can be read.
        game.Wait(0.2);
        Assert.True(game.World.QuitRequested);
        Assert.Single(game.LogLines, message);
    }

    /// <summary>Sees the virtual room, in whatever state a test sets.</summary>
    private sealed class TroubledCamera(VirtualRoom room) : IARSource
    {
        public SessionStatus Status { get; set; } = SessionStatus.Tracking;

        /// <summary>
        /// Starts bright enough to raise no dialog, so that each test spoils only what it is about.
        /// </summary>
        public float? Brightness { get; set; } = 0.6f;

        public bool IsLive { get; set; } = true;

        public bool IsReleased { get; private set; }

        /// <summary>
        /// The room's view is passed on marked as not virtual, so that the game treats it as a real
        /// camera's.
        /// </summary>
        public ARView View => room.View with { IsVirtual = false };

        public bool IsOriented => true;

        public IReadOnlyList<DetectedPlane> Surfaces => room.Surfaces;

        public void Update() => room.Update();

        public bool Recognises(DetectedPlane surface) => true;

        public bool Holds(Vector3 spot) => true;

        /// <summary>
        /// Only records the release. The room itself is left alone.
        /// </summary>
        public void Dispose() => IsReleased = true;
    }
}
