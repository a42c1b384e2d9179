/*
 * Builds canvas screens in a rig, works them with simulated pointer and keys, and checks layout,
 * hit-testing, text and painting. Most tests hang their controls below root through Screen and
 * AddButton, and controls report into clicks, whose order shows who reacted and when. Painting is
 * checked on the textures and quads that CanvasSystem.Draw returns or, in one test, on the pixels
 * of a drawn window. Canvas units are scaled to the screen by the smaller of width / 800 and
 * height / 450, and screen y runs upwards.
 */
using SkiaSharp;

namespace Dovrenna.Tests;

public sealed class CanvasTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly List<string> clicks = [];
    private SceneObject root = null!;

    /// <summary>
    /// Load hands out the scene only inside its callback, so root is kept from there; Screen
    /// depends on it.
    /// </summary>
    public CanvasTests() => rig.Load(scene => root = scene.Add("Root"));

    private CanvasSystem Canvases => rig.World.Shared<CanvasSystem>();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1280, 720, 1104, 640, 160)]
    [InlineData(800, 600, 690, 550, 100)]
    [InlineData(1800, 450, 1690, 400, 100)]
    public void An_anchored_rectangle_keeps_to_its_corner_on_any_screen(int width, int height, float x, float y, float scaledWidth)
    {
        rig.World.Screen.SetSize(width, height);
        var box = Screen().AddBox("Outer", Place.Fill(10)).AddBox("Inner", Place.At(Anchor.TopRight, 0, 0, 100, 40));

        var rect = box.Require<RectTransform>().ScreenRect;

        Assert.Equal((x, y, scaledWidth), (MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width)));
    }

    [Fact]
    public void A_click_goes_to_the_topmost_button_and_is_kept_from_the_scene()
    {
        var front = AddButton(Screen(ScreenOrder.Pause), "Front");
        AddButton(Screen(), "Back");
        rig.Step();

        rig.ClickAt(front.ScreenRect.Centre);
        Assert.True(rig.World.Input.PointerClaimed);

        // The front button stays visible but lets the pointer through, so the touch at the same
        // spot reaches the one behind it.
        front.Owner.AddGroup().BlocksRaycasts = false;
        rig.TouchAt(front.ScreenRect.Centre);
        // Nothing lies in this corner, so the click is left to the scene.
        rig.ClickAt(new Vector2(5));
        Assert.False(rig.World.Input.PointerClaimed);
        Assert.Equal(["Front", "Back"], clicks);
    }

    [Theory]
    [InlineData("dragged off"), InlineData("disabled group"), InlineData("faded out"), InlineData("covered"), InlineData("clipped")]
    public void A_button_out_of_reach_takes_neither_a_click_nor_Enter(string how)
    {
        var holder = Screen().AddBox("Holder", Place.At(Anchor.Left, 0, 0, 10, 10));
        // At 200 units from the middle of a holder only 10 wide, the button lies wholly outside
        // it. That matters only when the holder clips.
        var button = AddButton(holder, "Button", x: 200);
        // A button from which the pointer was dragged off is still within reach of Enter, so in
        // that case it must not be the default.
        button.IsDefault = how != "dragged off";
        holder.Add(new CanvasGroup { Interactable = how != "disabled group", Alpha = how == "faded out" ? 0 : 1 });
        holder.Require<RectTransform>().ClipsChildren = how == "clipped";
        Screen(ScreenOrder.Dialogs).AddFill(Color.Clear).CoversControls = how == "covered";
        rig.Step();

        // Released where it was pressed, this is a plain click; in the first case the release
        // falls away from the button.
        rig.Drag(button.ScreenRect.Centre, how == "dragged off" ? Vector2.Zero : button.ScreenRect.Centre);
        rig.Press(Key.Enter);

        Assert.Empty(clicks);
    }

    [Fact]
    public void Enter_goes_to_a_field_that_is_being_typed_in_and_otherwise_to_the_default_button()
    {
        var screen = Screen();
        AddButton(screen, "OK").IsDefault = true;
        screen.AddInputField("Field", Place.Centred(200, 30, y: 100), clicks.Add);

        rig.ClickButton("Field");
        rig.Type("10.0.\t0.77");
        rig.Press(Key.Backspace);
        rig.Press(Key.Enter);
        rig.Type("ignored");
        rig.Press(Key.Enter);

        Assert.Equal(["10.0.0.7", "OK"], clicks);
        Assert.False(rig.World.Input.WantsText);
    }

    [Fact]
    public void Sliders_toggles_and_dropdowns_report_what_the_player_sets()
    {
        var screen = Screen();
        var slider = screen.AddSlider("Slider", Place.Centred(200, 20, y: 150), value => clicks.Add($"{value}"));
        screen.AddToggle("Toggle", Place.Centred(200, 20, y: 100), "Fog", on => clicks.Add($"{on}"));
        screen.AddDropdown("Dropdown", Place.Centred(200, 24), ["Low", "High"], option => clicks.Add($"option {option}"));
        rig.Step();

        // The press at the centre reports 0.5. With a single frame of movement the next report is
        // the end, 1, although the pointer has left the slider's own height.
        rig.Drag(slider.ScreenRect.Centre, new Vector2(1279, 0), frames: 1);
        rig.ClickButton("Toggle");
        rig.ClickButton("Dropdown");
        rig.ClickButton("High");

        Assert.Equal(["0.5", "1", "True", "option 1"], clicks);
        // Choosing an option closes the list, so the other one can no longer be clicked.
        Assert.False(rig.CanClickButton("Low"));
    }

    [Theory]
    [InlineData("Short", 1, false, false)]
    [InlineData("A few more words here", 2, false, false)]
    [InlineData("Donaudampfschiff", 1, true, false)]
    [InlineData("One\nTwo\nThree\nFour\nFive", 5, true, true)]
    public void A_label_wraps_then_shrinks_then_owns_up_to_clipping(string text, int lines, bool shrunk, bool clipped)
    {
        var layout = Screen().AddLabel(Place.Centred(130, 52), text, new TextStyle(20)).Layout;

        Assert.Equal((lines, shrunk, clipped), (layout.Lines.Count, layout.FontSize < 20, layout.Clipped));
    }

    [Theory]
    [InlineData("Welcome back! Your songs are waiting for you.", "Welcome back!")]
    [InlineData("Veux-tu danser avec nous ce soir ?", "Veux-tu danser")]
    public void A_line_breaks_between_sentences_or_else_evenly(string text, string firstLine) =>
        Assert.Equal(firstLine, new Painter().Fit(text, new Vector2(315, 100), new TextStyle(20)).Lines[0]);

    [Fact]
    public void Text_reaches_the_window_upright_sharp_and_over_its_panel()
    {
        using var drawn = new Rig(new DriverSetup { Drawing = true, WindowSize = (800, 450) });
        drawn.Load(scene =>
        {
            var screen = scene.Add("Root").AddScreen("Screen", ScreenOrder.Hud);
            screen.AddFill(new Color(0, 0, 1));
            screen.AddLabel(Place.At(Anchor.TopLeft, 0, 0, 200, 200), "T", new TextStyle(150) { Weight = FontWeight.Bold });
        });

        var picture = drawn.Look();
        // Counts the pixels of a row whose red exceeds the bound. The panel is pure blue, so red
        // comes from the letter alone.
        int Ink(int y, float above) => Enumerable.Range(0, 800).Count(x => picture.GetPixel(x, y).R > above);

        // Row 52, counted from the top, crosses the bar of the T and row 140 its stem; upside
        // down, the wide row would not come first. The third check allows one half-covered pixel
        // on either side of the stem, so blurred text fails.
        Assert.InRange(Ink(y: 52, above: 0.99f), 80, 100);
        Assert.InRange(Ink(y: 140, above: 0.99f), 18, 28);
        Assert.InRange(Ink(y: 140, above: 0.01f) - Ink(y: 140, above: 0.99f), 0, 2);
        Assert.Equal("0000FF", picture.GetPixel(100, 400).ToHex());
    }

    [Fact]
    public void Text_is_painted_once_at_the_windows_density_and_a_steady_frame_allocates_nothing()
    {
        var screen = Screen();
        var label = screen.AddLabel(Place.Centred(300, 60), "HH", Theme.Title);
        AddButton(screen, "Button", x: 200);
        rig.Step(2);

        int small = InkHeight(Canvases.Draw(800, 450)[0].Texture!);
        var quad = Canvases.Draw(2400, 1350)[0];
        // Three times the window, three times the rows of ink, so the text was painted anew and
        // not stretched. The next check holds it to one texel for each pixel.
        Assert.InRange(InkHeight(quad.Texture!), 3 * small - 4, 3 * small + 4);
        Assert.Equal(quad.Texture!.Width, quad.Right.X, tolerance: 0.01);

        int version = quad.Texture.Version;
        label.Color = Palette.Teal.WithAlpha(0.5f);
        // Taken after the colour is set and after a first draw at this size, so only a repeated
        // frame is measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Step();
        quad = Canvases.Draw(2400, 1350)[0];
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // An unchanged version shows that the new colour did not repaint the text: it travels in
        // the quad's tint, where green is already multiplied by the alpha of 0.5.
        Assert.Equal((version, Palette.Teal.G / 2), (quad.Texture!.Version, quad.Tint.G));
    }

    [Fact]
    public void Every_shipped_icon_paints_something()
    {
        var painter = new Painter();
        Assert.All(Directory.GetFiles(Path.Combine(AssetStore.ShippedFolder, "Icons"), "*.svg"), file =>
        {
            using var texture = Texture.Paint(
                48, 48, canvas => painter.DrawIcon(canvas, Path.GetFileNameWithoutExtension(file), SKRect.Create(48, 48), Color.White));
            Assert.True(InkHeight(texture) > 0);
        });
    }

    [Fact]
    public void The_immediate_overlay_shows_only_what_the_last_frame_asked_for()
    {
        var tool = root.Add(new Tool { Overlay = root.Add(new ImmediateOverlay()) });
        rig.Step(2);
        Assert.Equal(["Hide", "Details"], rig.VisibleTexts());

        // The pointer's y counts from the bottom and the overlay's rectangles from the top, so
        // this lands on Hide.
        rig.ClickAt(new Vector2(50, 700));

        Assert.False(tool.ShowsDetails);
        Assert.Equal(["Hide"], rig.VisibleTexts());
    }

    [Fact]
    public void A_clip_plays_its_frames_in_time_and_loops()
    {
        // Four pixels by four: half a second each of red, green and blue.
        const string clip =
            "UklGRrQAAABXRUJQVlA4WAoAAAACAAAAAwAAAwAAQU5JTQYAAAD/////AABBTk1GKAAAAAAAAAAAAAMAAAMAAPQBAAJWUDhMDwAA"
            + "AC8DwAAABxD9j/4HIqL/AQBBTk1GKAAAAAAAAAAAAAMAAAMAAPQBAABWUDhMDwAAAC8DwAAAB9D/iP4HIqL/AQBBTk1GKAAAAAAA"
            + "AAAAAAMAAAMAAPQBAABWUDhMDwAAAC8DwAAABxDR//4HIqL/AQA=";
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(Path.Combine(folder.Path, "Clip.webp"), Convert.FromBase64String(clip));
        Screen();
        var player = root.Add(new ClipPlayer { Clip = Path.Combine(folder.Path, "Clip") });
        rig.Do(player.Prepare);
        // Playing starts only once the clip is ready, so the waits below count from its first
        // frame.
        rig.WaitUntil(() => player.IsPrepared);
        player.Play();

        // The reads fall at 0.25, 1.25 and 2.25 s. A round takes 1.5 s, so the last is 0.75 s into
        // the second round, on green.
        foreach (var (seconds, expected) in new[] { (0.25, "FF0000"), (1, "0000FF"), (1, "00FF00") })
        {
            rig.Wait(seconds);
            Canvases.Draw(800, 450);
            Assert.Equal(expected, player.Texture!.GetPixel(1, 1).ToHex());
        }
    }

    /// <summary>
    /// Counts the rows with at least one pixel more than half opaque. Empty rows between inked ones
    /// are left out, so it is not the distance from top to bottom.
    /// </summary>
    private static int InkHeight(Texture texture) =>
        Enumerable.Range(0, texture.Height).Count(y => Enumerable.Range(0, texture.Width).Any(x => texture.GetPixel(x, y).A > 0.5f));

    private SceneObject Screen(ScreenOrder order = ScreenOrder.Hud) => root.AddScreen("Screen", order);

    /// <summary>
    /// The name is also the caption and the entry that a click adds to clicks.
    /// </summary>
    private Button AddButton(SceneObject parent, string name, float x = 0) =>
        parent.AddButton(name, Place.Centred(120, 40, x), name, () => clicks.Add(name));

    private sealed class Tool : Component
    {
        public required ImmediateOverlay Overlay { get; init; }

        public bool ShowsDetails { get; private set; } = true;

        protected override void Update()
        {
            // The operator &= evaluates both sides, so the button is asked for on each update,
            // even after the details are hidden. With && it would be skipped from then on, and
            // Hide would vanish too.
            ShowsDetails &= !Overlay.Button(new Rect(10, 10, 100, 30), "Hide");
            if (ShowsDetails)
                Overlay.Label(new Rect(10, 50, 200, 30), "Details");
        }
    }
}
