namespace Dovrenna.Game.Platform;

/// <summary>Notifications that the system shows, even while the game is closed.</summary>
public interface ILocalNotifications
{
    event Action<LocalNotification>? Clicked;

    event Action<IReadOnlyList<LocalNotification>>? Received;

    /// <summary>While this is off, what is scheduled is never shown.</summary>
    bool Enabled { get; set; }

    int BadgeNumber { get; set; }

    /// <summary>False when the system cannot show notifications.</summary>
    bool Initialize();

    /// <summary>Replaces any notification of the same identifier.</summary>
    void ScheduleRepeating(LocalNotification notification, DateTimeOffset first, TimeSpan interval);

    void CancelAll();
}
