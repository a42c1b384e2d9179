/*
 * Checks what cameras and textures put on the screen by building small scenes in a Studio and
 * reading single pixels at points of the world. The tests set up cards of plain colour, change a
 * camera or texture, then let the Studio's At draw and sample the result. Positions are chosen so
 * that a flipped, stale or wrongly layered picture gives another colour at a tested point.
 */
using static Dovrenna.Tests.Studio;

namespace Dovrenna.Tests;

public sealed class CameraDrawingTests
{
    [Fact]
    public void A_camera_draws_upright_into_a_texture_that_can_be_shown_and_read_back()
    {
        using var studio = new Studio();
        var texture = new RenderTexture(64, 64);
        // The view is two metres high around x = 100, so the red card from 99 to 100 and from 0 to
        // 1 fills just the top left quarter. A picture turned over would swap red and blue below.
        studio.Root.AddChild("Filming").At(100, 0, -1)
            .Add(new Camera { TargetTexture = texture, Orthographic = true, OrthographicSize = 1, BackgroundColor = Blue });
        studio.AddCard(Red).Owner.At(99.5f, 0.5f, 0);
        studio.AddCard(Color.White, size: 2).SharedMaterial.MainTexture = texture;

        AssertNear(Red, studio.At(-0.5f, 0.5f));
        AssertNear(Blue, studio.At(-0.5f, -0.5f));
        Assert.True(studio.World.Graphics.ReadBack(texture));
        var saved = Texture.Decode(texture.EncodePng())!;
        // Row 0 is the top: (16, 16) lies in the red quarter of the 64 by 64 picture, (48, 16)
        // right of it.
        AssertNear(Red, saved.GetPixel(16, 16));
        AssertNear(Blue, saved.GetPixel(48, 16));
    }

    [Fact]
    public void A_higher_camera_draws_its_own_layers_over_a_lower_one_and_its_background()
    {
        using var studio = new Studio();
        var background = new Texture(2, 8);
        background.Paint(canvas => canvas.Clear(SkiaSharp.SKColors.Blue));
        (studio.Camera.CullingMask, studio.Camera.Background) = (1, background);
        var upper = studio.Camera.Owner.AddChild("Upper")
            .Add(new Camera { Depth = 1, ClearFlags = ClearFlags.Depth, CullingMask = 1 << 5 });
        studio.AddCard(Red, size: 2);
        // Seen from z = -5, the point (0, 1, 3) crosses the red card at y = 0.625. Green shows
        // there only because the upper camera clears the depth and draws later.
        studio.AddCard(Green).Owner.At(0, 1, 3).OnLayer(5);

        AssertNear(Green, studio.At(0, 1, 3));
        AssertNear(Red, studio.At(0.8f, -0.5f));
        AssertNear(Blue, studio.At(3, 0));

        var recorded = studio.World.Graphics.Screenshot(160, 90, upper)!;
        AssertNear(Green, recorded.GetPixel(80, 35));
        AssertNear(Red, recorded.GetPixel(80, 55));
    }

    [Fact]
    public void A_large_texture_that_lay_idle_for_long_shows_again()
    {
        using var studio = new Studio();
        var card = studio.AddCard(Color.White, Shader.Panel);
        card.SharedMaterial.MainTexture = Texture.Paint(2048, 1024, canvas => canvas.Clear(SkiaSharp.SKColors.Blue));
        studio.Draw();

        card.Enabled = studio.Camera.Enabled = false;
        for (int frame = 0; frame < 500; frame++)
            studio.Draw();
        card.Enabled = studio.Camera.Enabled = true;

        AssertNear(Blue, studio.At(0, 0));
    }

    [Fact]
    public void A_changed_part_of_a_texture_reaches_the_picture()
    {
        using var studio = new Studio();
        var texture = new Texture(4, 4);
        studio.AddCard(Color.White, Shader.Panel, size: 4).SharedMaterial.MainTexture = texture;
        Assert.Equal(0, studio.CountLitPixels());

        // Columns 2 and 3 of row 1 cover x from 0 to 2 and y from 0 to 1 on the four-metre card.
        // The count above has already drawn the texture once, so this tests an update.
        texture.SetPixels(2, 1, 2, 1, [0, 255, 0, 255, 0, 255, 0, 255], stride: 8);
        AssertNear(Green, studio.At(1, 0.5f));
        AssertNear(Color.Black, studio.At(1, -0.6f));
    }
}
