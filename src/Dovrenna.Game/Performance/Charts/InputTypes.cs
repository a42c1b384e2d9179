namespace Dovrenna.Game.Performance;

/// <summary>What a chart entry asks of the player. The rhythm game uses the four directions.</summary>
public enum InputTypes { None, Up, Down, Left, Right, A, B, X, Y, RB, LB, RT, LT }
