namespace Dovrenna.Workshop.Dancers;

/// <summary>The dancer's own left and right. The value is the sign of x on that side.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
