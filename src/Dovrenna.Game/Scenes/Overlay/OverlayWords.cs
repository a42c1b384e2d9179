namespace Dovrenna.Game.Scenes;

/// <summary>Small pieces that several of the overlay's screens use.</summary>
public static class OverlayWords
{
    private static readonly TextStyle NoticeText = Theme.Body with { Size = 14, MinSize = 10.5f, Weight = FontWeight.Bold };

    public static SceneObject AddLogo(this SceneObject parent, Place place) =>
        parent.AddImage(place, parent.World.Assets.LoadTexture("Pictures/Icon")).Owner;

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

    /// <summary>The notice, above the dialog banner, that tells when a link opened nothing.</summary>
    public static void AddNothingOpenedNotice(this SceneObject screen)
    {
        var holder = screen.AddChild("NothingOpened");
        var notice = holder.AddNotice("Notice", Place.At(Anchor.Bottom, 0, DialogBanner.Top + 9, 400, 28), Text.NothingOpened, Palette.Coral);
        holder.Add(new NothingOpenedNotice { notice = notice });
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
