namespace Dovrenna.Game.Performance;

/// <summary>In <see cref="Watch"/> the dancers perform with no arrows and no results.</summary>
public enum Difficulty { Easy, Normal, Hard, Watch }
