using Dovrenna.Engine;
using Dovrenna.Game.Foundation;
using Dovrenna.Game.Performance;
using Dovrenna.Game.Platform;
using Dovrenna.Game.Stage;
using Dovrenna.Harness;
using SkiaSharp;

namespace Dovrenna.Workshop.AR;

/// <summary>The real game in AR, with the marker board laid out in the virtual room and a song under way.</summary>
internal sealed class FilmSet : IDisposable
{
    public const int FramesPerSecond = 12;
    public const int Width = 512;
    public const int Height = 288;

    private const float SecondsIntoSong = 40;
    private const int ChristmasOutfit = 3;

    private readonly GameDriver game = GameDriver.ReturningPlayer(Photography.Setup);

    public FilmSet(ARMode mode, bool christmas = false)
    {
        bool table = mode == ARMode.Table;
        var area = table ? RoomPlan.Table : RoomPlan.OpenFloor;
        var surface = new DetectedPlane(new Vector3(area.Centre.X, table ? RoomPlan.TableHeight : 0, area.Centre.Y), area.Size);
        var spot = table ? surface.Centre - Vector3.UnitZ * 0.25f : Vector3.Zero;
        game.Outside.AR.Source = Camera = new Dolly(surface, spot, distance: table ? 0.8f : 3.5f);
        if (!christmas)
            LayBoard(spot);

        game.SwitchAROn();
        game.ChooseARMode(mode);
        game.PlaceStage();
        game.DismissDialogs();
        game.ShowEffect(EffectsAndObjects.Speakersx2, false);
        game.ShowEffect(EffectsAndObjects.Speakersx4, false);
        game.ShowEffect(EffectsAndObjects.PatternOfLights, false);
        if (christmas)
        {
            game.Hub.contentManager.clothesListS[ChristmasOutfit].status = ContentStatus.Unlocked;
            game.Do(() => game.Hub.clothesManager.SetCurrentCharacter(ClothesManager.Seravin, ChristmasOutfit, false));
        }

        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        game.Wait(SecondsIntoSong);
    }

    public Dolly Camera { get; }

    /// <summary>Starts a new scan, with the surface not yet found.</summary>
    public void Rescan()
    {
        Camera.IsOriented = false;
        game.Do(game.AR.StartScanning);
        game.Wait(1);
    }

    public void Click() => game.PlaceStage();

    /// <param name="seconds">The length of the clip.</param>
    /// <param name="scale">The size of its pictures, as a share of the full size.</param>
    /// <param name="direct">Called before each picture with the part of the clip that has passed, from 0 to 1.</param>
    /// <param name="decorate">Draws over each picture.</param>
    public IEnumerable<SKImage> Film(float seconds, float scale, Action<float> direct, Action<SKCanvas, float>? decorate = null)
    {
        int frames = (int)(seconds * FramesPerSecond);
        for (int frame = 0; frame < frames; frame++)
        {
            float passed = (float)frame / frames;
            direct(passed);
            game.Wait(1.0 / FramesPerSecond);
            using var picture = SKSurface.Create(new SKImageInfo((int)(Width * scale), (int)(Height * scale)));
            Shoot(picture.Canvas, picture.Canvas.DeviceClipBounds);
            picture.Canvas.Scale(scale);
            decorate?.Invoke(picture.Canvas, passed);
            yield return picture.Snapshot();
        }
    }

    /// <summary>Draws what the player sees, without the overlay. It is taken at twice the size, which smooths its edges.</summary>
    public void Shoot(SKCanvas canvas, SKRect area)
    {
        var camera = game.Hub.aRSecondCamera.Enabled ? game.Hub.aRSecondCamera : game.Hub.arCamera;
        var format = new SKImageInfo(2 * (int)area.Width, 2 * (int)area.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var shot = game.World.Graphics.Screenshot(format.Width, format.Height, camera)!;
        using var image = SKImage.FromPixelCopy(format, shot.Pixels);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose() => game.Dispose();

    private void LayBoard(Vector3 spot) => game.Do(() =>
    {
        var pattern = game.World.Assets.LoadTexture("HTML/marker-board/board")!;
        var sheet = game.Hub.Owner.Scene.Add("Marker board").At(spot + Vector3.UnitY * 0.001f).Turned(90, 0, 0);
        var paper = Color.Hex(0xF4E8D8);
        sheet.AddMesh("Paper", Meshes.Quad(0.297f, 0.21f), new Material(Shader.Opaque) { Color = paper });
        sheet.AddMesh("Pattern", Meshes.Quad(0.266f, 0.19f), new Material(Shader.Opaque) { Color = paper, MainTexture = pattern })
            .Owner.At(0, 0, -0.001f);
        sheet.OnLayer(Layers.VirtualRoom);
    });
}
