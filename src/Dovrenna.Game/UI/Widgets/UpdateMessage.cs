namespace Dovrenna.Game.UI;

/// <summary>Keeps a label in the current language by itself. The text is written as it is stored.</summary>
public sealed class UpdateMessage : GameComponent
{
    public required Label text;

    /// <summary>The position in the translation table; negative for none.</summary>
    public int indexText = -1;

    public bool setup;
    public int localCurrentLanguageID;

    public void UpdateText()
    {
        localCurrentLanguageID = Texts.localCurrentLanguageID;
        if (indexText >= 0)
            text.Text = Texts[indexText];
    }

    protected override void Start() => UpdateText();

    // Late, so that a switch of language shows in the frame in which it is made.
    protected override void LateUpdate()
    {
        if (!setup || localCurrentLanguageID != Texts.localCurrentLanguageID)
            UpdateText();
        setup = true;
    }
}
