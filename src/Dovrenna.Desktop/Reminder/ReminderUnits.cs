using System.Globalization;

namespace Dovrenna.Desktop;

/// <summary>The texts of the two systemd units behind a repeating notification.</summary>
public static class ReminderUnits
{
    /// <summary>A calendar has no word for "every 30 days", so that many firings are listed by date.</summary>
    private const int DatesListed = 120;

    /// <summary>By the calendar and persistent, so that a firing that fell while the computer was off comes at the next login.</summary>
    public static string Timer(DateTimeOffset first, TimeSpan interval)
    {
        var firings = interval == TimeSpan.FromDays(1)
            ? [Calendar(first, "*-*-*")]
            : Enumerable.Range(0, DatesListed).Select(count => Calendar(first + count * interval, "yyyy-MM-dd"));
        return $"""
            [Unit]
            Description=Dovrenna reminder

            [Timer]
            {string.Join('\n', firings)}
            Persistent=true

            [Install]
            WantedBy=timers.target

            """;
    }

    /// <summary>It tries again a few times, since just after a login there may be nothing to show it yet.</summary>
    public static string Service(string notifySend, LocalNotification notification) => $"""
        [Unit]
        Description=Dovrenna reminder
        After=graphical-session.target
        StartLimitIntervalSec=1h
        StartLimitBurst=5

        [Service]
        Type=oneshot
        ExecStart={string.Join(' ', Command(notifySend, notification).Select(Quoted))}
        Restart=on-failure
        RestartSec=1min

        """;

    private static string Calendar(DateTimeOffset time, string datePattern) =>
        $"OnCalendar={time.UtcDateTime.ToString(datePattern + " HH:mm:ss", CultureInfo.InvariantCulture)} UTC";

    private static string[] Command(string notifySend, LocalNotification notification)
    {
        string picture = notification.UserData.GetValueOrDefault(LocalNotification.ImageUrl, LocalNotification.FileScheme);
        string[] icon = picture[LocalNotification.FileScheme.Length..] is { Length: > 0 } path ? ["--icon=" + path] : [];
        return [notifySend, "--app-name=Dovrenna", .. icon, "--", notification.Title, notification.Text];
    }

    /// <summary>One argument, in which systemd expands nothing.</summary>
    private static string Quoted(string argument) => '"' + string.Concat(argument.Select(letter => letter switch
    {
        '%' or '$' or '\\' => new string(letter, 2),
        '"' => "\\\"",
        < ' ' => $"\\x{(int)letter:x2}",
        _ => letter.ToString(),
    })) + '"';
}
