/*
 * Builds the social and advertising screens and the two managers that hold them. BuildSocial makes
 * one achievement list and gives it to the manager, the list screen and the notice, so all three
 * work from the same entries. It reads the overlay, its buttons and the leaderboard labels, so
 * those must be assigned first. Ad keys and placement names come from the platform options.
 */
using static Dovrenna.Game.Performance.Difficulty;

namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    /// <summary>Profiles keep an achievement under its name in <see cref="Achievements"/>, so those names must stay.</summary>
    private static SocialManager.Achievement[] AchievementList() =>
    [
        Award(Achievements.IGotTheMoves, Text.AchievementMoves, "footprints", songs: 1, score: 0.5f, Easy),
        Award(Achievements.Boss, Text.AchievementBoss, "crown", songs: 2, score: 0.8f, Easy),
        Award(Achievements.CantBeStopped, Text.AchievementUnstoppable, "rocket", songs: 2, score: 0.95f, Easy),
        Award(Achievements.GettingJiggyWithIt, Text.AchievementJiggy, "music", songs: 1, score: 0.5f, Normal),
        Award(Achievements.BustAMove, Text.AchievementBustAMove, "zap", songs: 1, score: 0.8f, Normal),
        Award(Achievements.SwagOnAnoterLevel, Text.AchievementSwag, "gem", songs: 2, score: 0.9f, Normal),
        Award(Achievements.YouCantTouchThis, Text.AchievementUntouchable, "hand", songs: 1, score: 0.5f, Hard),
        Award(Achievements.TooHotToHandle, Text.AchievementTooHot, "flame", songs: 1, score: 0.8f, Hard),
        Award(Achievements.LetMeBlowYaMind, Text.AchievementMindBlowing, "sparkles", songs: 2, score: 0.8f, Hard),
        Award(Achievements.HipHopWeDontStop, Text.AchievementHipHop, "disc-3", songs: 2, score: 0.95f, Hard),
    ];

    /// <summary>
    /// The achievement's name doubles as the identifier on both platforms, so Boss becomes "Boss"
    /// on each and a rename changes those too. The score is a fraction: Boss asks for 2 songs at
    /// 0.8 on Easy. The accent is derived from the level, so it cannot disagree with the
    /// difficulty.
    /// </summary>
    private static SocialManager.Achievement Award(Achievements name, Text title, string icon, int songs, float score, Difficulty level) => new()
    {
        achievement = name,
        androidIdentifier = $"{name}",
        iosIdentifier = $"{name}",
        songsNumberCondition = songs,
        percentageCondition = score,
        difficulty = level,
        title = title,
        icon = icon,
        accent = DifficultyLook.AccentOf(level),
    };

    private void BuildSocial()
    {
        var screens = scene.Add("Social screens");
        var achievements = AchievementList();
        // The lambda reads the hub field when it is called, instead of capturing its present
        // value.
        var invites = new InviteScreens(screens, () => hub);
        Overlay.adPanel = AdScreens.Panel(screens);
        // The log label is made only in developer mode; otherwise facebookLog is not assigned
        // here.
        if (platform.DeveloperMode)
            Overlay.facebookLog = overlay.Hud.AddLabel(Place.At(Anchor.BottomLeft, 10, 6, 420, 40), "", SocialWords.Small with { Size = 8 });

        AddManager(Tags.SocialManager, new SocialManager
        {
            achievements = achievements,
            achievementsScreen = AchievementScreens.List(screens, achievements),
            leaderboardScreen = LeaderboardBuilder.Build(screens),
            smartInvitesPanelManager = invites.Panel(overlay.Buttons.Invite),
            shareSheet = invites.Sheet(),
            achievementNotice = AchievementScreens.Notice(screens, achievements),
            leaderboardTitle = leaderboardLabels.Title,
            leaderboardGamertags = leaderboardLabels.Names,
            leaderboardData = leaderboardLabels.Values,
        });

        var ads = platform.Options.Ads;
        // The ad panel above went to the overlay, while this manager gets a screen of its own.
        AddManager(Tags.AdsManager, new AdsManager
        {
            adScreen = AdScreens.Screen(screens),
            androidAppKey = ads.AppKey,
            rewardedVideoPlacementName = ads.RewardedVideoPlacement,
            interstitialPlacementName = ads.InterstitialPlacement,
            bannerPlacementName = ads.BannerPlacement,
        });
    }
}
