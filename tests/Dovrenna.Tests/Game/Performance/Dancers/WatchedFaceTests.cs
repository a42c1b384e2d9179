/*
 * Plays Halvorine in Watch mode and samples the lead dancer's head, eyes and lids once per frame,
 * to check that she looks at the viewer with open eyes. Both tests let the song get under way,
 * step to a fixed play time while filling a list, and only then judge it. Angles are judged by
 * shares and averages, so single frames may stray; the lid weight, blend shape 1 of the body, is
 * judged by its maximum, so one frame above zero fails.
 */
namespace Dovrenna.Tests;

public sealed class WatchedFaceTests
{
    [Fact]
    public void Watching_Halvorine_the_lead_performs_to_the_viewer_with_open_eyes_and_still_dances_with_her_head()
    {
        using var game = GameDriver.ReturningPlayer();
        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        game.WaitUntil(() => game.Music.audio.PlayTime > 1);
        var lead = game.Hub.clothesManager.controlCharacter;
        List<(float FromViewer, float EyeMiss, float EyesDown)> frames = [];
        while (game.Music.audio.PlayTime < 30)
        {
            game.Step();
            var viewer = game.Hub.playerCameraTransform.Position;
            var toViewer = viewer - lead.head.Position;
            // Heading drops the height, so looking up or down does not count as turning away; the
            // eye angle on the next line is taken in all three dimensions.
            float fromViewer = Maths.DeltaAngle(Heading(toViewer), Heading(lead.head.Forward));
            float eyeMiss = Maths.Angle(lead.rEye.Forward, viewer - lead.rEye.Position);
            frames.Add((MathF.Abs(fromViewer), eyeMiss, lead.rendererBody!.GetBlendShapeWeight(1)));
        }

        // The face comes round to the viewer, yet a good part of the time the dance turns it aside or over a shoulder.
        Assert.InRange(frames.Count(frame => frame.FromViewer < 25), frames.Count * 0.95, frames.Count);
        Assert.InRange(frames.Count(frame => frame.FromViewer > 10), frames.Count * 0.3, frames.Count);

        // The viewer, below her eyes, meets them: the lids are lowered by the gaze alone, not closed half-way on top of it.
        Assert.InRange(frames.Where(frame => frame.FromViewer < 15).Average(frame => frame.EyeMiss), 0, 4);
        Assert.Equal(0, frames.Max(frame => frame.EyesDown));
    }

    [Fact]
    public void In_the_room_a_viewer_at_her_eye_height_meets_open_eyes_whatever_the_lean_of_her_chest()
    {
        using var game = GameDriver.ReturningPlayer();
        game.SetUpStageInRoom(ARMode.FullSize);
        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        game.WaitUntil(() => game.Music.audio.PlayTime > 2);
        var lead = game.Hub.clothesManager.controlCharacter;
        var gaze = lead.head.Owner.Require<LookAtCamera>();
        List<(float Above, float EyesDown)> frames = [];
        while (game.Music.audio.PlayTime < 12)
        {
            game.Step();
            var toViewer = game.Hub.playerCameraTransform.Position - lead.rEye.Position;
            // Elevation of the camera as seen from the right eye: 0.1 up at a distance of 2 gives
            // about 2.9 degrees, just inside the 3 allowed for the average.
            frames.Add((MathF.Atan2(toViewer.Y, new Vector2(toViewer.X, toViewer.Z).Length()) * Maths.RadiansToDegrees,
                lead.rendererBody!.GetBlendShapeWeight(1)));
        }

        Assert.InRange(frames.Average(frame => frame.Above), -3, 3);
        Assert.Equal(0, gaze.eyesDownLockCounter);
        Assert.Equal(0, frames.Max(frame => frame.EyesDown));
    }

    /// <summary>
    /// Degrees about the vertical axis: 0 along +Z, 90 along +X.
    /// </summary>
    private static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees;
}
