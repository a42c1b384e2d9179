/*
 * Lays out a dimmed screen with a card that holds a title, two buttons and a line of key hints.
 * The constructor builds it all and leaves the screen hidden; the caller supplies both actions and
 * shows the screen through the Screen property.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>The pause menu. It is 2D, since the 3D pages stand still during a pause.</summary>
public sealed class PauseMenu
{
    public PauseMenu(SceneObject parent, Action resume, Action quit)
    {
        Screen = parent.AddScreen("PauseMenu", ScreenOrder.Pause).SetActive(false);
        // Blocks the pointer so that presses beside the card don't reach what lies behind.
        Screen.AddFill(Palette.Night.WithAlpha(0.68f), blocksPointer: true);
        var card = Screen.AddPanel(Place.Centred(320, 268), Theme.Card with { Radius = 26, GlowSize = 22 }).Owner;
        var lit = Theme.Filled(Palette.Magenta) with { Bottom = Palette.Violet };
        var badge = card.AddPanel(Place.At(Anchor.Top, 0, -22, 46, 46), lit).Owner;
        badge.AddIcon(Place.Fill(13), "pause", filled: true);
        AddLine(card, Place.At(Anchor.Top, 0, -72, 280, 42), Text.PauseTitle, Theme.Title);

        var resumeButton = card.AddButton("Resume", Row(0), Text.PauseResume, resume, "play", Palette.Teal);
        resumeButton.IsDefault = true;
        var quitButton = card.AddButton("QuitSong", Row(1), Text.PauseQuit, quit, "log-out");
        Buttons = [resumeButton.Owner, quitButton.Owner];

        // Both hints share this place, so only one may show; the keyboard hint starts visible.
        var footer = Place.At(Anchor.Bottom, 0, 16, 290, 20);
        KeysHint = AddLine(card, footer, Text.PauseKeysHint, Theme.Caption);
        PadHint = AddLine(card, footer, Text.PausePadHint, Theme.Caption).SetActive(false);
    }

    public SceneObject Screen { get; }

    public SceneObject[] Buttons { get; }

    public SceneObject KeysHint { get; }

    public SceneObject PadHint { get; }

    /// <summary>
    /// Row 0 starts 126 below the card's top and row 1 at 176, ending at 216. The footer starts at
    /// 232, so a third row would cover it.
    /// </summary>
    private static Place Row(int index) => Place.At(Anchor.Top, 0, -126 - 50 * index, 230, 40);

    private static SceneObject AddLine(SceneObject card, Place place, Text text, TextStyle style) =>
        card.AddLabel(place, "", style).Owner.Add(new UpdateText { textIndex = (int)text }).Owner;
}
