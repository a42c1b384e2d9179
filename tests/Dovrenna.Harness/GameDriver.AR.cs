namespace Dovrenna.Harness;

// Augmented reality, and walking in the virtual room.
public sealed partial class GameDriver
{
    public ARManager AR => Hub.aRManager;

    public ARCoreController ARController => AR.aRCoreController!;

    /// <summary>The session's camera.</summary>
    public ARPose Eye => Outside.AR.Session.View.Pose;

    /// <summary>Clicks the AR button, and any preview away, until the choice of a mode is up.</summary>
    public void SwitchAROn()
    {
        WaitUntil(() => CanClickButton("AR"));
        ClickButton("AR");
        if (!Hub.arModeOn)
            AnswerOk();
        WaitUntil(() => Hub.uiSetup.chooseARModeUIShown);
    }

    /// <summary>Clicks a mode's card and its advice away, until the scan runs.</summary>
    public void ChooseARMode(ARMode mode)
    {
        ClickButton($"{mode}Mode");
        DismissDialogs();
        WaitUntil(() => AR.scanState != ScanState.None);
    }

    /// <summary>Waits for the placement marker and clicks.</summary>
    public void PlaceStage()
    {
        WaitUntil(() => AR.scanState == ScanState.ChoosePosition && ARController.touchTrackingCounter <= 0);
        ClickAt(World.Screen.Size * new Vector2(0.5f, 0.4f));
        WaitUntil(() => AR.scanState == ScanState.None, seconds: 0);
    }

    /// <summary>All the way from the main menu to a stage that stands in the virtual room, with no dialog left.</summary>
    public void SetUpStageInRoom(ARMode mode)
    {
        SwitchAROn();
        ChooseARMode(mode);
        if (mode == ARMode.Table)
            GoToTable();
        PlaceStage();
        DismissDialogs();
    }

    /// <summary>Walks to the near end of the table, and aims at its middle.</summary>
    public void GoToTable()
    {
        var table = RoomPlan.Table;
        WalkTo(new Vector2(table.Centre.X - 0.15f, table.Min.Y - 0.38f));
        AimAt(new Vector3(table.Centre.X, RoomPlan.TableHeight, table.Min.Y + 0.45f));
    }

    public void WalkTo(Vector2 spot)
    {
        Vector3 Way() => new Vector3(spot.X, Eye.Position.Y, spot.Y) - Eye.Position;
        TurnTo(Way());
        var heading = Way().Normalised();

        // The last hand's breadth is covered in coming to a stop.
        World.Input[Key.W].Feed(down: true);
        WaitUntil(() => Vector3.Dot(Way(), heading) < 0.18f);
        World.Input[Key.W].Feed(down: false);
        Wait(1);
    }

    /// <summary>Turns until a spot lies under the scan's sight, in the lower quarter of the screen.</summary>
    public void AimAt(Vector3 spot)
    {
        float sightBelowMiddle = MathF.Atan(MathF.Tan(Outside.AR.Session.View.FieldOfView / 2 * Maths.DegreesToRadians) / 2);
        var towards = Rotations.LookRotation(spot - Eye.Position);
        TurnTo((towards * Rotations.Euler(-sightBelowMiddle * Maths.RadiansToDegrees, 0, 0)).Rotate(Vector3.UnitZ));
    }

    /// <summary>Drags with the right mouse button until the camera looks in a direction.</summary>
    public void TurnTo(Vector3 direction)
    {
        var (now, goal) = (Eye.Rotation.ToEuler(), Rotations.LookRotation(direction).ToEuler());
        var degrees = new Vector2(Maths.DeltaAngle(now.Y, goal.Y), -Maths.DeltaAngle(now.X, goal.X));
        var way = degrees / Desktop.VirtualRoom.DegreesPerScreenHeight * World.Screen.Height;
        var middle = World.Screen.Size / 2;
        Drag(middle - way / 2, middle + way / 2, frames: 4, MouseButton.Right);
    }
}
