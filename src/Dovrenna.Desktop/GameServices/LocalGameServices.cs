using Dovrenna.Game.Foundation;

namespace Dovrenna.Desktop;

/// <summary>Game services for one player, on a profile in the data folder. Nothing leaves the computer.</summary>
public sealed class LocalGameServices(World world, string dataFolder, GameServicesOptions options) : IGameServices
{
    public const string FileName = "profile.json";

    private readonly SafeFile<Profile> file = new(Path.Combine(dataFolder, FileName), Profile.Parse, each => each.ToBytes(), Profile.New);
    private Task<Profile>? reading;
    private Profile? profile;
    private Func<string?>? lastWrite;
    private bool logsChanges;

    public event Action<string>? AchievementEarned;

    public LocalUser? User { get; private set; }

    public void Activate(bool debugLog) => logsChanges = debugLog;

    public void Authenticate(Action<bool> succeeded) => world.Launch(async () =>
    {
        reading ??= world.RunInBackground(() => file.Read(world.Log.Warning) ?? Profile.New());
        var stored = await world.Deliver(reading);
        profile ??= stored;

        // The profile holds no age; the game keeps its own record of that.
        User = new LocalUser(options.PlayerName, profile.Id, IsUnderage: false);
        succeeded(true);
    });

    public void ReportProgress(string achievementId, double percentage, Action<bool> succeeded)
    {
        bool earned = profile is not null && percentage >= 100 && EarnedOn(achievementId) is null;
        Store(earned ? profile!.WithAchievement(achievementId, world.Time.Now) : profile, succeeded);
        if (earned)
            world.Post(() => AchievementEarned?.Invoke(achievementId));
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> succeeded) =>
        Store(profile?.WithScore(leaderboardId, new ScoreEntry(score, world.Time.Now)), succeeded);

    public DateTimeOffset? EarnedOn(string achievementId) => profile?.Achievements.TryGetValue(achievementId, out var date) == true ? date : null;

    public IReadOnlyList<ScoreEntry> TopScores(string leaderboardId) => profile?.TopScores(leaderboardId) ?? [];

    public void Flush() => Succeeded(lastWrite?.Invoke());

    /// <param name="changed">Null when nobody is signed in.</param>
    /// <param name="succeeded">Told whether the profile is on disk.</param>
    private void Store(Profile? changed, Action<bool> succeeded)
    {
        if (changed is not null && !ReferenceEquals(changed, profile))
        {
            profile = changed;
            lastWrite = file.PrepareWrite(changed);
            if (logsChanges)
                world.Log.Info($"Writing {FileName}");
        }

        // A write that is already done does nothing, and one that failed is tried again. The answer is posted rather than
        // awaited, and the work gives back a reference: the ahead-of-time code holds neither an await of this method's own nor
        // a background task of a value, and compiling one would cost the frame that asks, which is often a song's end.
        var write = lastWrite;
        bool stored = changed is not null;
        world.RunInBackground(() =>
        {
            string? failure = write?.Invoke();
            world.Post(() => succeeded(Succeeded(failure) && stored));
            return failure;
        });
    }

    private bool Succeeded(string? failure)
    {
        if (failure is not null)
            world.Log.Warning($"{FileName} could not be written: {failure}");
        return failure is null;
    }
}
