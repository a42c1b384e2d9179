/*
 * Builds the recording menu once and leaves it inactive: a shade, and a card with a title, status
 * line, close button and three choices wired to the recorder's methods. RecordingMenuStatus
 * receives the card, the shade and both places. The overlay receives the menu and the share tick,
 * through which they can be shown later.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>
/// What to do with a recording. In a song it takes the record button's corner, clear of the arrow lane; over the menus it
/// stands in the middle, on a shade, since that corner holds each page's way back.
/// </summary>
public static class RecordingMenu
{
    public static void Build(SceneObject screen, RecorderManager recorder, UISetup overlay)
    {
        var menu = screen.AddChild("RecordingMenu").SetActive(false);
        var shade = menu.AddChild("Shade").SetActive(false);
        shade.Add(new Image { Color = Palette.Night.WithAlpha(0.6f), BlocksPointer = true });
        // Serves as the card's first place and as its place in a song. The size, 188 by 200, is
        // repeated in overMenus, so change both together.
        var corner = Place.At(Anchor.TopLeft, 9, -9, 188, 200);
        var panel = menu.AddPanel(corner, Theme.Glowing(Palette.Coral));
        panel.BlocksPointer = true;
        var card = panel.Owner;
        card.AddIcon(Place.At(Anchor.TopLeft, 14, -14, 18, 18), "clapperboard", Palette.Coral);
        var heading = Theme.Heading with { Size = 16, Alignment = Anchor.Left, Wrap = false };
        card.AddLabel(Place.At(Anchor.TopLeft, 38, -10, 112, 26), Text.RecordingTitle, heading);
        card.AddIconButton("CloseRecordingMenu", Place.At(Anchor.TopRight, -10, -11, 24, 24), "x", recorder.ExitRecordingMenu);
        var status = card.AddLabel(Place.At(Anchor.Top, 0, -40, 160, 34), "", Theme.Caption with { Alignment = Anchor.Left });

        var choices = card.AddBox("Choices", Place.Fill());
        choices.AddButton("SaveVideo", Row(0), Text.RecordingSave, recorder.GrantPermissionAndSave, "download", Palette.Teal);
        var share = choices.AddButton("ShareVideo", Row(1), "Facebook", recorder.ShareVideoFacebook, "share-2");
        var tick = share.Owner.AddIcon(Place.At(Anchor.Right, -9, 0, 15, 15), "check", Palette.Teal);
        choices.AddButton("DeleteVideo", Row(2), Text.RecordingDelete, recorder.DeleteLastVideo, "trash-2");
        card.Add(new RecordingMenuStatus
        {
            recorder = recorder,
            line = status,
            choices = choices.AddGroup(),
            card = card.Require<RectTransform>(),
            shade = shade,
            inSong = corner,
            overMenus = Place.Centred(188, 200),
        });
        overlay.recordingManagementMenu = menu;
        // The tick's group starts at alpha 0, so it stays invisible until the alpha is raised
        // through this field.
        overlay.facebookButtonFinished = tick.Owner.AddGroup(alpha: 0);
    }

    /// <summary>
    /// Rows are 32 high on a pitch of 38, leaving gaps of 6: they start at -79, -117 and -155, and
    /// the last ends at -187, inside the card's 200.
    /// </summary>
    private static Place Row(int index) => Place.At(Anchor.Top, 0, -79 - 38 * index, 162, 32);
}
