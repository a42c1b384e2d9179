namespace Dovrenna.Game.UI;

/// <summary>A dialog that waits its turn. The text is shown as it stands.</summary>
public sealed class Notification(string text, NotificationType2D notificationType)
{
    public readonly NotificationType2D notificationType = notificationType;
    public string text = text;
}
