namespace Dovrenna.Desktop;

/// <summary>Gives mono sound. One background thread opens, reads and closes it.</summary>
public interface IMicrophone
{
    const int SampleRate = 16000;

    /// <summary>Asked on the game's thread, before it is first opened.</summary>
    bool IsPresent { get; }

    bool Open();

    /// <summary>Waits until the block is full. False when the microphone has failed.</summary>
    bool Read(Span<short> block);

    void Close();
}
