/*
 * Poses a dancer in the running game and cuts it out as a picture with a transparent ground. The
 * calls go in order: Bring or Dress puts a dancer on stage, DanceTo starts a dance and runs the
 * game up to the wanted moment, and Shoot takes the picture. They share one game and one camera,
 * so each step builds on the state that the last one left.
 */
using Dovrenna.Engine;
using Dovrenna.Game.Foundation;
using Dovrenna.Game.Performance;
using Dovrenna.Harness;
using SkiaSharp;

namespace Dovrenna.Workshop.MenuPictures;

/// <summary>The real game, with a camera of its own that photographs the lead dancer.</summary>
public class PhotoStudio : IDisposable
{
    private const float Distance = 5;

    /// <summary>Frames danced before a shot, so that the hair and the face are as they would be.</summary>
    private const int RunUp = 20;

    private readonly Camera camera;

    /// <summary>
    /// Game is set by its initialiser, which runs before this body. The mask keeps all layers but
    /// the character's out of the picture.
    /// </summary>
    public PhotoStudio() => camera = Game.Hub.scene.AddChild("Photo camera")
        .Add(new Camera { Enabled = false, CullingMask = 1 << Layers.Character, ClearFlags = ClearFlags.Color });

    public CharacterSetup Dancer => Wardrobe.controlCharacter;

    public ClothesManager Wardrobe => Game.Hub.clothesManager;

    protected GameDriver Game { get; } = GameDriver.ReturningPlayer(Photography.Setup);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    public PhotoStudio Bring(int lead)
    {
        Game.Do(() => Wardrobe.ShowChosenCharacter(false, false, 0, true));
        Game.Do(() => Wardrobe.ShowCharacter(true, false, lead, 0, false));
        Game.Step(2);
        Wardrobe.checkAnimationCounter = float.MaxValue;
        return this;
    }

    public PhotoStudio Dress(FemaleCharactersTypes look, FemaleOutfits outfit, int print = 2)
    {
        Bring(ClothesManager.Seravin);
        Wardrobe.clothesDatabase.SetCharacter(Dancer, look, outfit, show: true);
        Wardrobe.ChangeFemaleTShirt(print);
        return this;
    }

    public PhotoStudio Dress(MaleCharactersTypes look, MaleOutfits outfit)
    {
        Bring(ClothesManager.Dumaro);
        Wardrobe.clothesDatabase.SetCharacter(Dancer, look, outfit, show: true);
        return this;
    }

    public PhotoStudio DanceTo(Animations animation, float seconds)
    {
        Game.Hub.playerCameraTransform = camera.Transform;
        camera.Transform.Position = new Vector3(0, 1.5f, -Distance);
        Game.Do(() => Wardrobe.PlayAnimation(Dancer.characterGender, animation));
        // The next line divides by this length, so it must be that of the clip just started.
        Dancer.animationLength = Dancer.animator.ClipLength;
        // The start is a part of the clip, RunUp frames early: with frames of 1/60 s, a shot at 2
        // s of a 4 s clip starts at about 0.42.
        Game.Do(() => Wardrobe.SetAnimationTime(animation, (seconds - RunUp * (float)Game.FrameSeconds) / Dancer.animationLength));
        Game.Step(RunUp + 1);
        return this;
    }

    /// <summary>A square cut-out of the dancer.</summary>
    /// <param name="span">The metres that the picture is high.</param>
    public SKImage Shoot(Vector3 centre, float span, int pixels)
    {
        Aim(centre, span, Quaternion.Identity);

        // Whatever differs between a shot on black and a shot on white is the ground showing through.
        byte[] onBlack = ShootOn(Color.Black, pixels, pixels).Pixels;
        byte[] onWhite = ShootOn(Color.White, pixels, pixels).Pixels;
        // The largest difference counts as bare ground, so some ground must show in the picture.
        float fullDifference = onWhite.Zip(onBlack, (white, black) => white - black).Max();
        for (int at = 0; at < onBlack.Length; at += Texture.BytesPerPixel)
        {
            // Green alone decides. The stretch past both ends snaps near misses: with a full
            // difference of 255, a difference of 4 still gives alpha 255, and 250 already gives 0.
            byte alpha = (byte)(255 * Maths.Clamp01(1.02f - 1.04f * (onWhite[at + 1] - onBlack[at + 1]) / fullDifference));
            // The shot on black already holds colour weighted by cover, as Premul wants, but no
            // channel may exceed its alpha.
            for (int channel = 0; channel < 3; channel++)
                onBlack[at + channel] = Math.Min(onBlack[at + channel], alpha);
            onBlack[at + 3] = alpha;
        }

        return SKImage.FromPixelCopy(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul), onBlack);
    }

    protected void Aim(Vector3 centre, float span, Quaternion view)
    {
        camera.Transform.Position = centre + view.Rotate(-Vector3.UnitZ * Distance);
        camera.Transform.LookAt(centre);
        // Half the span over the distance is the tangent of half the angle: a span of 2 gives
        // about 22.6 degrees.
        camera.FieldOfView = 2 * MathF.Atan(span / 2 / Distance) * Maths.RadiansToDegrees;
    }

    protected Texture ShootOn(Color ground, int width, int height)
    {
        camera.BackgroundColor = ground;
        return Game.World.Graphics.Screenshot(width, height, camera)!;
    }
}
