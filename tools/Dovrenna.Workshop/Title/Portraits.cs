using Dovrenna.Engine;
using Dovrenna.Game.Foundation;
using Dovrenna.Game.Performance;
using Dovrenna.Harness;
using SkiaSharp;

namespace Dovrenna.Workshop.Title;

/// <summary>Photographs the leads in the running game, mid-dance, and cuts them out.</summary>
internal sealed class Portraits : IDisposable
{
    /// <summary>Metres from the bottom of a portrait to its top. It is square.</summary>
    public const float Span = 2.5f;

    /// <summary>Metres from the bottom of a portrait to the floor.</summary>
    public const float FloorHeight = 0.1f;

    private const int Pixels = 1800;
    private const float Distance = 5;
    private const int RunUpFrames = 20;

    private readonly GameDriver game = GameDriver.ReturningPlayer(new DriverSetup { Drawing = true });
    private readonly Camera camera;

    public Portraits() => camera = game.Hub.scene.AddChild("Portrait camera").Add(new Camera
    {
        Enabled = false,
        CullingMask = 1 << Layers.Character,
        ClearFlags = ClearFlags.Color,
        FieldOfView = 2 * MathF.Atan(Span / 2 / Distance) * Maths.RadiansToDegrees,
    });

    public SKImage Take(int lead, Animations dance, float seconds)
    {
        var wardrobe = game.Hub.clothesManager;
        game.Do(() => wardrobe.ShowChosenCharacter(false, false, 0, true));
        game.Do(() => wardrobe.ShowCharacter(true, false, lead, 0, false));
        game.Step(2);
        wardrobe.checkAnimationCounter = float.MaxValue;

        // A short run-up gives the hair its swing, and lets the eyes find the camera.
        var dancer = wardrobe.controlCharacter;
        game.Hub.playerCameraTransform = camera.Transform;
        game.Do(() => wardrobe.PlayAnimation(dancer.characterGender, dance));
        dancer.animationLength = dancer.animator.ClipLength;
        game.Do(() => wardrobe.SetAnimationTime(dance, (seconds - RunUpFrames * (float)game.FrameSeconds) / dancer.animationLength));
        for (int frame = 0; frame < RunUpFrames; frame++)
        {
            game.Step();
            camera.Transform.Position = (dancer.characterHip.Position - Vector3.UnitZ * Distance) with { Y = Span / 2 - FloorHeight };
        }

        return CutOut(Shoot(Color.Black), Shoot(Color.White));
    }

    public void Dispose() => game.Dispose();

    private byte[] Shoot(Color background)
    {
        camera.BackgroundColor = background;
        return game.World.Graphics.Screenshot(Pixels, Pixels, camera)!.Pixels;
    }

    // Where the two shots differ, the background shows through.
    private static SKImage CutOut(byte[] onBlack, byte[] onWhite)
    {
        float fullDifference = onWhite[1] - onBlack[1];
        for (int at = 0; at < onBlack.Length; at += Texture.BytesPerPixel)
        {
            byte alpha = (byte)(255 * Maths.Clamp01(1.02f - 1.04f * (onWhite[at + 1] - onBlack[at + 1]) / fullDifference));
            for (int channel = 0; channel < 3; channel++)
                onBlack[at + channel] = Math.Min(onBlack[at + channel], alpha);
            onBlack[at + 3] = alpha;
        }

        return SKImage.FromPixelCopy(new SKImageInfo(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Premul), onBlack);
    }
}
