namespace Dovrenna.Game.Platform;

/// <summary>Turns speech into text. Its events come on the game's thread, between frames.</summary>
public interface ISpeechRecognizer
{
    event Action<AuthorizationStatus>? AuthorizationStatusFetched;

    event Action<bool>? AvailabilityChanged;

    event Action<string>? PartialResult;

    event Action? EndOfSpeech;

    event Action<string>? FinalResult;

    /// <summary>A listening could not start, or ended without a result. The text is one of <see cref="SpeechErrors"/>.</summary>
    event Action<string>? Error;

    bool ExistsOnDevice { get; }

    bool IsListening { get; }

    /// <summary>A tag such as "fr-FR". It counts from the next listening.</summary>
    string DetectionLanguage { get; set; }

    void RequestAccess();

    /// <summary>Opens the microphone for one phrase, with partial results.</summary>
    void StartListening();

    void StopIfListening();
}
