namespace Dovrenna.Game.Foundation;

/// <summary>When the deep-link service and Facebook are first started.</summary>
public enum AttributionStartPosition
{
    None,
    Startup,
    AfterOneTrackCompleted,
    AfterTwoTrackCompleted,
}
