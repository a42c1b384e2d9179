/*
 * Builds the object tree of a 2D screen through chained extension methods. AddScreen makes a child
 * with a canvas; the drawn elements go through AddBox, which creates a child with a RectTransform
 * at the given place, and then put their own component on it. They return that component, so a
 * caller reaches the new object through its Owner.
 */
namespace Dovrenna.Game.UI;

/// <summary>The words that 2D screens are built from. Each makes a child object and returns what is on it.</summary>
public static partial class ScreenBuilder
{
    /// <summary>
    /// The enum's value is the sort order, counted from Backdrop as 0, so Dialogs gives 2;
    /// reordering ScreenOrder restacks the screens.
    /// </summary>
    public static SceneObject AddScreen(this SceneObject parent, string name, ScreenOrder order, string? tag = null) =>
        parent.AddChild(name, tag).Add(new Canvas { SortOrder = (int)order }).Owner;

    public static SceneObject AddBox(this SceneObject parent, string name, Place place) =>
        parent.AddChild(name).Add(new RectTransform(place)).Owner;

    /// <summary>Puts a group on the object itself.</summary>
    public static CanvasGroup AddGroup(this SceneObject node, float alpha = 1) => node.Add(new CanvasGroup { Alpha = alpha });

    public static Panel AddPanel(this SceneObject parent, Place place, PanelStyle style) =>
        parent.AddBox("Panel", place).Add(new Panel { Style = style });

    public static Label AddLabel(this SceneObject parent, Place place, string text, TextStyle style) =>
        parent.AddBox("Label", place).Add(new Label { Text = text, Style = style });

    /// <summary>A label that follows the language.</summary>
    public static Label AddLabel(this SceneObject parent, Place place, Text text, TextStyle style)
    {
        var label = parent.AddLabel(place, "", style);
        // UpdateMessage fills the empty label from the translation table, and again after a
        // language switch. The cast makes the Text member's number the table index, so the two
        // must stay aligned.
        label.Owner.Add(new UpdateMessage { text = label, indexText = (int)text });
        return label;
    }

    public static Icon AddIcon(this SceneObject parent, Place place, string name, Color? color = null, bool filled = false) =>
        parent.AddBox("Icon", place).Add(new Icon { Name = name, Color = color ?? Palette.White, Filled = filled });

    public static Image AddImage(this SceneObject parent, Place place, Texture? texture, ImageFit fit = ImageFit.Contain) =>
        parent.AddBox("Image", place).Add(new Image { Texture = texture, Fit = fit });

    /// <summary>A plain colour over the whole parent.</summary>
    public static Image AddFill(this SceneObject parent, Color color, bool blocksPointer = false) =>
        parent.AddBox("Fill", Place.Fill()).Add(new Image { Color = color, BlocksPointer = blocksPointer });
}
