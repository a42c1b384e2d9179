/*
 * Picks one of three texts by a forced language or the device's, and writes it to the Label on the
 * same object, whose topmost ancestor is kept across scene changes.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>Writes the loading label in the device's language, which is known before any table is loaded.</summary>
public sealed class SetLoadingText : GameComponent
{
    public required string englishText;
    public required string frenchText;
    public required string portugueseText;
    public bool forceFrench;
    public bool forceEnglish;
    public bool forcePortuguese;

    /// <summary>
    /// The first match wins: with forceFrench and forceEnglish both set, the text is French.
    /// </summary>
    private SystemLanguage Language => this switch
    {
        { forceFrench: true } => SystemLanguage.French,
        { forceEnglish: true } => SystemLanguage.English,
        { forcePortuguese: true } => SystemLanguage.Portuguese,
        _ => Platform.Device.Language,
    };

    protected override void Start()
    {
        var root = Transform;
        while (root.Parent is not null)
            root = root.Parent;
        root.Owner.SurvivesSceneChange = true;

        string text = Language switch
        {
            SystemLanguage.French => frenchText,
            SystemLanguage.Portuguese => portugueseText,
            _ => englishText,
        };
        // An @ marks a line break, so "One@Two" shows as two lines.
        Owner.Require<Label>().Text = text.Replace('@', '\n');
    }
}
