namespace Dovrenna.Game.Platform;

public enum InviteOutcome
{
    Sent,

    /// <summary>Another program has the message, and does not tell whether the player sends it.</summary>
    HandedOver,

    Cancelled,
    Failed,
}
