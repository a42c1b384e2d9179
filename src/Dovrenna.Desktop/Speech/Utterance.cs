namespace Dovrenna.Desktop;

/// <summary>Collects a microphone's sound, and finds where a phrase begins and ends by how far it stands out from the room.</summary>
internal sealed class Utterance
{
    /// <summary>A fiftieth of a second. All lengths here are in blocks.</summary>
    public const int BlockSamples = IMicrophone.SampleRate / 50;

    private const int LongestWait = 300;
    private const int LongestPhrase = 200;
    private const int LoudToBegin = 5;
    private const int QuietToEnd = 30;
    private const int Margin = 12;

    /// <summary>The room's level is the mean of the quietest run of this length.</summary>
    private const int RoomRun = 5;

    private const float TimesTheRoom = 3;
    private const float FaintestSpeech = 100;

    private readonly short[] samples = new short[(LongestWait + LongestPhrase + 1) * BlockSamples];
    private readonly List<float> levels = [];
    private float room = float.MaxValue;
    private int firstLoud = -1;
    private int lastLoud;

    /// <summary>Where the microphone's next block goes.</summary>
    public Span<short> NextBlock => samples.AsSpan(Blocks * BlockSamples, BlockSamples);

    public int Blocks => levels.Count;

    public bool HasBegun => firstLoud >= 0;

    public bool IsOver => HasBegun ? Blocks - lastLoud > QuietToEnd || Blocks - firstLoud >= LongestPhrase : Blocks >= LongestWait;

    /// <summary>The phrase so far, with a little of the quiet around it.</summary>
    public ReadOnlySpan<short> Phrase =>
        samples.AsSpan((Math.Max(0, firstLoud - Margin) * BlockSamples)..(Math.Min(Blocks, lastLoud + Margin) * BlockSamples));

    /// <summary>Takes in what was written to <see cref="NextBlock"/>.</summary>
    public void Advance()
    {
        levels.Add(LevelOf(NextBlock));

        // A microphone often gives pure silence as it wakes, which says nothing of the room.
        if (Blocks >= RoomRun && levels[^RoomRun..] is var run && run.Min() > 0)
            room = Math.Min(room, run.Average());

        // All is judged anew, since speech that begins at once is known for speech only when the room has been heard.
        float threshold = levels[^1] == 0 ? FaintestSpeech : Math.Max(FaintestSpeech, room * TimesTheRoom);
        int loudInARow = 0;
        firstLoud = -1;
        for (int block = 0; block < Blocks; block++)
        {
            loudInARow = levels[block] > threshold ? loudInARow + 1 : 0;
            if (loudInARow == LoudToBegin && !HasBegun)
                firstLoud = block - LoudToBegin + 1;
            if (loudInARow > 1)
                lastLoud = block;
        }
    }

    /// <summary>The root mean square about the mean, which leaves out a cheap microphone's offset.</summary>
    private static float LevelOf(ReadOnlySpan<short> block)
    {
        double sum = 0, squares = 0;
        foreach (short sample in block)
            (sum, squares) = (sum + sample, squares + (double)sample * sample);
        return (float)Math.Sqrt(Math.Max(0, squares / block.Length - Math.Pow(sum / block.Length, 2)));
    }
}
