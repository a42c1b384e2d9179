namespace Dovrenna.Game.Platform;

public sealed class ReminderOptions
{
    /// <summary>Off, the next start removes the reminder and no other is set.</summary>
    public bool Enabled { get; set; } = true;
}
