/*
 * Builds the mode buttons, the confirm and back buttons, and a sliding information panel for each
 * mode plus one for the try-out, then hands them to a ChooseGamePlayMode component on the root.
 * The component is added last because it needs references to all of them, so the buttons look it
 * up only when pressed. The order of the Modes table ties everything together: it sets the rows,
 * the numbers passed to ChooseMode and the array positions that Add reads.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>Builds the gameplay-mode chooser: the modes on the left of the dancer, and what each is about on her right.</summary>
public static class ChooserBuilder
{
    private const float Margin = 22;
    private const float ColumnWidth = 206;
    private const float RowHeight = 48;
    /// <summary>
    /// Leaves a gap of 8 between rows that are 48 high.
    /// </summary>
    private const float RowStep = 56;

    /// <summary>The height of the first row above the middle of the screen.</summary>
    private const float FirstRow = 72;

    /// <summary>In the order of the choices that <see cref="ChooseGamePlayMode.ChooseMode(int)"/> takes.</summary>
    private static readonly Mode[] Modes =
    [
        new("Standard", Text.ModeStandard, Text.ModeStandardInfo, "circle-dot", Palette.Teal),
        new("Advanced", Text.ModeAdvanced, Text.ModeAdvancedInfo, "zap", Palette.Magenta),
        new("Relaxation", Text.ModeRelaxation, Text.ModeRelaxationInfo, "leaf", Palette.Amber),
    ];

    /// <summary>
    /// The curve gives the share shown: 0 to 1 in 0.25 seconds here, and back to 0 in 0.14 for
    /// SlideOut.
    /// </summary>
    private static readonly AnimationClip SlideIn = Slide(ChooseGamePlayMode.PanelIn, Curve.Ease(0, 0, 0.25f, 1));
    private static readonly AnimationClip SlideOut = Slide(ChooseGamePlayMode.PanelOut, Curve.Ease(0, 1, 0.14f, 0));

    /// <summary>
    /// Moves the finger from 50 to 36 units past the button's right edge and back in 0.8 seconds.
    /// The finger is 32 wide, so even at its nearest it stays 4 units clear of the button.
    /// </summary>
    private static readonly AnimationClip Poke = new AnimationClip(nameof(Poke)) { Loop = true }
        .Animate<RectTransform>("", (finger, x) => finger.SetX(x), Curve.Smooth((0, 50), (0.4f, 36), (0.8f, 50)));

    /// <param name="root">Holds the chooser and its screen, and is shown only while the chooser is open.</param>
    public static ChooseGamePlayMode Add(SceneObject root, PanelScript introduction, PanelScript end)
    {
        // Resolved on each press, because the component doesn't exist yet while the buttons are
        // being built.
        ChooseGamePlayMode Chooser() => root.Require<ChooseGamePlayMode>();

        SceneObject screen = root.AddScreen("Chooser screen", ScreenOrder.AboveDialogs);
        // A box of its own, so that the buttons can be hidden while an information panel stays.
        SceneObject choices = screen.AddBox("Choices", Place.Fill());
        // The row is both the position on screen and the number given to ChooseMode, so reordering
        // Modes changes what each button chooses.
        Button[] buttons = [.. Modes.Select((mode, row) => AddModeButton(choices, mode, row, () => Chooser().ChooseMode(row)))];
        // The rows sit at 72, 16 and -40, and this comes out at 72 - 3 * 56 - 2 = -98. A fourth
        // mode would push it down by another 56.
        Place confirmPlace = Place.At(Anchor.Left, Margin, FirstRow - Modes.Length * RowStep - 2, ColumnWidth, 38);
        Button confirm = choices.AddButton(
            "ConfirmMode", confirmPlace, Text.TryThisMode, () => Chooser().ConfirmGameMode(), "check", Palette.Teal);
        confirm.Owner.SetActive(false);

        // Below the corner buttons, where every page keeps its way back.
        choices.AddIconButton("Back", Place.At(Anchor.TopLeft, Margin, -58, 34, 34), "chevron-left", () => Chooser().GoBack());

        Animator[] panels = [.. Modes.Select(mode => AddInfoPanel(screen, mode))];
        // Has no information text, so its body label starts empty and is filled in during play
        // through tryGameModeText.
        Animator tryOut = AddInfoPanel(screen, new Mode("Test", Text.YourTurn, null, "target", Palette.Violet));
        // The fixed indexes rely on the order of Modes. Only the first two modes get a lock, and
        // the third gets a pointing finger. The try-out panel comes last in infoPanels.
        return root.Add(new ChooseGamePlayMode
        {
            introductionMessage = introduction,
            endMessage = end,
            choices = choices,
            standardRhythmGameButton = buttons[0],
            advancedRhythmGameButton = buttons[1],
            simpleMusicalGameButton = buttons[2],
            confirmButton = confirm.Owner,
            standardRhythmGame = panels[0],
            advancedRhythmGame = panels[1],
            simpleMusicalGame = panels[2],
            makeATest = tryOut,
            infoPanels = [.. panels.Append(tryOut).Select(panel => panel.Owner.Require<CanvasGroup>())],
            tryGameModeText = tryOut.Owner.GetAllInChildren<Label>()[^1],
            lockIcons = [.. buttons[..2].Select(AddLock)],
            pointingFingerSimpleMusicalGameButton = AddFinger(buttons[2]),
            pointingFingerConfirmButton = AddFinger(confirm),
            selectedColor = Color.White,
            normalColor = Color.Clear,
            introductionMessageDelay = 3,
            delayToActivateArrow = 0.8f,
            hitCounterDelay = 1,
        });
    }

    private static Button AddModeButton(SceneObject choices, Mode mode, int row, Action choose)
    {
        Place place = Place.At(Anchor.Left, Margin, FirstRow - row * RowStep, ColumnWidth, RowHeight);
        Button button = choices.AddBareButton($"Mode{mode.Name}", place, Theme.Card with { Radius = 14, GlowSize = 6 }, choose);
        Color tint = Color.Lerp(Palette.Indigo, mode.Accent, 0.55f);
        PanelStyle lit = Theme.Glowing(mode.Accent) with { Top = tint, Radius = 14, BorderWidth = 2.5f };
        button.Owner.AddPanel(Place.Fill(), lit).Owner.Name = "Highlight";
        button.Owner.AddIcon(Place.At(Anchor.Left, 14, 0, 24, 24), mode.Icon, mode.Accent);
        // The left inset of 48 clears the icon, which ends at 38, and the right inset of 32 clears
        // the lock, which takes up 30.
        button.Owner.AddLabel(Place.Fill(48, 4, 32, 4), mode.Title, Theme.ButtonText with { Size = 17, Alignment = Anchor.Left });
        return button;
    }

    /// <summary>
    /// The panels all share one place, so they rely on their alpha to take turns. Each starts
    /// transparent and unusable.
    /// </summary>
    private static Animator AddInfoPanel(SceneObject screen, Mode mode)
    {
        SceneObject panel = screen.AddBox($"{mode.Name} info", Place.At(Anchor.Right, -Margin, 16, ColumnWidth + 16, 160));
        // The slide clips animate this group and Add requires it on every panel, so it can't be
        // left out.
        panel.AddGroup(alpha: 0).SetUsable(false);
        panel.AddPanel(Place.Fill(), Theme.Glowing(mode.Accent));
        panel.AddIcon(Place.At(Anchor.TopLeft, 16, -15, 24, 24), mode.Icon, mode.Accent);
        TextStyle heading = Theme.Heading with { Alignment = Anchor.Left, Wrap = false };
        panel.AddLabel(Place.At(Anchor.TopLeft, 48, -12, ColumnWidth - 44, 30), mode.Title, heading);

        Place body = Place.Fill(16, 12, 14, 50);
        TextStyle style = Theme.Body with { Size = 14.5f, MinSize = 11, Alignment = Anchor.TopLeft };
        // The body must remain the last label added, since Add takes the try-out text with [^1].
        // That is why an empty label is made even without information.
        if (mode.Info is { } info)
            panel.AddLabel(body, info, style);
        else
            panel.AddLabel(body, "", style);

        return panel.Add(new Animator()).AddState(SlideIn).AddState(SlideOut);
    }

    private static SceneObject AddLock(Button button) =>
        button.Owner.AddIcon(Place.At(Anchor.Right, -12, 0, 18, 18), "lock", Palette.Mist).Owner;

    private static SceneObject AddFinger(Button button)
    {
        SceneObject finger = button.Owner.AddBox("Finger", Place.At(Anchor.Right, 0, 0, 32, 32));
        finger.Add(new Panel { Style = Theme.Filled(Palette.Amber) });
        // The picture points up, so a quarter turn lays it on its side to point at the button.
        finger.AddIcon(Place.Fill(6), "pointer", Palette.Night).Owner.Require<RectTransform>().Rotation = 90;
        finger.Add(new Animator()).AddState(Poke);
        // Starts the clip by name whenever the finger is shown, so the name has to match the state
        // added above.
        return finger.Add(new PlayOnShow { state = Poke.Name }).Owner;
    }

    /// <summary>
    /// At share 1 the panel rests at -22, the same x that AddInfoPanel gives it. At share 0 it is
    /// transparent and 40 units further right, at 18. Changing the margin in one place only would
    /// make the panel jump.
    /// </summary>
    private static AnimationClip Slide(string name, Curve shown) => new AnimationClip(name)
        .Animate<CanvasGroup>("", (panel, share) => panel.Alpha = share, shown)
        .Animate<RectTransform>("", (panel, share) => panel.SetX(-Margin + 40 * (1 - share)), shown);

    /// <summary>
    /// A null Info means that the panel's body is written during play.
    /// </summary>
    private sealed record Mode(string Name, Text Title, Text? Info, string Icon, Color Accent);
}
