namespace Dovrenna.Game.Scenes;

/// <summary>The texts of the in-game leaderboard: its title, and a name and a value for each row.</summary>
internal sealed record LeaderboardLabels(AtlasLabel Title, AtlasLabel[] Names, AtlasLabel[] Values);
