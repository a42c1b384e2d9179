namespace Dovrenna.Tests;

public class ReminderTests
{
    /// <summary>
    /// Both songs need a high best on Hard for the interval to grow to 30 days; 0.98 in one of
    /// them, even with 1 in the other, keeps it at one day.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0.98f, 1)]
    [InlineData(0.98f, 1, 1)]
    [InlineData(0.99f, 0.99f, 30)]
    public void The_reminder_is_daily_until_both_songs_are_mastered(float halvorine, float mavrelot, int days)
    {
        var player = SavedPlayer.Experienced().WithBest(0, Difficulty.Hard, halvorine).WithBest(2, Difficulty.Hard, mavrelot);
        using var game = GameDriver.ReturningPlayer(player);

        var (reminder, first, interval) = Assert.Single(Service(game).Pending);
        Assert.Equal((3, "Dovrenna", TimeSpan.FromDays(days)), (reminder.Id, reminder.Title, interval));
        Assert.Equal(game.Today + interval, first, TimeSpan.FromMinutes(1));
        Assert.Equal("file://" + game.Data["Cache/reminder.png"], reminder.UserData["image_url"]);
        Assert.Equal(game.World.Assets.ReadBytes(NotificationManagerMain.Picture), File.ReadAllBytes(game.Data["Cache/reminder.png"]));
        Assert.True(Service(game).Enabled);

        var texts = Enumerable.Range(0, 200).Select(_ => ScheduleAgain(game).Text).ToList();
        int challenges = texts.Count(text => text == game.World.Shared<Translations>().Lines(Text.ReminderToImprove));
        // A daily reminder must carry the challenge in 60 to 80 percent of 200 draws, 120 to 160
        // times; the 30-day one must have it 0 times.
        Assert.InRange(challenges, days == 1 ? 120 : 0, days == 1 ? 160 : 0);
    }

    [Fact]
    public void The_setting_switches_it_off_and_an_unreadable_picture_is_left_out()
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup
        {
            Arrange = game => game.Outside.Options.Reminder.Enabled = false,
            AssetOverrides = new Dictionary<string, string> { [NotificationManagerMain.Picture] = "not a picture" },
        });

        Assert.Equal((false, 1), (Service(game).Enabled, Service(game).Cancellations));
        Assert.Equal("file://", Assert.Single(Service(game).Pending).Notification.UserData["image_url"]);
    }

    private static StandInNotifications Service(GameDriver game) => (StandInNotifications)game.Outside.Notifications;

    private static LocalNotification ScheduleAgain(GameDriver game)
    {
        game.Do(game.Hub.notificationManager.CreateScheduledNotifications);
        game.WaitUntil(() => Service(game).Pending.Count > 0);
        return Assert.Single(Service(game).Pending).Notification;
    }
}
