namespace Dovrenna.Game.Scenes;

/// <summary>A part of a page that comes and goes by itself, and can be a button.</summary>
public sealed class MenuElement : MenuPart
{
    /// <summary>Layout units by which the longer side of a button grows under the pointer.</summary>
    private const float Swell = 14;

    private const float ColliderDepth = 0.01f;

    private readonly MenuPage page;
    private readonly ElementMotion motion;
    private (Color Accent, float Radius) outline = (Palette.Violet, MenuLook.Radius);

    internal MenuElement(MenuPage page, SceneObject root, Rect place)
        : base(page.Kit, page.Sheet, root.AddChild("Body"), place.Size)
    {
        this.page = page;
        root.Add(new PlaneGroup());

        // The page comes in as a wave from its top-left corner.
        float wave = place.X / MenuLook.PageWidth * 0.4f + place.Y / MenuLook.PageHeight * 0.4f;
        Position = root.Add(new ElementPosition { delay = 1 + Math.Max(0, wave) });
        motion = root.Add(new ElementMotion
        {
            element = Position,
            body = Holder.Transform,
            slide = new Vector3(0.22f, -0.03f, 0.1f),
            swell = Swell / Math.Max(place.Width, place.Height),
        });
    }

    public ElementPosition Position { get; }

    public SceneObject Root => Position.Owner;

    /// <summary>Gives the element its backing box, which flashes when it is pressed.</summary>
    public MenuElement Backed(PanelStyle style, Color? accent = null)
    {
        Position.meshRenderer = Box(Whole, style, Kit.Boxes);
        Position.renderers = [Position.meshRenderer];
        outline = (accent ?? Palette.Violet, style.Radius);
        return this;
    }

    /// <summary>Makes the whole element a button. Call it once the element is drawn, since its halo goes on top.</summary>
    public ButtonAction Does(ButtonActionEnum action, int value = 0) => Does(Root, action, value);

    /// <summary>Puts the button on a part of the element. The whole element is still what the player clicks.</summary>
    public ButtonAction Does(SceneObject on, ButtonActionEnum action, int value = 0)
    {
        var size = new Vector3(Width * MenuLook.MetresPerUnit, Height * MenuLook.MetresPerUnit, ColliderDepth);
        on.Add(new Collider { Size = size, Centre = on.Transform.InverseTransformPoint(Root.Transform.Position) });
        var button = on.Add(new ButtonAction { buttonAction = action, valueInt = value, elePos = Position });
        motion.glow ??= AddHalo();
        if (!Position.isBackButton)
        {
            page.Panel.firstButtonAction ??= button;
            page.FrameWhenPressed(Position, new Vector2(Width, Height), outline.Radius);
        }

        return button;
    }

    private PlaneGroup AddHalo()
    {
        var halo = Part("Halo");
        halo.Box(Whole, MenuLook.Halo(outline.Accent, outline.Radius), Kit.Boxes);
        return halo.Holder.SetActive(false).Add(new PlaneGroup());
    }
}
