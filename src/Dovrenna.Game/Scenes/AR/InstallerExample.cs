/*
 * Builds a hidden panel holding one picture for each language, all in the same place and hidden,
 * and hands them to a Select_ARCore_Installation_Language component on the panel. The pictures
 * differ only in their texts, which AddPicture lays out.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>A sketch of an installer's question with the right answer pointed out, in each language that installers speak.</summary>
public static class InstallerExample
{
    public static Select_ARCore_Installation_Language Add(SceneObject screen)
    {
        // The panel is inactive and its group, added below, has an alpha of 0, so both must change
        // before anything is seen.
        var panel = screen.AddPanel(Place.Centred(320, 150, y: 70), Theme.Glowing(Palette.Teal)).Owner.SetActive(false);
        panel.AddIcon(Place.At(Anchor.TopLeft, 20, -20, 44, 44), "package", Palette.Teal);
        return panel.Add(new Select_ARCore_Installation_Language
        {
            ARCore_Language_Installation_EN = AddPicture(panel, "Install the AR services?", "Cancel", "Install"),
            ARCore_Language_Installation_FR = AddPicture(panel, "Installer les services de RA ?", "Annuler", "Installer"),
            ARCore_Language_Installation_PT_BR = AddPicture(panel, "Instalar os serviços de RA?", "Cancelar", "Instalar"),
            canvasGroup = panel.AddGroup(alpha: 0),
            messagesDisplaySpeed = 3,
        });
    }

    private static SceneObject AddPicture(SceneObject panel, string question, string refusal, string consent)
    {
        var picture = panel.AddBox(question, Place.Fill()).SetActive(false);
        picture.AddLabel(Place.At(Anchor.TopLeft, 76, -20, 228, 44), question, Theme.Body with { Alignment = Anchor.Left });
        // The refusal ends 130 from the right edge and the consent begins at 120, which leaves a
        // gap of 10.
        picture.AddLabel(Place.At(Anchor.BottomRight, -130, 36, 100, 30), refusal, Theme.Caption);
        var answer = picture.AddPanel(Place.At(Anchor.BottomRight, -20, 36, 100, 30), Theme.Filled(Palette.Teal)).Owner;
        answer.AddLabel(Place.Fill(), consent, Theme.ButtonText with { Color = Theme.InkOn(Palette.Teal) });
        // Switched on for good, since the finger is hidden along with its picture.
        answer.AddPointingFinger().SetActive(true);
        return picture;
    }
}
