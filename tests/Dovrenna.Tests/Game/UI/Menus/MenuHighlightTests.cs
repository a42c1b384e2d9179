/*
 * Checks what draws the player's eye to a button: the frame that flashes round a pressed button as
 * its page closes, and the pointing finger shown to newcomers. Both move, so the tests step the
 * game frame by frame and check each state. Positions are compared in two spaces: InPage turns
 * world points into the page's own coordinates, to tell whether the finger stays on the page and
 * on its button, while InView turns them into viewport coordinates, where 0 to 1 spans the screen,
 * to compare the finger with the texts that TextsInView finds.
 */
namespace Dovrenna.Tests;

public sealed class MenuHighlightTests
{
    /// <summary>
    /// The path to walk first, the button then pressed, and whether the frame should flash.
    /// </summary>
    public static TheoryData<string[], string, bool> Presses => new()
    {
        { [], "Play", true },
        { ["Play"], "Halvorine", true },
        { ["Play", "Halvorine", "Normal", "DanceStudio"], "DanceStudio", true },

        // The first click on a stage card marks it, but the way back that follows does not flash.
        { ["Play", "Halvorine", "Normal", "DanceStudio"], "Back", false },
    };

    /// <summary>
    /// Looks at the frame's renderer after each step while the page is still up, and notes the time
    /// of each change between on and off. From those times it judges rhythm and length.
    /// </summary>
    [Theory, MemberData(nameof(Presses))]
    public void A_pressed_button_that_closes_its_page_flashes_in_a_frame_as_it_leaves(string[] path, string pressed, bool flashes)
    {
        using var game = GameDriver.ReturningPlayer();
        game.Navigate(path);
        // Taken before the click, which makes another page the current one.
        var page = game.Menu.currentPanelScript!;
        var element = game.MenuButton(pressed).elePos!;
        var frame = page.borderSelectTransform!.Owner.Require<MeshRenderer>();
        var blink = frame.Owner.Require<Blink>();

        game.ClickMenu(pressed);

        List<float> toggles = [];
        bool shown = false;
        // The first look comes before any step of the loop, so a frame that is on straight after
        // the click is seen.
        for (int step = 0; step < 60 && page.Owner.ActiveSelf; step++, game.Step())
        {
            if (frame.Enabled != shown)
                toggles.Add(game.World.Time.Elapsed);
            // True only when the frame comes on for the first time.
            if (frame.Enabled && !shown && toggles.Count == 1)
            {
                // Its first step takes the page's flash with a counter of 0, so it shows at once.
                var expected = new Vector3(page.blinkDuration - (float)game.FrameSeconds, page.blinkPeriod, page.blinkPeriod);
                // By now Blink has run once: one frame is gone from the duration, and the counter
                // has run out and been refilled with a whole period. The vector merely holds the
                // three numbers so that one distance compares them.
                Assert.Equal(0, Vector3.Distance(expected, new(blink.blinkDuration, blink.blinkPeriod, blink.blinkCounter)), 1e-5f);
            }

            shown = frame.Enabled;
            if (shown)
                Assert.True(IsCentredOn(frame, element), "The frame has left the pressed button.");
        }

        // Fails too if the page was still open after the loop's 60 steps.
        Assert.False(page.Owner.ActiveSelf);
        if (!flashes)
        {
            Assert.Empty(toggles);
            return;
        }

        // On at once, off, and on again each period, until the flash's time is up.
        Assert.InRange(toggles.Count, 3, int.MaxValue);
        // The frame can change only on a step, so a gap may exceed the period a little. With a
        // period of 0.05 at 60 frames a second, gaps from 0.05 to about 0.083 pass.
        float longest = page.blinkPeriod + 2 * (float)game.FrameSeconds;
        // Pairs each change with the one after it to get the gaps.
        Assert.All(toggles.Zip(toggles.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, page.blinkPeriod, longest));
        Assert.InRange(toggles[^1] - toggles[0], 0, page.blinkDuration);
    }

    [Fact]
    public void The_developer_s_blink_switch_gives_every_page_the_next_style_in_turn()
    {
        using var game = GameDriver.ReturningPlayer();
        var pages = game.All<PanelScript>();

        List<(int, float, float)> styles = [];
        for (int press = 0; press < 3; press++)
        {
            game.Do(game.Hub.SwitchBlinkType);
            var (duration, period) = (pages[0].blinkDuration, pages[0].blinkPeriod);
            // The first page is the yardstick, and the others must match it after each press.
            Assert.All(pages, page => Assert.Equal((duration, period), (page.blinkDuration, page.blinkPeriod)));
            styles.Add((game.Hub.blinkType, duration, period));
        }

        // Style 0 has no duration and no period; the third press comes round to it.
        Assert.Equal([(1, 1, 0.3f), (2, 1, 0.05f), (0, 0, 0)], styles);
    }

    [Fact]
    public void On_a_first_stage_choice_the_finger_points_at_the_studio_from_within_the_page()
    {
        // Without this flag in the save, the stage page counts as new and brings the dialog after
        // which the finger shows.
        using var game = GameDriver.ReturningPlayer(SavedPlayer.Experienced().Without(SaveKeyBool.StageSelectionNotificationShown));
        game.Navigate("Play", "Halvorine");
        game.ClickMenu("Normal");
        game.WaitForDialog(NotificationType2D.StageSelectionNotification);
        game.AnswerOk();
        var finger = game.Hub.realMenu.selectorWithPointingFinger.pointingFinger!.Require<MeshRenderer>();
        var page = game.Menu.menuStageSelection.Transform;
        var card = game.MenuButton("DanceStudio").Owner.Require<Collider>();
        // Two opposite corners of the card's collider, taken through the world into the page. They
        // may come out in either order, hence Min and Max further down.
        var (cardCorner, otherCorner) =
            (InPage(card.Transform.TransformPoint(card.Centre - card.Size / 2)), InPage(card.Transform.TransformPoint(card.Centre + card.Size / 2)));
        // The page is centred on its origin, so it reaches from minus this corner to plus it. The
        // product turns layout units into the page's metres.
        var pageCorner = new Vector2(MenuLook.PageWidth, MenuLook.PageHeight) / 2 * MenuLook.MetresPerUnit;

        // Through a whole nod of the finger.
        for (int frame = 0; frame < 60; frame++, game.Step())
        {
            Assert.True(finger.Owner.ActiveInHierarchy);
            // The eight corners of the finger's box in the world, so the whole of it has to be
            // inside, not just its middle.
            foreach (var corner in Enumerable.Range(0, 8).Select(finger.Bounds.Corner))
            {
                Assert.True(Within(InPage(corner), -pageCorner, pageCorner), $"The finger leaves the page at frame {frame}.");
                Assert.True(Within(game.Hub.playerCamera.WorldToViewportPoint(corner).AsVector2(), Vector2.Zero, Vector2.One));
            }

            // The tip is the middle of the mesh's upper edge, carried along as the finger turns.
            var tip = InPage(finger.Transform.TransformPoint(Vector3.UnitY * finger.Mesh!.Bounds.Max.Y));
            Assert.True(
                Within(tip, Vector2.Min(cardCorner, otherCorner), Vector2.Max(cardCorner, otherCorner)), "The finger points past the card.");
        }

        Vector2 InPage(Vector3 point) => page.InverseTransformPoint(point).AsVector2();
    }

    /// <summary>
    /// A case names its page, the window's size (16:9 or 4:3) and the language, which changes how
    /// long the texts are. SwappedTrackList is no page of the game but TrackList with its first
    /// song changed.
    /// </summary>
    public static TheoryData<string, int, int, LanguagesEnum> Fingers => new()
    {
        { "TrackList", 1280, 720, LanguagesEnum.English }, { "TrackList", 1280, 720, LanguagesEnum.Creole },
        { "TrackList", 1280, 720, LanguagesEnum.French }, { "TrackList", 1280, 720, LanguagesEnum.BrazilianPortuguese },
        { "TrackList", 1024, 768, LanguagesEnum.English }, { "TrackList", 1024, 768, LanguagesEnum.Creole },
        { "TrackList", 1024, 768, LanguagesEnum.French }, { "TrackList", 1024, 768, LanguagesEnum.BrazilianPortuguese },
        { "Results", 1280, 720, LanguagesEnum.English }, { "Results", 1280, 720, LanguagesEnum.Creole },
        { "Results", 1024, 768, LanguagesEnum.French }, { "Results", 1024, 768, LanguagesEnum.BrazilianPortuguese },
        { "SwappedTrackList", 1280, 720, LanguagesEnum.French }, { "SwappedTrackList", 1280, 720, LanguagesEnum.BrazilianPortuguese },
        { "SwappedTrackList", 1024, 768, LanguagesEnum.French }, { "SwappedTrackList", 1024, 768, LanguagesEnum.BrazilianPortuguese },
        { "Main", 1280, 720, LanguagesEnum.English }, { "Main", 1280, 720, LanguagesEnum.Creole },
        { "Main", 1280, 720, LanguagesEnum.French }, { "Main", 1280, 720, LanguagesEnum.BrazilianPortuguese },
        { "Main", 1024, 768, LanguagesEnum.English }, { "Main", 1024, 768, LanguagesEnum.Creole },
        { "Main", 1024, 768, LanguagesEnum.French }, { "Main", 1024, 768, LanguagesEnum.BrazilianPortuguese },
        { "Difficulty", 1280, 720, LanguagesEnum.English }, { "Difficulty", 1280, 720, LanguagesEnum.Creole },
        { "Difficulty", 1280, 720, LanguagesEnum.French }, { "Difficulty", 1280, 720, LanguagesEnum.BrazilianPortuguese },
        { "Difficulty", 1024, 768, LanguagesEnum.English }, { "Difficulty", 1024, 768, LanguagesEnum.Creole },
        { "Difficulty", 1024, 768, LanguagesEnum.French }, { "Difficulty", 1024, 768, LanguagesEnum.BrazilianPortuguese },
    };

    /// <summary>
    /// Opens the page in the way its name asks for, and remembers the button that the finger should
    /// point at. Once the page is still, it measures the button and the texts, then follows the
    /// finger for 60 frames. In each frame the finger must lie within page and screen, cover no
    /// text, and touch its button.
    /// </summary>
    [Theory, MemberData(nameof(Fingers))]
    public void A_newcomer_s_finger_points_at_its_button_from_within_the_page_clear_of_every_text(
        string pageName, int width, int height, LanguagesEnum language)
    {
        using var game =
            GameDriver.ReturningPlayer(new DriverSetup { WindowSize = (width, height) }, SavedPlayer.Experienced().Speaking(language));
        Transform button;
        if (pageName is "TrackList" or "SwappedTrackList")
        {
            // The remote settings may put the song that an ad opens first, with the other song to the right of its finger.
            if (pageName == "SwappedTrackList")
            {
                // The setting and the call go together: the first records the choice, the second
                // applies it to the game already running. After that the name is changed to the
                // real page's, which WaitForPage needs.
                game.Hub.configurator.setMavrelotAsFirstTrack = true;
                game.Do(() => game.Hub.uiSetup.SetMavrelotAsFirstTrack(true));
                pageName = "TrackList";
            }

            // A first visit points at the song that an ad opens.
            game.Navigate("Play");
            button = game.Hub.uiSetup.mavrelotPlayWithAdsButton;
        }
        else if (pageName == "Main")
        {
            // As when the camera is switched on before the songs were ever opened.
            game.WaitForPage("Main");
            game.Do(game.Menu.TutorialPointAtPlayButton);
            button = game.Menu.tutorialPlayButton;
        }
        else if (pageName == "Difficulty")
        {
            // The same finger, on the card of the easiest level.
            game.Navigate("Play", "Halvorine");
            game.WaitForPage(pageName);
            game.Do(game.Menu.TutorialPointAtDifficultyButton);
            button = game.Menu.tutorialDifficultyButton;
        }
        else
        {
            // Has to be set before the song ends, as the results page then points at its Next
            // button.
            game.Hub.configurator.proposeToClickNextAfterChoreography = true;
            game.StartSong(Songs.Halvorine, Difficulty.Easy);
            game.SkipToEndOfSong();
            button = game.Menu.tutorialResultsNextButton;
        }

        game.WaitForPage(pageName);
        // The texts and the button are measured once, below, so the page must have stopped moving
        // by then.
        game.Wait(1);
        var finger = game.Hub.realMenu.selectorWithPointingFinger.pointingFinger!.Require<MeshRenderer>();
        var page = game.Menu.currentPanelScript!.Transform;
        var area = button.Owner.Require<Collider>();
        // Two opposite corners of the button's collider in the world. InPage and InView both start
        // from them.
        Vector3[] ends = [area.Transform.TransformPoint(area.Centre - area.Size / 2), area.Transform.TransformPoint(area.Centre + area.Size / 2)];
        var (low, high) = (Vector2.Min(InPage(ends[0]), InPage(ends[1])), Vector2.Max(InPage(ends[0]), InPage(ends[1])));
        var pageCorner = new Vector2(MenuLook.PageWidth, MenuLook.PageHeight) / 2 * MenuLook.MetresPerUnit;
        var texts = TextsInView(game, page.Owner);
        var onButton = InView(game, ends);
        // The song's caption on every page but the main one; on the button, the poster's title and caption, or the level's name,
        // its words and its best score.
        Assert.Contains(texts, text => text.Words.Contains("BPM") || pageName == "Main");
        // The fewest texts to be found on the button. Without such a floor, a search that found
        // nothing would let the overlap check pass.
        int wordsOnButton = pageName switch { "Main" => 2, "Difficulty" => 3, _ => 1 };
        // A text belongs to the button if the middle of its lines lies inside the button's box on
        // the screen.
        Assert.InRange(texts.Count(text => onButton.Contains(text.Place.Centre)), wordsOnButton, int.MaxValue);

        // Through a whole nod of the finger.
        for (int frame = 0; frame < 60; frame++, game.Step())
        {
            Assert.True(finger.Owner.ActiveInHierarchy && finger.Transform.IsWithin(button));
            // The true corners of the turned picture, which fit it more closely than the upright
            // box around it.
            var corners = QuadCorners(finger).ToArray();
            foreach (var corner in corners)
            {
                Assert.True(Within(InPage(corner), -pageCorner, pageCorner), $"The finger leaves the page at frame {frame}.");
                Assert.True(Within(game.Hub.playerCamera.WorldToViewportPoint(corner).AsVector2(), Vector2.Zero, Vector2.One));
            }

            // The finger's disc, whichever way it is turned.
            var centre = finger.Transform.TransformPoint(Vector3.Zero);
            // Half the picture's width, measured in the world so that scaling counts.
            var reach = Vector3.Distance(centre, finger.Transform.TransformPoint(Vector3.UnitX * finger.Mesh!.Bounds.Max.X));
            var (across, up) = (page.TransformDirection(Vector3.UnitX), page.TransformDirection(Vector3.UnitY));
            // A square round the disc, with sides of twice the reach and laid along the page's
            // axes. It stays the same size however the finger turns, so it is stricter than the
            // picture itself.
            var place = InView(game, [centre - (across + up) * reach, centre + (across + up) * reach]);
            foreach (var (words, text) in texts)
                Assert.False(Overlap(place, text), $"The finger covers \"{words}\" at frame {frame}: {place} over {text}.");

            // It rests on the button, or points into it from beside it; and the way it points stays on the button for as far again
            // as the finger is long, but for the results' finger, which rests on its button's end and points up off it.
            var tip = finger.Transform.TransformPoint(Vector3.UnitY * finger.Mesh!.Bounds.Max.Y);
            // The mesh is centred, so its top edge is half a length from the middle. Three halves
            // put this point one whole length beyond the tip.
            var ahead = finger.Transform.TransformPoint(Vector3.UnitY * 3 * finger.Mesh!.Bounds.Max.Y);
            // Either point will do: the middle when the finger rests on the button, the tip when
            // it points in from the side.
            Assert.True(
                new[] { finger.Bounds.Centre, tip }.Any(point => Within(InPage(point), low, high)),
                "The finger is off the button.");
            Assert.True(
                pageName is "Results" || Within(InPage(ahead), low, high), $"The finger points away from the button at frame {frame}.");
        }

        Vector2 InPage(Vector3 point) => page.InverseTransformPoint(point).AsVector2();
    }

    /// <summary>
    /// Clamp leaves a point unchanged only if it is already inside, so points on the edge count as
    /// within.
    /// </summary>
    private static bool Within(Vector2 point, Vector2 low, Vector2 high) => Vector2.Clamp(point, low, high) == point;

    /// <summary>
    /// Strict comparisons, so boxes that only touch do not overlap: 0 to 2 beside 2 to 4 is clear.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;

    /// <summary>The corners of a flat picture, in the world.</summary>
    private static IEnumerable<Vector3> QuadCorners(MeshRenderer plane)
    {
        var bounds = plane.Mesh!.Bounds;
        return Enumerable.Range(0, 4).Select(corner => plane.Transform.TransformPoint(bounds.Corner(corner)));
    }

    /// <summary>
    /// The smallest upright box on the screen round the points. It needs at least one, as Aggregate
    /// without a seed throws on an empty sequence.
    /// </summary>
    private static Rect InView(GameDriver game, IEnumerable<Vector3> points)
    {
        var inView = points.Select(point => game.Hub.playerCamera.WorldToViewportPoint(point).AsVector2()).ToArray();
        return Rect.Between(inView.Aggregate(Vector2.Min), inView.Aggregate(Vector2.Max));
    }

    /// <summary>Where each text shown on a page is written, on the screen: the box of its lines, not the whole of its cell.</summary>
    private static List<(string Words, Rect Place)> TextsInView(GameDriver game, SceneObject page)
    {
        // A plane does not know its text, only the part of the atlas it shows. So each plane's
        // cell is worked out from its texture coordinates and matched with the label that stands
        // in that place on the atlas.
        List<(string, Rect)> found = [];
        var planes = page.GetAllInChildren<MeshRenderer>()
            .Where(plane => plane.Enabled && plane.Owner.ActiveInHierarchy && plane.Mesh?.Uvs.Length > 0);
        foreach (var atlas in game.Menu.menuTexturesList)
        {
            var materials = game.Hub.realMenu.MaterialGroup(atlas.textureIndex);
            // Blank labels are left out, as a finger over them covers nothing.
            var labels = atlas.Owner.GetAllInChildren<AtlasLabel>()
                .Where(label => label.Owner.ActiveSelf && label.Text.Trim() != "").ToArray();
            foreach (var plane in planes.Where(plane => materials.Contains(plane.SharedMaterial)))
            {
                var uvs = plane.Mesh!.Uvs;
                // Texture coordinates run from 0 to 1; the next line scales them to the canvas on
                // which the labels are placed.
                var cell = Rect.Between(uvs.Aggregate(Vector2.Min), uvs.Aggregate(Vector2.Max));
                (var at, var size) = (cell.Min * MenuCreation.CanvasSize, cell.Size * MenuCreation.CanvasSize);
                // Place and size may differ by less than one canvas unit, which allows for
                // rounding. A plane with no such label, such as a picture, is passed over.
                if (labels.FirstOrDefault(label => Vector2.Distance(label.Transform.LocalPosition.AsVector2(), at) < 1
                        && Vector2.Distance(label.Size, size) < 1) is not { } label)
                    continue;

                // As the painter lays the lines in the cell, less the room kept at its sides.
                var layout = label.Layout;
                var alignment = label.Style.Alignment.ToFraction();
                var box = new Vector2(label.Size.X - 2 * AtlasLabel.Overhang, label.Size.Y);
                // The room left over is shared out by the alignment: with 40 units free across and
                // a fraction of 0.5, the lines start 20 in from the left margin. The vertical
                // fraction is turned round because it counts upwards while this corner counts down
                // from the top.
                var corner = new Vector2(AtlasLabel.Overhang, 0) + (box - layout.Size) * new Vector2(alignment.X, 1 - alignment.Y);
                var lines = new Rect(corner.X, corner.Y, layout.Size.X, layout.Size.Y);
                var shape = plane.Mesh.Bounds;
                // Carries a point of the label to the same relative place on the plane. Texels
                // count down from the top, so y is taken off the shape's upper edge.
                Vector3 OnPlane(Vector2 texel) => plane.Transform.TransformPoint(new Vector3(
                    shape.Min.X + texel.X / label.Size.X * shape.Size.X, shape.Max.Y - texel.Y / label.Size.Y * shape.Size.Y, 0));
                found.Add((label.Text, InView(game, [OnPlane(lines.Min), OnPlane(lines.Max)])));
            }
        }

        return found;
    }

    private static bool IsCentredOn(MeshRenderer frame, ElementPosition element)
    {
        var page = element.panel.Transform;
        // Compared in the page's space, so that its place and turn in the world do not matter.
        // Depth is then ignored, so the frame may lie in front of the button.
        var offset = page.InverseTransformPoint(frame.Bounds.Centre) - page.InverseTransformPoint(element.Transform.Position);
        return new Vector2(offset.X, offset.Y).Length() < 0.005f;
    }
}
