namespace Dovrenna.Game.Platform;

/// <summary>Callers tell the errors apart by their digit, so no text holds another's.</summary>
public static class SpeechErrors
{
    public const string Microphone = "Error 3: the microphone cannot be read";
    public const string Recognizer = "Error 5: the recogniser failed";
    public const string Timeout = "Error 6: no speech was heard";
    public const string NoMatch = "Error 7: no match";
}
