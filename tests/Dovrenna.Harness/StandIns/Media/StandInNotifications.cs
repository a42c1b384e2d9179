/*
 * Keeps scheduled notifications in a list instead of showing them, and raises its two events when
 * a test calls ShowAndClick.
 */
namespace Dovrenna.Harness;

public sealed class StandInNotifications(World world) : ILocalNotifications
{
    public event Action<LocalNotification>? Clicked;

    public event Action<IReadOnlyList<LocalNotification>>? Received;

    public bool Enabled { get; set; }

    public int BadgeNumber { get; set; }

    public int Cancellations { get; private set; }

    public List<(LocalNotification Notification, DateTimeOffset First, TimeSpan Interval)> Pending { get; } = [];

    public bool Initialize() => true;

    public void ScheduleRepeating(LocalNotification notification, DateTimeOffset first, TimeSpan interval) =>
        Pending.Add((notification, first, interval));

    public void CancelAll()
    {
        Pending.Clear();
        Cancellations++;
    }

    /// <summary>
    /// Received comes before Clicked within one posted action. Pending is neither read nor changed,
    /// so the notification need not have been scheduled.
    /// </summary>
    public void ShowAndClick(LocalNotification notification) => world.Post(() =>
    {
        Received?.Invoke([notification]);
        Clicked?.Invoke(notification);
    });
}
