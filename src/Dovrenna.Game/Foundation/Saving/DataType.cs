namespace Dovrenna.Game.Foundation;

/// <summary>Which value field of a record holds its value.</summary>
public enum DataType
{
    None,
    Int,
    Float,
    String,
}
