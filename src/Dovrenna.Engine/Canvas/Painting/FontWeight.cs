namespace Dovrenna.Engine;

public enum FontWeight
{
    Regular,
    Bold,

    /// <summary>The heavy, tightly set cut for titles and big numbers.</summary>
    Display,
}
