namespace Dovrenna.Engine;

/// <summary>A finger, or the mouse with its left button down, in logical pixels.</summary>
public readonly record struct GestureTouch(int Id, Vector2 Position, Vector2 Previous, bool Lifted = false);
