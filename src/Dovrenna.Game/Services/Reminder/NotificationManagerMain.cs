/*
 * Schedules a repeating reminder and tracks the notifications that arrive. LocalStart finds the
 * settings and the game controller, subscribes to the service and initialises it, so it must run
 * before anything is scheduled. CreateScheduledNotifications clears what was there and launches
 * ScheduleReminder, which copies the picture in the background, chooses text and interval from the
 * best scores, and hands the result to the service.
 */
namespace Dovrenna.Game.Services;

/// <summary>Keeps the one reminder that invites the player back: daily until the songs are mastered, then monthly.</summary>
public sealed class NotificationManagerMain : GameComponent
{
    public const int LocalNotificationId = 1;
    public const int ScheduledNotificationId = 2;
    public const int RepeatingNotificationId = 3;
    public const int PushNotificationId = 4;

    /// <summary>The value of <see cref="Settings.notificationRate"/> that switches notifications off.</summary>
    public const int Never = 4;

    public const string Picture = "Images/Dovrenna_Title_Screen_Notification.png";

    private const float MasteredScore = 0.99f;
    private const float ShareOfSecondText = 0.3f;

    /// <summary>
    /// Indexes into the gameplay manager's songs. Each must reach the mastered score on hard.
    /// </summary>
    private static readonly int[] SongsToMaster = [0, 2];

    public GameController gamecontroller = null!;
    public Settings settings = null!;
    public bool m_notificationsEnabled;
    public LocalNotification? m_clickedNotification;
    public List<LocalNotification> m_receivedNotifications = [];

    private ILocalNotifications Service => Platform.Notifications;

    public void LocalStart()
    {
        gamecontroller = Find<GameController>(Tags.GameController);
        settings = Find<Settings>(Tags.Settings);
        // Subscribed before Initialize, so that events raised during it are not missed. Calling
        // LocalStart twice would subscribe twice and list received notifications double.
        Service.Clicked += notification => m_clickedNotification = notification;
        Service.Received += m_receivedNotifications.AddRange;
        Initialize();
    }

    public void Initialize()
    {
        Log.Info($"Notifications initialised: {Service.Initialize()}");
        SetNotificationsEnabled(settings.notificationRate != Never);
        if (settings.notificationRate != Never)
            Service.BadgeNumber = 0;
    }

    public void SetNotificationsEnabled(bool enabled)
    {
        Service.Enabled = enabled;
        // Read back from the service rather than copied from the argument, so the field shows what
        // the service made of the request.
        m_notificationsEnabled = Service.Enabled;
    }

    /// <summary>
    /// Toggles: it switches notifications off when they are on.
    /// </summary>
    public void EnableNotification() => SetNotificationsEnabled(!m_notificationsEnabled);

    public void CancelAll()
    {
        Log.Info("Cancelling all notifications.");
        Service.CancelAll();
        Service.BadgeNumber = 0;
        m_receivedNotifications.Clear();
    }

    public void CreateScheduledNotifications()
    {
        // Clearing first keeps reminders from adding up when this is called repeatedly.
        CancelAll();
        World.Launch(ScheduleReminder);
    }

    private async Task ScheduleReminder()
    {
        Log.Info("SchedulingReapeatingLocalNotification");
        // Read before the background work starts, so that it uses these locals and not the
        // component.
        var (assets, dataFolder) = (World.Assets, Platform.DataFolder);
        string? picture = await World.RunInBackground(() => PictureCache.Copy(assets, Picture, dataFolder, "reminder.png"));
        Log.Info($"filePath={picture}");

        bool mastered = SongsToMaster.All(song => gamecontroller.gameplayManager.songs[song].results.hard.bestScore >= MasteredScore);
        // Hard scores of 0.99 and 1.0 give 30 days, while 0.98 in either song keeps the reminder
        // daily.
        var interval = TimeSpan.FromDays(mastered ? 30 : 1);
        // Before mastery a draw of 0.5 asks the player to improve and one of 0.2 uses the other
        // text. After mastery nothing is drawn.
        var text = !mastered && World.Random.Value > ShareOfSecondText ? Text.ReminderToImprove : Text.ReminderToDance;
        var reminder = new LocalNotification(RepeatingNotificationId, "Dovrenna", Texts.Lines(text))
        {
            UserData = new Dictionary<string, string> { [LocalNotification.ImageUrl] = LocalNotification.FileScheme + picture },
            Profile = "demo_notification_profile",
            BadgeNumber = 1,
        };
        // The first reminder comes one full interval from now, so each new scheduling pushes it
        // back.
        Service.ScheduleRepeating(reminder, Time.Now + interval, interval);
        Log.Info("FinishedSchedulingReapeatingLocalNotification");
    }
}
