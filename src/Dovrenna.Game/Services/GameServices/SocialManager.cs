/*
 * Opens the achievement and leaderboard screens and runs the queue of commands that wait for a
 * sign-in. A command first passes OnPhone and then SignedIn; when no one is signed in,
 * WaitForSignIn adds it to the list and starts the sign-in. LocalUpdate counts down and has
 * ReplayLastCommand call the same public method again, which now gets through. Awake must have
 * found the GameController before the rest is used, since the platform, the menus and the songs
 * are reached through it.
 */
namespace Dovrenna.Game.Services;

/// <summary>
/// Achievements, the leaderboard and friend invites. A command that needs a signed-in player waits for the sign-in; the waiting
/// ones are then replayed one a second, the last first.
/// </summary>
public sealed partial class SocialManager : GameComponent
{
    private const float ReplaySeconds = 1;
    private const string NotOnPhone = "Runtime plaform is not OS.";
    private const string NotOnPhoneNorAndroid = "Runtime plaform is not OS nor Android.";

    public required AchievementsScreen achievementsScreen;
    public required LeaderboardScreen leaderboardScreen;

    public GameController gameController = null!;
    public readonly List<SocialCommandWaiting> socialCommandWaiting = [];

    /// <summary>Seconds until the next look at the waiting commands.</summary>
    public float socialCommandWaitingCounter;

    private IGameServices Games => Platform.GameServices;

    private bool SignedIn => Games.User is not null;

    private Settings Settings => gameController.settings;

    private UISetup Overlay => gameController.uiSetup;

    private MenuManager Menu => gameController.menuManager;

    public void LocalUpdate()
    {
        if (socialCommandWaitingCounter > 0)
            socialCommandWaitingCounter -= Time.Delta;
        else if (socialCommandWaiting.Count > 0)
            ReplayLastCommand();

        TellAboutRewardWhenDue();
    }

    /// <summary>
    /// Despite its name it only activates the services; the sign-in itself is started by
    /// Authentification.
    /// </summary>
    public void AuthenticateToGameCenter()
    {
        if (OnPhone(NotOnPhoneNorAndroid))
            Games.Activate(debugLog: true);
    }

    /// <summary>
    /// The callback only logs. Waiting commands learn of a success from SignedIn, which the replay
    /// checks for itself.
    /// </summary>
    public void Authentification() => Games.Authenticate(succeeded =>
    {
        Log.Info(succeeded ? "Authentication successful" : "Authentication failed");
        if (succeeded && Games.User is { } user)
            Log.Info($"Username: {user.Name}\nUser ID: {user.Id}\nIsUnderage: {user.IsUnderage}");
    });

    public void ShowAllAchievements()
    {
        if (!OnPhone(NotOnPhone))
            return;

        if (!SignedIn)
        {
            WaitForSignIn(SocialCommandWaiting.ShowAllAchievements);
            return;
        }

        achievementsScreen.Open(gameController.gameplayManager.songs);
        Report("AchievementsMenuOpened");
    }

    public void ShowLeaderboard()
    {
        if (!OnPhone(NotOnPhone))
            return;

        if (!SignedIn)
        {
            WaitForSignInOnce(SocialCommandWaiting.ShowLeaderboard);
            return;
        }

        leaderboardScreen.Open(Games.TopScores(TopScoresId), gameController.gameplayManager.songs);
        Report("LeaderboardMenuOpened");
    }

    protected override void Awake() => gameController = Find<GameController>(Tags.GameController);

    protected override void Start()
    {
        AuthenticateToGameCenter();
        Games.AchievementEarned += Announce;
        StartInvites();
    }

    protected override void OnDestroy() => Games.Flush();

    /// <summary>
    /// Goes by the platform set on the controller, and logs the given message on refusal, so
    /// callers need only return.
    /// </summary>
    private bool OnPhone(string otherwiseLogged)
    {
        bool onPhone = gameController.currentPlatform is CurrentPlatform.Android or CurrentPlatform.IOS;
        if (!onPhone)
            Log.Info(otherwiseLogged);
        return onPhone;
    }

    private void WaitForSignIn(SocialCommandWaiting command)
    {
        socialCommandWaiting.Add(command);
        // Restarts the countdown for the whole list, so a new command also puts off the older
        // ones.
        socialCommandWaitingCounter = ReplaySeconds;
        Authentification();
    }

    /// <returns>False when such a command was waiting already.</returns>
    private bool WaitForSignInOnce(SocialCommandWaiting command)
    {
        if (socialCommandWaiting.Contains(command))
            return false;

        WaitForSignIn(command);
        return true;
    }

    /// <summary>
    /// Without a signed-in player the list stays as it is and is looked at again a second later,
    /// with no new sign-in attempt. With ReportScore and then ShowLeaderboard waiting, the
    /// leaderboard opens first and the score follows about a second after.
    /// </summary>
    private void ReplayLastCommand()
    {
        if (SignedIn)
        {
            Replay(socialCommandWaiting[^1]);
            // Removing by position after the replay relies on the replayed command adding nothing
            // to the list, which holds because the player is signed in.
            socialCommandWaiting.RemoveAt(socialCommandWaiting.Count - 1);
        }

        if (socialCommandWaiting.Count > 0)
            socialCommandWaitingCounter = ReplaySeconds;
    }

    /// <summary>
    /// A report whose slot is empty matches no case and does nothing; the caller still takes it off
    /// the list.
    /// </summary>
    private void Replay(SocialCommandWaiting command)
    {
        switch (command)
        {
            case SocialCommandWaiting.ShowLeaderboard:
                ShowLeaderboard();
                break;
            case SocialCommandWaiting.ShowAllAchievements:
                ShowAllAchievements();
                break;
            case SocialCommandWaiting.ReportAchievement when waitingAchievement is not null:
                ReportAchievement(waitingAchievement);
                waitingAchievement = null;
                break;
            case SocialCommandWaiting.ReportScore when waitingScore != 0:
                ReportScore(waitingScore);
                waitingScore = 0;
                break;
        }
    }

    private void Report(string name) => gameController.usageReportManager.ReportToVantorAnalytics(name);
}
