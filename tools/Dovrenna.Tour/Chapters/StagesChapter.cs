/*
 * Photographs three stages, with a new game for each, first idle in the menu and then during a
 * song. The menu part takes one picture from the default view and one from high up at either end
 * of the camera's yaw range. The song part keeps tapping on the beat while it steps through the
 * listed views in order.
 */
namespace Dovrenna.Tour;

/// <summary>
/// Each stage in the menu and mid-song: from the front, from both ends of the sweep, and as far round and as high as a drag goes.
/// </summary>
internal sealed class StagesChapter : TourChapter
{
    private static readonly EffectsAndObjects[] Stages =
        [EffectsAndObjects.DanceStudio, EffectsAndObjects.BeachStage, EffectsAndObjects.UndergroundParkingStage];

    private static readonly (string Name, float Degrees)[] Views =
        [("front", 0), ("left", -27), ("right", 27), ("far-left", -57), ("far-right", 65)];

    public override string Name => "stages";

    public override void Run(string folder)
    {
        foreach (var stage in Stages)
        {
            using var game = GameDriver.ReturningPlayer(new DriverSetup { Drawing = true });
            game.World.Audio.MixesUnheard = true;
            game.ChangeStage(stage);
            game.Wait(2);
            game.Picture(Path.Combine(folder, $"{stage}-0-menu.png"));
            foreach (var (name, corner) in (ReadOnlySpan<(string, Func<CameraConsoleControl, int>)>)[("left", rig => rig.xAngleMin), ("right", rig => rig.xAngleMax)])
            {
                var rig = game.Hub.cameraManager;
                // The rig's limits are absolute yaws, while HoldCamera counts degrees from the
                // front, so the front's yaw comes off first.
                game.HoldCamera(corner(rig) - CameraConsoleControl.FrontYaw);
                game.Do(() => rig.yAngle = rig.yAngleMin);
                game.Wait(2);
                game.Picture(Path.Combine(folder, $"{stage}-0-menu-high-{name}.png"));
            }


            game.StartSong(Songs.Halvorine, Difficulty.Normal);
            game.TapOnEveryBeatUntil(() => game.Music.musicPlayPosition > 37_000);
            foreach (var (index, (name, degrees)) in Views.Index())
            {
                // Measured anew from the present position, so every view gets the same stretch of
                // song: from 37,010 the picture waits until past 39,110.
                float later = game.Music.musicPlayPosition + 2100;
                game.HoldCamera(degrees);
                game.TapOnEveryBeatUntil(() => game.Music.musicPlayPosition > later);
                // Numbers start at 1 because 0 marks the menu pictures.
                game.Picture(Path.Combine(folder, $"{stage}-{index + 1}-{name}.png"));
            }
        }
    }
}
