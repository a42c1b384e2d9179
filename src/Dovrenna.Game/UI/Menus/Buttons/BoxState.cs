namespace Dovrenna.Game.UI;

/// <summary>The values that select a face of a checkbox.</summary>
public static class BoxState
{
    public const short Off = 0;
    public const short On = 1;
    public const short Locked = 3;
    public const short New = 4;
}
