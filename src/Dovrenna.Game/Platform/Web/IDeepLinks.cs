namespace Dovrenna.Game.Platform;

/// <summary>Tells the game of the link that it was started with.</summary>
public interface IDeepLinks
{
    string Version { get; }

    /// <summary>Answers on a later frame with the link and its properties, with an error, or with nothing when there is no link.</summary>
    void StartSession(Action<DeepLink?, LinkProperties?, string?> received);
}
