/*
 * Turns microphone sound into one of a fixed set of phrases on a worker, and posts the outcome to
 * the world as events. Each start stores a fresh Listening token in current and queues a job,
 * which records into an Utterance until that is over or the token is replaced, then decodes the
 * phrase. Partial results, final results and errors pass through Tell, which drops them unless
 * their token is still current. The decoder is made by the first job that needs it and kept until
 * another vocabulary is asked for.
 */
namespace Dovrenna.Desktop;

/// <summary>Recognises the command phrases offline. The microphone is open only during a listening, and no sound is kept.</summary>
public sealed class SphinxRecognizer(World world, SpeechOptions options, IMicrophone microphone) : ISpeechRecognizer, IDisposable
{
    /// <summary>
    /// A block is a fiftieth of a second, so 25 blocks put half a second between partial decodes.
    /// </summary>
    private const int BlocksBetweenPartials = 25;

    private readonly Worker worker = new("Speech");

    // Only the worker touches it.
    private SphinxDecoder? decoder;

    /// <summary>The listening under way. The worker gives up any other, and the events of any other are dropped.</summary>
    private volatile Listening? current;

    public event Action<AuthorizationStatus>? AuthorizationStatusFetched;

    public event Action<bool>? AvailabilityChanged;

    public event Action<string>? PartialResult;

    public event Action? EndOfSpeech;

    public event Action<string>? FinalResult;

    public event Action<string>? Error;

    public bool ExistsOnDevice => SphinxDecoder.IsInstalled(options.Model) && microphone.IsPresent;

    /// <summary>
    /// Stays true after the microphone has closed, until the posted outcome clears the token.
    /// </summary>
    public bool IsListening => current is not null;

    public string DetectionLanguage { get; set; } = "en-US";

    /// <summary>A desktop asks nobody. The answer comes once the model is loaded.</summary>
    public void RequestAccess()
    {
        var vocabulary = Vocabulary.Of(DetectionLanguage);
        worker.Enqueue(() =>
        {
            if (TryWithDecoder(vocabulary, _ => { }))
                world.Post(() => AuthorizationStatusFetched?.Invoke(AuthorizationStatus.Authorized));
            else
                world.Post(() => AvailabilityChanged?.Invoke(false));
        });
    }

    public void StartListening()
    {
        // Set before the job is queued, so that a recording still running sees the change at its
        // next block and makes way.
        var listening = current = new Listening();
        var vocabulary = Vocabulary.Of(DetectionLanguage);
        worker.Enqueue(() =>
        {
            if (!TryWithDecoder(vocabulary, ready => Listen(listening, ready)))
                Fail(listening, SpeechErrors.Recognizer);
        });
    }

    public void StopIfListening() => current = null;

    public void Dispose()
    {
        // A running recording must end first, or the worker could not reach the job that frees the
        // decoder.
        StopIfListening();
        worker.Enqueue(() => decoder?.Dispose());
        worker.Dispose();
    }

    private bool TryWithDecoder(Vocabulary vocabulary, Action<SphinxDecoder> work)
    {
        try
        {
            // The record compares its array by reference, which suffices because Vocabulary.Of
            // hands out shared static instances.
            if (decoder is null || decoder.Vocabulary != vocabulary)
            {
                // Built before the old one is disposed, so a load that throws leaves the old
                // decoder usable.
                var replacement = new SphinxDecoder(options.Model, vocabulary);
                decoder?.Dispose();
                decoder = replacement;
            }

            work(decoder);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or TypeLoadException)
        {
            world.Log.Warning($"Speech recognition failed: {fault.Message}");
            return false;
        }
    }

    private void Listen(Listening listening, SphinxDecoder ready)
    {
        var utterance = new Utterance();
        // A cancelled recording also returns true; whatever follows from it is dropped by Tell.
        if (!Record(listening, utterance, ready))
            Fail(listening, SpeechErrors.Microphone);
        else if (!utterance.HasBegun)
            Fail(listening, SpeechErrors.Timeout);
        else if (ready.Decode(utterance.Phrase) is { } phrase)
            Succeed(listening, phrase);
        else
            Fail(listening, SpeechErrors.NoMatch);
    }

    private bool Record(Listening listening, Utterance utterance, SphinxDecoder ready)
    {
        try
        {
            if (!microphone.Open())
                return false;

            while (listening == current && !utterance.IsOver)
            {
                if (!microphone.Read(utterance.NextBlock))
                    return false;

                utterance.Advance();
                if (utterance.HasBegun && utterance.Blocks % BlocksBetweenPartials == 0 && ready.Decode(utterance.Phrase) is { } soFar)
                    Tell(listening, () => PartialResult?.Invoke(soFar));
            }

            return true;
        }
        finally
        {
            microphone.Close();
        }
    }

    private void Succeed(Listening listening, string phrase) => Tell(listening, () =>
    {
        // Cleared before the events, so that a handler may start a new listening without its token
        // being wiped here.
        current = null;
        EndOfSpeech?.Invoke();
        FinalResult?.Invoke(phrase);
    });

    // With no end of speech before it: that would close the listening which a missed phrase should restart.
    private void Fail(Listening listening, string error) => Tell(listening, () =>
    {
        current = null;
        Error?.Invoke(error);
    });

    private void Tell(Listening listening, Action news) => world.Post(() =>
    {
        // Tested when the posted action runs, so a stop made after the posting still silences it.
        if (listening == current)
            news();
    });

    private sealed class Listening;
}
