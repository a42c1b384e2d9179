namespace Dovrenna.Game.Foundation;

/// <summary>Names the texts of the translation tables. The value is the position in each table.</summary>
public enum Text
{
}
