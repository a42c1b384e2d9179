namespace Dovrenna.Game.Performance;

/// <summary>The direction given in one frame.</summary>
public enum ButtonStates { Left, Right, Up, Down, No }
