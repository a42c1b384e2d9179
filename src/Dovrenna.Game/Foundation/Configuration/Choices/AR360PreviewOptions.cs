namespace Dovrenna.Game.Foundation;

/// <summary>The AR modes that show the walk-around preview.</summary>
public enum AR360PreviewOptions
{
    None,
    TableOnly,
    FullSizeOnly,
    Both,
}
