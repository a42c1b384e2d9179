/*
 * Builds the AR part of the overlay once, in the constructor, under one box that fills the screen,
 * and hands the pieces out as properties for callers to show and hide. The two sights and the
 * virtual room's notice start hidden. The print button and the searching notice hang under Aim, so
 * they can only be seen while Aim is active.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>What the overlay shows only in AR, besides the dialogs and the scan prompts.</summary>
public sealed class ARControls
{
    /// <summary>The page from which the marker board is printed.</summary>
    public const string BoardPage = ShippedPages.Root + "/marker-board/";

    /// <summary>
    /// Kept after construction because AddFlashLight hangs its button here later.
    /// </summary>
    private readonly SceneObject root;

    public ARControls(SceneObject screen, PlatformServices platform)
    {
        root = screen.AddBox("AR", Place.Fill());
        Aim = AddAim("Aim", Palette.White);
        AimIdle = AddAim("AimIdle", Palette.Mist.WithAlpha(0.5f));
        var corner = Place.At(Anchor.BottomRight, -10, 10, 190, 28);
        // Browser.Open goes to the system's browser, whereas OpenPage could show the board inside
        // the game.
        Aim.Owner.AddButton("PrintBoard", corner, Text.PrintBoard, () => platform.Browser.Open(BoardPage), "printer");
        Searching = Aim.Owner.AddNotice("Searching", Place.At(Anchor.Bottom, 0, 52, 210, 24), Text.SearchingForSurface);
        Toast = root.AddNotice("Toast", Place.At(Anchor.Bottom, 0, 150, 560, 32), Palette.Coral);

        VirtualRoomNotice = root.AddPanel(Place.At(Anchor.BottomLeft, 10, 10, 206, 34), Theme.Chip with { Radius = 10 }).Owner;
        VirtualRoomNotice.SetActive(false).AddIcon(Place.At(Anchor.Left, 8, 0, 20, 20), "sofa", Palette.Amber);
        var line = Theme.Caption with { Size = 9, MinSize = 7, Alignment = Anchor.Left, Wrap = false };
        // The inset of 34 clears the icon, which ends at 28. Of the panel's height of 34, the
        // insets leave 16 for this line and 14 for the next.
        VirtualRoomNotice.AddLabel(
            Place.Fill(34, 15, 6, 3), Text.VirtualRoom, line with { Size = 11, Weight = FontWeight.Bold, Color = Palette.White });
        VirtualRoomNotice.AddLabel(Place.Fill(34, 3, 6, 17), Text.VirtualRoomKeys, line);
    }

    /// <summary>The sight on the point that the scan aims at, with the help that goes with a scan.</summary>
    public CanvasGroup Aim { get; }

    public CanvasGroup AimIdle { get; }

    public SceneObject Searching { get; }

    public Label Toast { get; }

    public SceneObject VirtualRoomNotice { get; }

    /// <summary>
    /// Each call adds another button, hidden until the caller activates the returned group's owner.
    /// </summary>
    public CanvasGroup AddFlashLight(string icon, Action onClick) =>
        root.AddIconButton(icon, Place.At(Anchor.TopRight, -9, -89, 34, 34), icon, onClick).Owner.SetActive(false).AddGroup();

    private CanvasGroup AddAim(string name, Color color)
    {
        var box = root.AddBox(name, Place.Fill()).SetActive(false);
        var sight = box.AddIcon(Place.Centred(22, 22), "crosshair", color).Owner.Require<RectTransform>();
        // With both anchors on one point the sight keeps its size of 22 whatever the screen's
        // shape. It sits a quarter of the way up: 200 above the bottom of a box 800 high.
        sight.AnchorMin = sight.AnchorMax = new Vector2(0.5f, 0.25f);
        return box.AddGroup();
    }
}
