/*
 * Lays out the voice-command panel in its constructor and exposes the parts that other code moves
 * or fills. The root is a scaled box of zero size that starts hidden, with the card and the title
 * as siblings beneath it. The transcript hangs on the screen instead, so hiding or scaling the
 * root leaves it alone.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>The list of what can be said, shown while the game listens. The overlay widens it to the left for each language.</summary>
public sealed class VoicePanel
{
    /// <summary>The frame's right edge, on the axis along which the overlay places the title.</summary>
    private const float RightEdge = 145;

    /// <summary>
    /// Applies to everything beneath the root, so the root's offset must scale RightEdge too: -9 -
    /// 145 * 0.8 = -125, and the card's right edge then lands 116 further right, at -9.
    /// </summary>
    private const float Scale = 0.8f;
    private const float HeaderHeight = 48;
    private const float RowPitch = 37;

    /// <summary>
    /// The order sets the rows from top to bottom and the indexes in Texts, where the title takes 0
    /// and the first command 1.
    /// </summary>
    private static readonly (Text Words, string Icon, Color Accent)[] Commands =
    [
        (Text.SayMainMenu, "house", Palette.White),
        (Text.SayMusic, "music", Palette.Magenta),
        (Text.SayWomenClothes, "shirt", Palette.Teal),
        (Text.SayEffects, "sparkles", Palette.Amber),
        (Text.SaySettings, "settings", Palette.Mist),
        (Text.SayCommunity, "users", Palette.Coral),
    ];

    public VoicePanel(SceneObject screen, bool showsTranscript)
    {
        // Between the corner's two rows of buttons and the dialog banner.
        Root = screen.AddBox("VoicePanel", Place.At(Anchor.TopRight, -9 - RightEdge * Scale, -90, 0, 0)).SetActive(false);
        Root.Require<RectTransform>().Scale = new Vector2(Scale);
        // For six commands this is 48 + 6 * 37 + 6 = 276; each further command adds 37.
        float height = HeaderHeight + Commands.Length * RowPitch + 6;
        var card = Root.AddPanel(Place.At(Anchor.TopRight, RightEdge, 0, 200, height), Theme.Glowing(Palette.Magenta));
        card.BlocksPointer = true;
        Frame = card.Owner.Require<RectTransform>();

        var header = Root.AddBox("Title", Place.At(Anchor.TopLeft, 0, -10, 116, 28));
        Title = header.Require<RectTransform>();
        header.AddPanel(Place.At(Anchor.Left, 0, 0, 28, 28), Theme.Filled(Palette.Magenta)).Owner.AddIcon(Place.Fill(6), "mic");
        var title = AddWords(header, Place.Fill(36, 0, 0, 0), Text.SayTitle, Theme.Heading with { Size = 18 });
        Texts = [title, .. Commands.Select((command, row) => AddCommand(card.Owner, row, command))];

        var small = Theme.Caption with { Alignment = Anchor.TopLeft, Shadow = Theme.TextShadow };
        Transcript = screen.AddLabel(Place.At(Anchor.TopLeft, 9, -72, 260, 40), "", small);
        Transcript.Owner.SetActive(showsTranscript);
    }

    public SceneObject Root { get; }

    /// <summary>
    /// Anchored by its top right corner, so a greater width moves only the left edge.
    /// </summary>
    public RectTransform Frame { get; }

    public RectTransform Title { get; }

    public Label[] Texts { get; }

    public Label Transcript { get; }

    private static Label AddCommand(SceneObject card, int row, (Text Words, string Icon, Color Accent) command)
    {
        // Stretches between the card's top corners, less 22, so a card 200 wide gives a row of 178
        // and rows widen with the frame. Row 5 starts at -48 - 185 = -233 and ends at -264, within
        // the 276.
        var across = new Place(
            Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1), new Vector2(0, -HeaderHeight - row * RowPitch), new Vector2(-22, 31));
        var chip = card.AddPanel(across, Theme.Chip).Owner;
        chip.AddIcon(Place.At(Anchor.Left, 10, 0, 16, 16), command.Icon, command.Accent);
        return AddWords(chip, Place.Fill(33, 2, 8, 2), command.Words, Theme.ButtonText);
    }

    /// <summary>
    /// The label is created empty and UpdateText gets the text's number, so the words are not fixed
    /// here. Left alignment and no wrapping override the given style.
    /// </summary>
    private static Label AddWords(SceneObject parent, Place place, Text text, TextStyle style)
    {
        var label = parent.AddLabel(place, "", style with { Alignment = Anchor.Left, Wrap = false });
        label.Owner.Add(new UpdateText { textIndex = (int)text });
        return label;
    }
}
