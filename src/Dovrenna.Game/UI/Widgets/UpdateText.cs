namespace Dovrenna.Game.UI;

/// <summary>Fills its object's label from the current translation table whenever its owner asks.</summary>
public sealed class UpdateText : GameComponent
{
    // The one text that names the maker of the store.
    private const int StoreNotice = 323;

    public int textIndex;
    public bool allCaps;
    public Label? text;

    public void UpdateLocalText()
    {
        text = Owner.Get<Label>();
        if (text is null)
            return;

        string words = (allCaps ? Texts[textIndex].ToUpperInvariant() : Texts[textIndex]).Replace('@', '\n');
        text.Text = textIndex == StoreNotice ? words.Replace("Apple", "Google") : words;
    }
}
