namespace Dovrenna.Game.Scenes;

/// <summary>Small pieces that several of the overlay's screens use.</summary>
public static class OverlayWords
{
    private static readonly TextStyle NoticeText = Theme.Body with { Size = 14, MinSize = 10.5f, Weight = FontWeight.Bold };

    /// <summary>The game's emblem: its initial on a lit tile.</summary>
    public static SceneObject AddLogo(this SceneObject parent, Place place)
    {
        float size = place.SizeDelta.Y;
        var tile = Theme.Filled(Palette.Magenta) with { Bottom = Palette.Violet, Radius = size * 0.28f };
        var logo = parent.AddPanel(place, tile).Owner;
        logo.AddLabel(Place.Fill(0, 0, size * 0.06f, size * 0.04f), "D", Theme.Title with { Size = size * 0.72f });
        var corner = Place.At(Anchor.TopRight, -size * 0.07f, -size * 0.07f, size * 0.24f, size * 0.24f);
        logo.AddIcon(corner, "sparkle", Palette.Amber, filled: true);
        return logo;
    }

    /// <summary>A hidden line of text on a pill, which its owner writes and shows.</summary>
    public static Label AddNotice(this SceneObject parent, string name, Place place, Color? accent = null)
    {
        var box = parent.AddBox(name, place).SetActive(false);
        box.Add(new Panel { Style = accent is { } color ? Theme.Glowing(color) with { Radius = Theme.Pill, GlowSize = 8 } : Theme.Chip });
        return box.Add(new Label { Style = NoticeText });
    }

    /// <summary>A hidden pill with a translated text.</summary>
    public static SceneObject AddNotice(this SceneObject parent, string name, Place place, Text text, Color? accent = null)
    {
        var label = parent.AddNotice(name, place, accent);
        return label.Owner.Add(new UpdateMessage { text = label, indexText = (int)text }).Owner;
    }

    /// <summary>A hidden hand that points up at its parent from just below.</summary>
    public static SceneObject AddPointingFinger(this SceneObject parent)
    {
        var finger = parent.AddBox("PointingFinger", Place.At(Anchor.Bottom, 3, -30, 34, 34)).SetActive(false);
        finger.AddIcon(Place.Fill(), "pointer", Palette.Night, filled: true);
        finger.AddIcon(Place.Fill(), "pointer", Palette.Amber);
        return finger.Add(new Bobbing { Travel = new Vector2(0, -9) }).Owner;
    }
}
