namespace Dovrenna.Game.Platform;

/// <summary>The window, lent to the ad service.</summary>
public interface IAdDisplay
{
    /// <summary>The countdown stands still.</summary>
    bool Paused { get; set; }

    /// <summary>Puts a picture or a clip over the whole window. Answers on a later frame whether the file could be shown.</summary>
    /// <param name="file">PNG, JPEG or WebP, which may be animated.</param>
    /// <param name="pictureSeconds">How long a still picture stays; a clip runs its length.</param>
    Task<bool> Open(string file, float pictureSeconds);

    /// <summary>Completes when the open ad is gone: true if it ran to its end, false if the player closed it.</summary>
    Task<bool> WhenClosed();
}
