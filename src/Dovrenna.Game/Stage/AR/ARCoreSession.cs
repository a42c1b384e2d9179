namespace Dovrenna.Game.Stage;

/// <summary>Runs the AR session while it is enabled: poses the AR camera, and puts the session's view behind all it draws.</summary>
public sealed class ARCoreSession : GameComponent
{
    public required Camera camera;

    /// <summary>Hangs under the AR camera, and draws the virtual room before that.</summary>
    public required Camera roomCamera;

    /// <summary>Gets the room's model when that is first needed.</summary>
    public required SceneObject room;

    /// <summary>Tells the player that the room is virtual, and how to move in it.</summary>
    public required SceneObject virtualRoomNotice;

    private bool roomRequested;

    public IARSession Session => Platform.ARServices.Session;

    protected override void OnEnable() => Session.Enable();

    protected override void OnDisable()
    {
        Session.Disable();
        camera.Background = null;
        ShowRoom(false);
    }

    protected override void Update()
    {
        Session.Update();
        var view = Session.View;
        camera.Transform.SetLocal(view.Pose.Position, view.Pose.Rotation, Vector3.One);
        camera.FieldOfView = roomCamera.FieldOfView = view.FieldOfView;
        camera.Background = view.Picture;
        roomCamera.TargetTexture = camera.TargetTexture;
        ShowRoom(view.IsVirtual);
    }

    private void ShowRoom(bool show)
    {
        // The room's depth is kept, so that the table hides the dots on the floor beneath it.
        camera.ClearFlags = show ? ClearFlags.Nothing : ClearFlags.Color;
        roomCamera.Enabled = show;
        room.SetActive(show);
        virtualRoomNotice.SetActive(show);

        // Where nothing draws, nobody needs the model.
        if (show && !roomRequested && World.Graphics.Device is not null)
        {
            roomRequested = true;
            World.Launch(Furnish);
        }
    }

    private async Task Furnish()
    {
        var assets = World.Assets;
        var model = await World.RunInBackground(() => assets.LoadModel(RoomPlan.Model));
        model.Instantiate(room).OnLayer(Layers.VirtualRoom);
    }
}
