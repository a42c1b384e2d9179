// Members that are called before their owner has built them, one per line.
#nullable disable warnings
#pragma warning disable
namespace Dovrenna.Game.Performance { public static class PendingPerformance { } }
namespace Dovrenna.Game.Services { public static class PendingServices { } }
namespace Dovrenna.Game.Stage { public static class PendingStage { } }
namespace Dovrenna.Game.UI { public static class PendingUI { } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void UnlockAchievements() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void ReportScore(long score) { } } }
namespace Dovrenna.Game.Services { public partial class AdsManager : GameComponent { public void ShowAdSetup(TypeOfAd type, EndOfAdFunction endFunction) { } } }
namespace Dovrenna.Game.Services { public partial class AdsManager : GameComponent { public enum TypeOfAd { None, Banner, Interstitial, RewardedVideo } } }
namespace Dovrenna.Game.Services { public partial class AdsManager : GameComponent { public enum EndOfAdFunction { None, LaunchDifficultyMenu, DoubleScore, ShowChooseCharacterMenu, RestartSong, EndOfSong, StartSong } } }
namespace Dovrenna.Game.Foundation { public partial class ShowMessage { public void ShowMessageNow(string message, float duration) { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void LocalUpdate() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void Authentification() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void StartInvitesService() { } } }
namespace Dovrenna.Game.Services { public partial class AdsManager : GameComponent { public void LocalStart() { } } }
namespace Dovrenna.Game.Services { public partial class AdsManager : GameComponent { public void LocalUpdate() { } } }
namespace Dovrenna.Game.Services { public partial class AdsManager : GameComponent { public void ApplicationPaused(bool paused) { } } }
namespace Dovrenna.Game.Services { public partial class FacebookManager : GameComponent { public void FBInit() { } } }
namespace Dovrenna.Game.Services { public partial class FacebookManager : GameComponent { public void InGameFBSetup() { } } }
namespace Dovrenna.Game.Services { public partial class FacebookManager : GameComponent { public void LogCompleteTutorialEvent(string contentData, string contentId, bool success) { } } }
namespace Dovrenna.Game.Services { public partial class FacebookManager : GameComponent { public void SendLanguageID() { } } }
namespace Dovrenna.Game.Foundation { public partial class TestBenchmark : GameComponent { public void LocalStart() { } } }
namespace Dovrenna.Game.Foundation { public partial class TestBenchmark : GameComponent { public void LocalFixedUpdate() { } } }
namespace Dovrenna.Game.Services { public enum InviteChannelKind { None, FacebookMessenger, Hangouts, SMS, Email, WhatsApp, Facebook, Twitter } }
namespace Dovrenna.Game.Services { public partial class AdPanel : GameComponent { public void ShowAdPanel(bool show) { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public SmartInvitesPanelManager? smartInvitesPanelManager; } }
namespace Dovrenna.Game.Services { public partial class SmartInvitesPanelManager : GameComponent { public bool smartInvitesPanelIsVible; } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public bool invitationOfferWasMade; } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void AreTwitterOrFacebookInvitesAvailable() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void InviteFriendsToPlay(bool value) { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void CloseInviteFriendsHandling() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void ShowPointingFingerIfNecessary() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void ShowInviteFriendsUI() { } } }
namespace Dovrenna.Game.Services { public partial class FacebookManager : GameComponent { public CanvasGroup? buttonFinished; } }
namespace Dovrenna.Game.Services { public partial class FacebookManager : GameComponent { public Label? text; } }
namespace Dovrenna.Game.Foundation { public partial class InfoDebug : GameComponent { public Label text = null!; } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void ShowLeaderboard() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void ShowAllAchievements() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void ChangeLeaderboardRange() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void ProposeToShareAdIfFacebookAvailable() { } } }
namespace Dovrenna.Game.Services { public partial class FacebookManager : GameComponent { public void ShareAdOnFacebookNatively() { } } }
namespace Dovrenna.Game.Foundation { public partial class ShowMessage { public void Start() { } } }
namespace Dovrenna.Game.Services { public partial class FacebookManager : GameComponent { public void UploadVideoToFacebook(string path) { } } }
