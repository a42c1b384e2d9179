namespace Dovrenna.Game.Performance;

/// <summary>The tags of the rhythm game's own objects.</summary>
public static class RhythmTags
{
    public const string GameplayInfoAnchor = "Gameplay_Info_Anchor";
    public const string ArrowsControls = "ArrowsControls";
    public const string ArrowsControlsTablet = "ArrowsControlsTablet";
    public const string Arrow = "Arrow";
}
