namespace Dovrenna.Game.Performance;

/// <summary>The playable songs. A value is not the song's id: see ContentManager.GetSongID.</summary>
public enum Songs { Halvorine, Cindrovel, None, Mavrelot }
