namespace Dovrenna.Game.UI;

public sealed partial class UISetup
{
    public List<UpdateText> buttonsTexts = [];

    // The voice commands' panel: its words, their frames and its title.
    public Label[] speechCommandUITexts = [];
    public RectTransform[] speechCommandUIBorders = [];
    public RectTransform? speechUITitle;

    /// <summary>Rewrites the overlay's labels after a switch of language.</summary>
    public void UpdateAllButtonsText()
    {
        foreach (var label in buttonsTexts)
            label.UpdateLocalText();
        foreach (var command in speechCommandUITexts)
            command.Owner.Require<UpdateText>().UpdateLocalText();

        var (frameWidth, titleX) = Texts.currentLanguageID switch
        {
            LanguagesEnum.Creole => (140, 18.37f),
            LanguagesEnum.French => (243, -84.9f),
            LanguagesEnum.BrazilianPortuguese => (259, -101.19f),
            _ => (200, -43.63f),
        };
        foreach (var frame in speechCommandUIBorders)
            frame.SetWidth(frameWidth);
        speechUITitle?.SetX(titleX);
    }
}
