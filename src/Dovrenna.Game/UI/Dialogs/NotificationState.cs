namespace Dovrenna.Game.UI;

public enum NotificationState
{
    /// <summary>Ready for the next dialog.</summary>
    None,
    Activating,
    Deactivating,

    /// <summary>Shown, and waiting for an answer.</summary>
    StandBy,

    /// <summary>The pause between two dialogs.</summary>
    Waiting,
}
