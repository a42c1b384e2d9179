/*
 * Raises the recogniser's events on a test's command, each through world.Post, so that handlers
 * run when the world gets to them and not inside the test's call. StartListening and
 * StopIfListening only keep the state and the count; no event follows from them.
 */
namespace Dovrenna.Harness;

/// <summary>A recogniser that hears what a test tells it.</summary>
public sealed class StandInSpeech(World world) : ISpeechRecognizer
{
    public event Action<AuthorizationStatus>? AuthorizationStatusFetched;

    public event Action<bool>? AvailabilityChanged;

    public event Action<string>? PartialResult;

    public event Action? EndOfSpeech;

    public event Action<string>? FinalResult;

    public event Action<string>? Error;

    public bool ExistsOnDevice { get; set; } = true;

    public AuthorizationStatus Authorization { get; set; }

    public bool IsListening { get; private set; }

    public string DetectionLanguage { get; set; } = "";

    public int Listenings { get; private set; }

    /// <summary>
    /// Authorization is read when the posted action runs, so a change made before then still
    /// counts.
    /// </summary>
    public void RequestAccess() => world.Post(() => AuthorizationStatusFetched?.Invoke(Authorization));

    public void StartListening()
    {
        IsListening = true;
        Listenings++;
    }

    public void StopIfListening() => IsListening = false;

    /// <summary>A partial result, the end of speech and the final result.</summary>
    public void Hear(string transcript) => world.Post(() =>
    {
        PartialResult?.Invoke(transcript);
        // Cleared between the events: a PartialResult handler still sees listening, while
        // EndOfSpeech and FinalResult handlers may start anew.
        IsListening = false;
        EndOfSpeech?.Invoke();
        FinalResult?.Invoke(transcript);
    });

    /// <summary>
    /// Speech ends with no result, and IsListening stays as it was.
    /// </summary>
    public void HearNoise() => world.Post(() => EndOfSpeech?.Invoke());

    public void Fail(string error) => world.Post(() =>
    {
        IsListening = false;
        Error?.Invoke(error);
    });

    public void SetAvailable(bool available) => world.Post(() => AvailabilityChanged?.Invoke(available));
}
