using Dovrenna.Engine;
using Dovrenna.Game.Foundation;
using Dovrenna.Game.Performance;
using Dovrenna.Harness;
using SkiaSharp;

namespace Dovrenna.Workshop.Stages;

/// <summary>Photographs each stage for its card in the menu. As it photographs the game, it runs after the job that models them.</summary>
public sealed class StagePicturesJob : AssetJob
{
    private const int Width = 640;
    private const int Height = 360;

    /// <summary>A picture is drawn so many times larger, and then shrunk to smooth its edges.</summary>
    private const int Oversampling = 2;

    private static readonly (EffectsAndObjects Stage, string Name, Vector3 Eye, Vector3 Target)[] Shots =
    [
        (EffectsAndObjects.DanceStudio, "DanceStudio", new(-1.1f, 1.25f, -3.9f), new(0.5f, 1.55f, 1.5f)),
        (EffectsAndObjects.BeachStage, "Beach", new(0.4f, 1.9f, -5.2f), new(-0.2f, 1.6f, 1.5f)),
        (EffectsAndObjects.UndergroundParkingStage, "UndergroundParking", new(1.3f, 1.2f, -4.5f), new(-1.5f, 1, 1.5f)),
    ];

    private static readonly EffectsAndObjects[] Overlays =
        [EffectsAndObjects.PatternOfLights, EffectsAndObjects.SmallHalfCircles, EffectsAndObjects.BigHalfCircles];

    public override string Name => "stages-pictures";

    public override IEnumerable<string> Photographs => Shots.Select(shot => PictureName(shot.Name));

    public override void Build(string assets, Action<double> progress)
    {
        foreach (var (index, (stage, name, eye, target)) in Shots.Index())
        {
            using var game = DancingOn(stage);
            var camera = game.Hub.workCamera;
            camera.Transform.Position = eye;
            camera.Transform.LookAt(target);
            camera.FieldOfView = 50;

            using var shot = game.World.Graphics.Screenshot(Width * Oversampling, Height * Oversampling, camera)!;
            using var image = SKImage.FromEncodedData(shot.EncodePng());
            using var picture = Texture.Paint(Width, Height, canvas =>
                canvas.DrawImage(image, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear)));
            File.WriteAllBytes(Path.Combine(assets, PictureName(name)), picture.EncodePng());
            progress((index + 1.0) / Shots.Length);
        }
    }

    private static string PictureName(string stage) => $"Pictures/Stages/{stage}.png";

    // The place is the subject, so the effects that would hang in front of it are off.
    private static GameDriver DancingOn(EffectsAndObjects stage)
    {
        var game = GameDriver.ReturningPlayer(Photography.Setup);
        game.ChangeStage(stage);
        foreach (var effect in Overlays)
            game.ShowEffect(effect, on: false);
        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        game.WaitUntil(() => game.Music.musicPlayPosition > 39_100, seconds: 60);
        return game;
    }
}
