namespace Dovrenna.Workshop.Dancers;

/// <summary>The side from which a detail is drawn onto a garment.</summary>
internal enum View
{
    /// <summary>Places are x and height.</summary>
    Front,

    /// <summary>Places are x and height.</summary>
    Back,

    /// <summary>From the dancer's right. Places are z and height.</summary>
    Side,
}
