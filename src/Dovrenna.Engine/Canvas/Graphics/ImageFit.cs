namespace Dovrenna.Engine;

public enum ImageFit
{
    /// <summary>Fills the rectangle, whatever its shape.</summary>
    Stretch,

    /// <summary>Keeps the picture's shape and shows all of it.</summary>
    Contain,

    /// <summary>Keeps the picture's shape and fills the rectangle, cutting off the rest.</summary>
    Cover,
}
