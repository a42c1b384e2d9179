using SkiaSharp;

namespace Dovrenna.Tour;

/// <summary>The real game, with a plain backdrop and a camera of its own for photographing the lead dancer.</summary>
internal sealed class DancerStudio : IDisposable
{
    private const float Distance = 5;

    private readonly Camera camera;

    public DancerStudio()
    {
        Game = GameDriver.ReturningPlayer(new DriverSetup { Drawing = true });
        var studio = Game.Hub.scene.AddChild("Studio").OnLayer(Layers.Character);
        studio.AddMesh("Floor", Meshes.Floor(14, 14), new Material(Shader.Lit) { Color = Color.Hex(0x6F5FB5) }).Owner.At(0, 0.002f, 0);
        camera = studio.AddChild("Camera").Add(new Camera
        {
            Enabled = false,
            CullingMask = 1 << Layers.Character,
            ClearFlags = ClearFlags.Color,
            BackgroundColor = Color.Hex(0x2A2063),
        });
    }

    public GameDriver Game { get; }

    public ClothesManager Wardrobe => Game.Hub.clothesManager;

    public void Dispose() => Game.Dispose();

    public static void SaveSheet(string path, int columns, IEnumerable<Texture> pictures)
    {
        Texture[] cells = [.. pictures];
        columns = Math.Min(columns, cells.Length);
        var (width, height) = (cells[0].Width, cells[0].Height);
        int rows = (cells.Length + columns - 1) / columns;
        var sheet = Texture.Paint(width * columns, height * rows, canvas => canvas.Clear(SKColors.Black));
        foreach (var (index, cell) in cells.Index())
            sheet.SetPixels(index % columns * width, index / columns * height, width, height, cell.Pixels, width * Texture.BytesPerPixel);
        File.WriteAllBytes(path, sheet.EncodePng());
    }

    public void Bring(int lead)
    {
        Game.Do(() => Wardrobe.ShowChosenCharacter(false, false, 0, true));
        Game.Do(() => Wardrobe.ShowCharacter(true, false, lead, 0, false));
        Game.Step(2);
        Wardrobe.checkAnimationCounter = float.MaxValue;
    }

    /// <summary>Dances up to a moment of an animation, so that the hair and the face are as they would be.</summary>
    public void DanceTo(Animations animation, float seconds)
    {
        const int RunUp = 20;
        var dancer = Wardrobe.controlCharacter;
        Game.Hub.playerCameraTransform = camera.Transform;
        camera.Transform.Position = new Vector3(0, 1.5f, -Distance);
        Game.Do(() => Wardrobe.PlayAnimation(dancer.characterGender, animation));
        dancer.animationLength = dancer.animator.ClipLength;
        Game.Do(() => Wardrobe.SetAnimationTime(animation, (seconds - RunUp * (float)Game.FrameSeconds) / dancer.animationLength));
        Game.Step(RunUp + 1);
    }

    /// <param name="around">Degrees round the dancer from the front.</param>
    public Texture Figure(int height, float around = 0)
    {
        var dancer = Wardrobe.controlCharacter;
        float span = dancer.characterGender == CharacterGender.Boy ? 2.4f : 2.25f;
        return Shoot(dancer.characterHip.Position with { Y = span * 0.46f }, span, around, height * 2 / 3, height);
    }

    public Texture Face(int height) =>
        Shoot(Wardrobe.controlCharacter.head.Position + Vector3.UnitY * 0.04f, span: 0.62f, around: 0, height * 2 / 3, height);

    private Texture Shoot(Vector3 centre, float span, float around, int width, int height)
    {
        camera.Transform.Position = centre + Rotations.Euler(5, around, 0).Rotate(-Vector3.UnitZ * Distance);
        camera.Transform.LookAt(centre);
        camera.FieldOfView = 2 * MathF.Atan(span / 2 / Distance) * Maths.RadiansToDegrees;
        return Game.World.Graphics.Screenshot(width, height, camera)!;
    }
}
