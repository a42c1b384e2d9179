namespace Dovrenna.Desktop;

/// <summary>Schedules a notification as a systemd user timer that runs notify-send, so that it fires while the game is closed.</summary>
/// <param name="unitFolder">Where the units are written.</param>
/// <param name="systemctl">The program that tells systemd of them; null only writes them.</param>
public sealed class SystemdNotifications(string unitFolder, string? systemctl, Log log) : ILocalNotifications, IDisposable
{
    private const string Prefix = "dovrenna-reminder-";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly string? notifySend = ChildProgram.Locate("notify-send");
    private Task jobs = Task.CompletedTask;

    // The desktop shows the notification by itself, and tells the game nothing.
    public event Action<LocalNotification>? Clicked { add { } remove { } }

    public event Action<IReadOnlyList<LocalNotification>>? Received { add { } remove { } }

    public bool Enabled { get; set; }

    /// <summary>A desktop shows it nowhere.</summary>
    public int BadgeNumber { get; set; }

    /// <summary>A run in a data folder of its own keeps its units there, and leaves the user's timers alone.</summary>
    public static SystemdNotifications For(LaunchOptions launch, Log log)
    {
        if (launch.DataDirectory is not null || ChildProgram.Locate("systemctl") is not { } systemctl)
            return new SystemdNotifications(Path.Combine(launch.DataFolder, "Reminder"), systemctl: null, log);

        string settings = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new SystemdNotifications(Path.Combine(settings, "systemd", "user"), systemctl, log);
    }

    public bool Initialize() => notifySend is not null && systemctl is not null;

    public void ScheduleRepeating(LocalNotification notification, DateTimeOffset first, TimeSpan interval)
    {
        if (!Enabled)
            return;

        Enqueue("set", async () =>
        {
            string service = ReminderUnits.Service(notifySend ?? throw new IOException("notify-send is not installed."), notification);
            string unit = Prefix + notification.Id;
            await Remove(unit);
            Directory.CreateDirectory(unitFolder);
            await File.WriteAllTextAsync(Path.Combine(unitFolder, unit + ".service"), service);
            await File.WriteAllTextAsync(Path.Combine(unitFolder, unit + ".timer"), ReminderUnits.Timer(first, interval));
            await Systemctl("enable", "--now", unit + ".timer");
            log.Info(systemctl is null ? $"The reminder is written to {unitFolder}, and no timer is started." : "The reminder is set.");
        });
    }

    public void CancelAll() => Enqueue("removed", () => Remove(Prefix + "*"));

    public void Dispose() => SpinWait.SpinUntil(() => jobs.IsCompleted, Patience);

    private async Task Remove(string pattern)
    {
        foreach (string timer in Directory.Exists(unitFolder) ? Directory.GetFiles(unitFolder, pattern + ".timer") : [])
        {
            // Without its stamp of the last firing, a new timer does not take itself for overdue.
            await Attempt("stopped", () => Systemctl("disable", "--now", Path.GetFileName(timer)));
            await Attempt("reset", () => Systemctl("clean", "--what=state", Path.GetFileName(timer)));
            File.Delete(timer);
            File.Delete(Path.ChangeExtension(timer, ".service"));
            await Attempt("unloaded", () => Systemctl("daemon-reload"));
        }
    }

    private async Task Systemctl(params string[] arguments)
    {
        using var limit = new CancellationTokenSource(Patience);
        if (systemctl is not null)
            await ChildProgram.Run(systemctl, ["--user", "--quiet", .. arguments], limit.Token);
    }

    /// <summary>Jobs run off the game's thread, one after the other.</summary>
    private void Enqueue(string aim, Func<Task> job) => jobs = jobs.ContinueWith(_ => Attempt(aim, job), TaskScheduler.Default).Unwrap();

    private async Task Attempt(string aim, Func<Task> job)
    {
        try
        {
            await job();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The reminder could not be {aim}: {fault.Message}");
        }
    }
}
