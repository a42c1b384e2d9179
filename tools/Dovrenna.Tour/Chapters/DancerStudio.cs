/*
 * Photographs the lead dancer, whole or face only, and joins the pictures into one PNG sheet.
 * Figure and Face frame the dancer from where the hip or head is at that moment, so the caller
 * must set look, outfit and pose first. Both go through Shoot, which aims before it exposes.
 */
using Dovrenna.Workshop.MenuPictures;
using SkiaSharp;

namespace Dovrenna.Tour;

/// <summary>The photo studio with a floor and a plain backdrop, for sheets of the lead dancer.</summary>
internal sealed class DancerStudio : PhotoStudio
{
    public DancerStudio() => Game.Hub.scene.AddChild("Studio").OnLayer(Layers.Character)
        .AddMesh("Floor", Meshes.Floor(14, 14), new Material(Shader.Lit) { Color = Color.Hex(0x6F5FB5) }).Owner.At(0, 0.002f, 0);

    public static void SaveSheet(string path, int columns, IEnumerable<Texture> pictures)
    {
        // The pictures may be shot only as they are drawn, so they are gathered once, before they
        // are counted. There must be at least one, and all need the size of the first.
        Texture[] cells = [.. pictures];
        columns = Math.Min(columns, cells.Length);
        var (width, height) = (cells[0].Width, cells[0].Height);
        // Rounds up: 9 pictures in 7 columns make (9 + 6) / 7 = 2 rows, and the empty cells stay
        // black.
        int rows = (cells.Length + columns - 1) / columns;
        var sheet = Texture.Paint(width * columns, height * rows, canvas => canvas.Clear(SKColors.Black));
        foreach (var (index, cell) in cells.Index())
            sheet.SetPixels(index % columns * width, index / columns * height, width, height, cell.Pixels, width * Texture.BytesPerPixel);
        File.WriteAllBytes(path, sheet.EncodePng());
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
        Aim(centre, span, Rotations.Euler(5, around, 0));
        return ShootOn(Color.Hex(0x2A2063), width, height);
    }
}
