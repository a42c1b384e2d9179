/*
 * Keeps a pool of scene objects behind calls that are repeated every frame. Each call takes the
 * next slot in call order, switches on the components it needs and overwrites their content.
 * LateUpdate then hides the slots that were not taken and starts the count again. A button's click
 * waits in its slot until the next call that lands there, so buttons should be asked for in the
 * same order from frame to frame.
 */
namespace Dovrenna.Engine;

/// <summary>
/// Labels, pictures and buttons over everything else, for developer tools. Ask for each again in every frame step: what is not asked
/// for disappears. Rectangles are in logical pixels from the top-left corner of the screen.
/// </summary>
public sealed class ImmediateOverlay : Component
{
    private static readonly TextStyle LabelStyle = new(16) { Alignment = Anchor.TopLeft, Shadow = Color.Black };
    private static readonly TextStyle ButtonText = new(15) { Wrap = false };
    private static readonly PanelStyle ButtonFace = new() { Top = Color.Hex(0x3B2F8F), Bottom = Color.Hex(0x251C63), Radius = 6 };

    private readonly List<Slot> slots = [];
    private SceneObject? canvas;
    private int used;

    public void Label(Rect rect, string text, TextStyle? style = null) => Next(rect).Show(text, style ?? LabelStyle);

    public void Image(Rect rect, Texture? texture, Color tint) => Next(rect).Show(texture, tint);

    /// <summary>True in the frame in which the button was clicked.</summary>
    public bool Button(Rect rect, string text) => Next(rect).ShowButton(text);

    protected override void LateUpdate()
    {
        // With five slots and three requests in this frame, slots 3 and 4 are hidden but kept for
        // reuse.
        for (int i = used; i < slots.Count; i++)
            slots[i].Node.SetActive(false);
        used = 0;
    }

    protected override void OnDisable() => canvas?.SetActive(false);

    private Slot Next(Rect rect)
    {
        // The canvas is made at the first request and is shown again at each one, since OnDisable
        // hides it.
        canvas ??= Owner.AddChild("Overlay").Add(new Canvas { ReferenceSize = Vector2.Zero, SortOrder = int.MaxValue }).Owner;
        canvas.SetActive(true);
        if (used == slots.Count)
            slots.Add(new Slot(canvas.AddChild("Slot")));
        return slots[used++].Reset(rect);
    }

    private sealed class Slot(SceneObject node)
    {
        private readonly RectTransform area = node.Add(new RectTransform(Place.At(Anchor.TopLeft, 0, 0, 0, 0)));
        private readonly Image image = node.Add(new Image());
        private readonly Panel face = node.Add(new Panel { Style = ButtonFace });
        private readonly Label label = node.Add(new Label());
        private readonly Button button = node.Add(new Button());
        private bool clicked;

        public SceneObject Node => node;

        public Slot Reset(Rect rect)
        {
            node.SetActive(true);
            // Anchored positions grow upwards from the top-left anchor, so a rectangle 30 pixels
            // down gets a Y of -30.
            area.AnchoredPosition = new Vector2(rect.X, -rect.Y);
            area.SizeDelta = rect.Size;
            return this;
        }

        public void Show(string text, TextStyle style)
        {
            Use(label, isButton: false);
            (label.Text, label.Style) = (text, style);
        }

        public void Show(Texture? texture, Color tint)
        {
            Use(image, isButton: false);
            (image.Texture, image.Color) = (texture, tint);
        }

        public bool ShowButton(string text)
        {
            Use(label, isButton: true);
            (label.Text, label.Style) = (text, ButtonText);
            // The handler is attached once per slot and only sets the flag; the exchange reads and
            // clears it, so one click returns true once.
            button.OnClick ??= () => clicked = true;
            return Interlocked.Exchange(ref clicked, false);
        }

        /// <summary>
        /// A slot may serve as another kind each frame, so whatever the last use enabled is
        /// switched here.
        /// </summary>
        private void Use(Graphic content, bool isButton)
        {
            image.Enabled = content == image;
            label.Enabled = content == label;
            face.Enabled = button.Enabled = isButton;
        }
    }
}
