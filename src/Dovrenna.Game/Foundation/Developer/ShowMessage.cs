namespace Dovrenna.Game.Foundation;

/// <summary>Timed lines of text for developers, one set to a world. They show only where a <see cref="MessagesManagement"/> runs.</summary>
public sealed class ShowMessage
{
    public const int numMessages = 10;

    private const float RowHeight = 10;

    private static readonly TextStyle LineStyle = new(RowHeight) { Alignment = Anchor.TopLeft, Shadow = Color.Black };

    public readonly Message[] messages = new Message[numMessages];

    /// <summary>Counts every message that was posted.</summary>
    public int messageID;

    public TextStyle? guist;

    public void Start()
    {
        Array.Fill(messages, new Message("", 0));
        guist = new TextStyle(50);
    }

    public void ShowMessageNow(string message, float duration)
    {
        messageID++;
        int free = Array.FindIndex(messages, static slot => slot.timer <= 0);
        if (free >= 0)
            messages[free] = new Message($"messageID:{messageID},{message}", duration);
        else
            messages[0] = new Message(message, duration);
    }

    public void CountDown(float seconds)
    {
        foreach (ref var slot in messages.AsSpan())
        {
            if (slot.timer > 0)
                slot.timer -= seconds;
        }
    }

    public void Draw(ImmediateOverlay overlay)
    {
        for (int row = 0; row < messages.Length; row++)
        {
            if (messages[row].timer > 0)
                overlay.Label(new Rect(10, 10 + RowHeight * row, 500, 50), messages[row].message, LineStyle);
        }
    }

    /// <param name="timer">Seconds left. With none, the slot is free.</param>
    public record struct Message(string message, float timer);
}
