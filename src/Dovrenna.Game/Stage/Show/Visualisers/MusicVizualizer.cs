namespace Dovrenna.Game.Stage;

/// <summary>Marks a group of objects that show the music.</summary>
public sealed class MusicVizualizer : GameComponent;
