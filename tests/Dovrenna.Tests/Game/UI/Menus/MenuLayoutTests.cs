/*
 * Checks the geometry and cost of the drawn menus: buttons stay within the camera's view, atlas
 * cells are painted without overlapping, and a resting page allocates no memory. The first test
 * walks the pages in several languages and window shapes, using Corners to get each button's
 * outline in world space. The atlas test reads rendered pixels through the indices TexelsOf
 * computes.
 */
namespace Dovrenna.Tests;

public sealed class MenuLayoutTests
{
    [Theory]
    [InlineData(LanguagesEnum.English, 1280, 720, 227), InlineData(LanguagesEnum.French, 1280, 720, 302)]
    [InlineData(LanguagesEnum.Creole, 1024, 768, 227), InlineData(LanguagesEnum.BrazilianPortuguese, 1024, 768, 302)]
    public void Clicks_reach_every_page_and_lead_back_and_each_page_fits_the_view_from_the_furthest_angle(
        LanguagesEnum language, int width, int height, float yaw)
    {
        var setup = new DriverSetup { FramesPerSecond = 30, WindowSize = (width, height) };
        using var game = GameDriver.ReturningPlayer(setup, GameDriver.MenuExplorer().Speaking(language));
        // Set before the walk and compared exactly afterwards, so the clicks along the way must
        // not turn the camera.
        game.Hub.cameraManager!.xAngle = yaw;
        game.Wait(1);

        game.WalkThroughMenus(page =>
        {
            game.Wait(2);
            foreach (string name in game.MenuButtons())
            {
                Assert.All(Corners(game.MenuButton(name)), corner => Assert.True(IsInView(corner), $"{name} leaves the view on {page}."));
                game.PointAt(name);
            }
        });

        Assert.Equal(yaw, game.Hub.cameraManager.xAngle);
        Assert.Empty(game.ClippedMenuTexts());

        // Viewport coordinates run from 0 to 1 across the view, so the same rectangle serves every
        // window size.
        bool IsInView(Vector3 point) => new Rect(0, 0, 1, 1).Contains(game.Hub.playerCamera.WorldToViewportPoint(point).AsVector2());
    }

    [Fact]
    public void Every_cell_is_painted_and_no_two_share_a_texel()
    {
        using var game = GameDriver.ReturningPlayer();
        foreach (var atlas in game.Menu.menuTexturesList)
        {
            // Renders the atlas now, so that the pixels read below match its current cells.
            atlas.renderCamera.Film();
            // Inactive cells and labels with empty text paint nothing and would fail the blank
            // check.
            var cells = atlas.Owner.GetAllInChildren<AtlasWidget>()
                .Where(cell => cell.Owner.ActiveSelf && cell is not AtlasLabel { Text: "" });
            // Made anew for each atlas, since cells of different atlases may use the same index.
            var owners = new AtlasWidget?[MenuCreation.CanvasSize * MenuCreation.CanvasSize];
            foreach (var cell in cells)
            {
                int[] texels = TexelsOf(cell);
                // Pixels holds four bytes per texel with alpha last, hence the offset of 3. One
                // texel that is not fully transparent is enough.
                Assert.True(texels.Any(texel => atlas.cameraTexture!.Pixels[texel * 4 + 3] > 0), $"{cell.Owner} is blank.");
                // Exchange claims the texel for this cell and returns its earlier owner, so
                // anything but null means that two cells meet there.
                Assert.True(
                    texels.All(texel => Interlocked.Exchange(ref owners[texel], cell) is null), $"{cell.Owner} overlaps another cell.");
            }
        }
    }

    [Fact]
    public void A_page_at_rest_under_the_pointer_allocates_nothing()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Navigate("Play", "Halvorine");
        game.PointAt("Hard");
        // Lets the animations and drawing set off by the page change and the pointer finish, so
        // that only the cost of idle frames is measured.
        game.Wait(6);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static int[] TexelsOf(AtlasWidget cell)
    {
        // The local position is the cell's lowest corner in texels, and indices run row by row. A
        // 2 by 1 cell at (2, 1) gives CanvasSize + 2 and CanvasSize + 3.
        var corner = cell.Transform.LocalPosition;
        var rows = Enumerable.Range((int)corner.Y, (int)cell.Size.Y);
        return [.. rows.SelectMany(row => Enumerable.Range(row * MenuCreation.CanvasSize + (int)corner.X, (int)cell.Size.X))];
    }

    private static IEnumerable<Vector3> Corners(ButtonAction button)
    {
        var box = button.Owner.Require<Collider>();
        // Each way picks a sign per axis, and half the box size scales it: a box 2 wide and 1 high
        // has corners 1 and 0.5 from its centre. Zero depth keeps them in the plane through the
        // centre.
        Vector3[] ways = [new(-1, -1, 0), new(1, -1, 0), new(-1, 1, 0), new(1, 1, 0)];
        return ways.Select(way => box.Transform.TransformPoint(box.Centre + way * box.Size / 2));
    }
}
