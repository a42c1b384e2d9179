namespace Dovrenna.Game.Platform;

/// <summary>Takes usage events. Nothing is answered and nothing is retried; the caller applies the age gate.</summary>
public interface IAnalytics
{
    /// <param name="name">The event.</param>
    /// <param name="parameters">Texts and numbers, by name.</param>
    void Send(string name, Dictionary<string, object>? parameters = null);

    /// <summary>Answers on a later frame with null, or with the reason why events cannot be kept.</summary>
    void CheckDependencies(Action<string?> problem);
}
