/*
 * Checks the atlases of the menu, the shared textures on which its labels and pictures are drawn
 * and from which its planes show their cells. The first test needs only a bare MenuCreation; the
 * others run a game and cover the update queue, redrawing after an unlock, texture size and
 * format, and the packing away of atlases during a song. Stored asks the renderer what the device
 * holds. Waiting and SentSoon take textures out of the graphics' queue as they read it, so a check
 * with either also clears it for the next.
 */
namespace Dovrenna.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void Cells_are_named_and_placed_column_by_column()
    {
        // With the padding, cells repeat every 100 by 20 and squares every 50. Rows and columns
        // count from 0 with ten planes to a column, so plane 23 is column 2, row 3, at (2 * 100 +
        // 2, 3 * 20 + 2) = (202, 62). Squares go five to a column and start at 1000, so square 12
        // lies at (1000 + 2 * 50 + 2, 2 * 50 + 2) = (1102, 102). Plane 100 and triangle 55 are the
        // first that no longer fit.
        var atlas = new MenuCreation { renderCamera = null!, padding = 2, cellWidth = 98, cellHeight = 18, squareSize = 48 };

        Assert.Equal(
            ["MenuItem_Row_3_Column_2", "Texture Full!", "MenuItem_Square_Row_2_Column_2", "MenuTriangle_Row_4_Column_5", "Texture Full!"],
            [atlas.Plane(23), atlas.Plane(100), atlas.Square(12), atlas.Triangle(54), atlas.Triangle(55)]);
        Assert.Equal((new Vector2(202, 62), new Vector2(1102, 102)), (atlas.PlaneCell(23).Min, atlas.SquareCell(12).Min));
    }

    [Fact]
    public void The_queue_keeps_twenty_requests_stops_at_a_gap_and_its_atlases_switch_off_again()
    {
        using var game = GameDriver.ReturningPlayer();

        // The 4 is the twenty-first request and finds no room. In the next call, -1 marks a gap
        // where reading ends, so 2 is never reached.
        Assert.Equal([3], Refreshed([.. Enumerable.Repeat(3, 20), 4]));
        Assert.Equal([1], Refreshed([1, -1, 2]));

        int[] Refreshed(int[] requests)
        {
            game.Wait(1);
            // Atlases must be at rest before the request, or the result would include earlier
            // work. On the second call this also proves that atlas 3 has switched off again.
            Assert.DoesNotContain(game.Menu.menuTexturesList, atlas => atlas.Studio.ActiveSelf);
            Array.ForEach(requests, game.Menu.AddTextureToUpdate);
            game.Do(game.Menu.UpdateTextures);
            return [.. game.Menu.menuTexturesList.Where(atlas => atlas.Studio.ActiveSelf).Select(atlas => atlas.textureIndex)];
        }
    }

    [Fact]
    public void An_unlock_is_drawn_between_two_pages_before_the_next_one_comes_in()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Wait(1);
        var hint = game.All<MenuItemPlane>().Single(text => text is { menuType: MenuType.Seravin_Clothes, contentIndex: 1 }).text!;
        game.Do(() => game.Hub.contentManager.UnlockCloth(MenuType.Seravin_Clothes, 1));
        // A full second on the main menu changes nothing on the atlas: the new text is held back
        // until a page change.
        game.Wait(1);
        Assert.StartsWith("Score 80%", hint.Text);

        game.ClickMenu("Style");
        // Once the button rests in its place the new page is in, and by then the hint must have
        // been redrawn.
        game.WaitUntil(() => game.MenuButton("Seravin").elePos!.isPlaneInFinalPosition);

        Assert.Equal("Hoodie", hint.Text);
    }

    [Fact]
    public void A_song_packs_the_atlases_away_and_its_last_seconds_bring_them_back_as_they_were_and_send_them_once()
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { Drawing = true, WindowSize = (320, 180) });
        game.Wait(1);
        var atlases = game.Menu.menuTexturesList.Select(atlas => atlas.cameraTexture).OfType<Texture>().ToList();
        // Copies, since the pixels are given up while an atlas is set aside and have to be
        // compared after their return.
        byte[][] before = [.. atlases.Select(atlas => atlas.Pixels.ToArray())];
        Assert.NotEmpty(atlases);
        Assert.All(before, pixels => Assert.Contains(pixels, value => value > 0));

        game.StartSong(Songs.Halvorine, Difficulty.Hard);
        // Workers pack the atlases outside the game's own frames, so the test waits for them
        // instead of counting steps.
        game.WaitForOutside(() => atlases.All(atlas => atlas.IsSetAside));
        // The device must have let go of at least the full size of all these textures; the sum is
        // taken in long so that it cannot overflow an int.
        Assert.True(game.Outside.Device.ReleasedBytes >= atlases.Sum(atlas => (long)atlas.Width * atlas.Height * Texture.BytesPerPixel));
        // Packed data has to exist and take at most one byte per pixel.
        Assert.All(atlases, atlas => Assert.InRange(atlas.PackedBytes, 1, atlas.Width * atlas.Height));
        Assert.Empty(Waiting(game));

        // Jumps to 2.5 seconds before the end, where the atlases are due back ahead of the menus.
        game.Music.audio.PlayTime = game.Music.audio.Clip!.Length - 2.5;
        Assert.Equal(atlases.ToHashSet(), SentSoon(game, atlases.Count).ToHashSet());
        Assert.All(atlases.Zip(before), pair => Assert.True(pair.First.Pixels.AsSpan().SequenceEqual(pair.Second)));
        Assert.All(atlases, atlas => Assert.Equal(0, atlas.PackedBytes));

        game.WaitUntil(() => game.Music.playSong == 0);
        // SentSoon took one round of atlases off the queue, so anything found now would have been
        // sent a second time.
        Assert.Empty(Waiting(game));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Leaving_a_song_midway_sends_the_atlases_back_to_the_device_before_the_menus_show(bool paused)
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { Drawing = true, WindowSize = (320, 180) });
        game.StartSong(Songs.Halvorine, Difficulty.Hard);
        var atlases = game.Menu.menuTexturesList.Select(atlas => atlas.cameraTexture).OfType<Texture>().ToList();
        // One atlas set aside is enough to go on, so the song may be left while others are still
        // being packed. All of them must come back even so.
        game.WaitForOutside(() => atlases.Any(atlas => atlas.IsSetAside));
        Assert.Empty(Waiting(game));

        if (paused)
            game.Do(() => game.Hub.PauseGame(true));
        else
            game.Do(game.Gameplay.QuitSong);
        Assert.NotEmpty(atlases);
        Assert.Equal(atlases.ToHashSet(), SentSoon(game, atlases.Count).ToHashSet());
        Assert.DoesNotContain(atlases, atlas => atlas.IsSetAside);
    }

    [Fact]
    public void Leaving_a_song_at_once_leaves_no_atlas_packed_away()
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { Drawing = true, WindowSize = (320, 180) });
        game.StartSong(Songs.Halvorine, Difficulty.Hard);
        var atlases = game.Menu.menuTexturesList.Select(atlas => atlas.cameraTexture).OfType<Texture>().ToList();

        game.Do(game.Gameplay.QuitSong);

        // The packing that the song began goes on for a while, and is of no use once it ends.
        game.WaitForOutside(() => atlases.Any(atlas => atlas.PackedBytes > 0));
        // Workers run in real time, which stepping the game does not pass, so this really sleeps.
        // The two steps then give the game the chance to take up whatever they finished.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Step(2);
        Assert.DoesNotContain(atlases, atlas => atlas.IsSetAside);
    }

    [Fact]
    public void A_small_device_gets_half_size_atlases_and_a_developer_can_export_them()
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { Arrange = game => game.Outside.Device.TotalMegabytes = 512 });
        game.Wait(1);
        Assert.Equal(1024, game.Hub.realMenu.resultMaterial03.MainTexture!.Width);

        (game.Menu.saveTextureToDisk, game.Menu.savedTextureSize) = (true, 256);
        // The argument is a place in menuTexturesList, counted from 0, while the file is named by
        // textureIndex: place 2 holds atlas 3.
        game.Do(() => game.Menu.RefreshMenuTexture(2));
        game.Wait(2);

        var picture = Texture.Load(game.Data["SavedCameraTextures/texture_3_English.png"]);
        Assert.Equal(256, picture.Width);
        Assert.Contains(picture.Pixels, value => value > 0);
    }

    [Fact]
    public void The_first_three_atlases_reach_the_device_in_full_colour_the_others_in_16_bits_unless_they_are_exported()
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { Drawing = true, WindowSize = (320, 180) });
        game.Wait(1);
        // The pairs are the bits for red and alpha: 8 and 8 in full colour, 5 and 1 in the 16-bit
        // format, which leaves a pixel either opaque or clear.
        var full = (TextureFormat.Argb32, (8, 8));
        var packed = (TextureFormat.Argb1555, (5, 1));
        Assert.Equal(
            [(1, full), (2, full), (3, full), (4, packed), (5, packed), (6, packed), (7, packed), (8, packed)],
            Stored(game, game.Menu.menuTexturesList));

        // Atlas 4 is the first of the 16-bit ones, so exporting it must change its format as well
        // as its size.
        var pictures = game.Menu.menuTexturesList.Single(atlas => atlas.textureIndex == 4);
        (game.Menu.saveTextureToDisk, game.Menu.savedTextureSize) = (true, 256);
        game.Do(() => game.Menu.RefreshMenuTexture(game.Menu.menuTexturesList.IndexOf(pictures)));
        game.Wait(2);

        Assert.Equal([(4, full)], Stored(game, [pictures]));
        Assert.Equal(256, pictures.cameraTexture!.Width);
        Assert.True(File.Exists(game.Data["SavedCameraTextures/texture_4_English.png"]));
    }

    [Fact]
    public void The_pages_panels_veils_and_halos_lie_on_atlases_that_keep_their_soft_edges()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Wait(1);

        // The selectors are built after every page, when those atlases have no room left for a ring of their size.
        var boxes = game.All<MeshRenderer>().Where(plane => plane.Owner.Name == "Box" && !InSelector(plane.Owner)).ToList();

        Assert.True(boxes.Count > 100, $"Only {boxes.Count} boxes were found.");
        // Soft edges need the 8 bits of alpha that this format has.
        Assert.All(boxes, box => Assert.Equal(TextureFormat.Argb32, box.SharedMaterial!.MainTexture!.Format));
    }

    [Fact]
    public void Page_indicators_and_list_cells_follow_their_pages()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Wait(1);
        AtlasLabel Label() => game.Menu.menuCreationScript!.Owner.AddChild("Label").Add(new AtlasLabel { Style = Theme.Body });
        var (pages, line) = (Label(), Label());
        game.Menu.fxList = [.. "abcdefghi".Select(letter => letter.ToString())];
        game.Hub.settings.currentFxPage = 1;

        game.Do(() => game.Menu.RefreshMenuTexture(0));
        pages.Owner.Add(new MenuItemPlane { text = pages, indexText = (int)Text.MenuEffects, pageIndicationType = 2, allCaps = true });
        line.Owner.Add(new UpdateTextMessage { text = line, Fx = true, fxIndex = 2 });
        game.Step(2);
        Assert.Equal(("EFFECTS 2/3", "i"), (pages.Text, line.Text));

        game.Hub.settings.currentFxPage = 0;
        game.Step();
        Assert.Equal("c", line.Text);
    }

    private static bool InSelector(SceneObject node)
    {
        // Starts at the node itself and climbs to the root, so a selector's own object counts as
        // inside it.
        for (var place = node.Transform; place is not null; place = place.Parent)
        {
            if (place.Owner.Get<SelectorScript>() is not null)
                return true;
        }

        return false;
    }

    // Each atlas's format as it was made, and the bits for red and alpha that the device reports once its copy is there.
    private static List<(int, (TextureFormat, (int, int)))> Stored(GameDriver game, List<MenuCreation> atlases)
    {
        var textures = atlases.Select(atlas => atlas.cameraTexture!).ToList();
        textures.ForEach(game.World.Graphics.SendAhead);
        // Gives up after 200 frames. A texture that has not arrived by then is reported with 0
        // bits, so the comparison fails instead of the test hanging.
        for (int frame = 0; frame < 200 && textures.Any(texture => Bits(texture) is null); frame++)
            game.Draw();

        return [.. atlases.Select(atlas => (atlas.textureIndex, (atlas.cameraTexture!.Format, Bits(atlas.cameraTexture) ?? default)))];

        (int Red, int Alpha)? Bits(Texture texture) => game.AskRenderer(renderer => renderer.StoredBits(texture));
    }

    // Atlases that were packed away are unpacked on workers first, so they come over a few frames.
    private static List<Texture> SentSoon(GameDriver game, int count)
    {
        List<Texture> sent = [];
        game.WaitForOutside(() =>
        {
            // Adds what has come since the last look, as Waiting empties the queue each time.
            sent.AddRange(Waiting(game));
            return sent.Count >= count;
        });
        return sent;
    }

    private static List<Texture> Waiting(GameDriver game)
    {
        List<Texture> waiting = [];
        while (game.World.Graphics.TryTakeAhead(out var texture))
            waiting.Add(texture);
        return waiting;
    }
}
