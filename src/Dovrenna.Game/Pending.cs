// Members that are called before their owner has built them, one per line.
#nullable disable warnings
#pragma warning disable
namespace Dovrenna.Game.Performance { public static class PendingPerformance { } }
namespace Dovrenna.Game.Services { public static class PendingServices { } }
namespace Dovrenna.Game.Stage { public static class PendingStage { } }
namespace Dovrenna.Game.UI { public static class PendingUI { } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public bool arDeactivatedDuringChoreography; } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public bool arReactivatedDuringChoreography; } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public void ForceStopScanning() { } } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public ARMode aRMode; } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public ScanState scanState; } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH : GameComponent { public bool hardwareLightsControlOn; } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH : GameComponent { public BridgeType bridgeType; } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH : GameComponent { public bool initialized; } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH : GameComponent { public bool bridgeFoundOnNetwork; } }
namespace Dovrenna.Game.Services { public partial class SpeechRecognizerManager : GameComponent { public void DeactivateSpeechRecognition() { } } }
namespace Dovrenna.Game.Services { public partial class SpeechRecognizerManager : GameComponent { public void ShowSpeechCommandUI(bool show) { } } }
namespace Dovrenna.Game.Services { public partial class SpeechRecognizerManager : GameComponent { public bool listening; } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void UnlockAchievements() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void ReportScore(long score) { } } }
namespace Dovrenna.Game.Services { public partial class AdsManager : GameComponent { public void ShowAdSetup(TypeOfAd type, EndOfAdFunction endFunction) { } } }
namespace Dovrenna.Game.Services { public partial class AdsManager : GameComponent { public enum TypeOfAd { None, Banner, Interstitial, RewardedVideo } } }
namespace Dovrenna.Game.Services { public partial class AdsManager : GameComponent { public enum EndOfAdFunction { None, LaunchDifficultyMenu, DoubleScore, ShowChooseCharacterMenu, RestartSong, EndOfSong, StartSong } } }
namespace Dovrenna.Game.Foundation { public partial class ShowMessage { public void ShowMessageNow(string message, float duration) { } } }
namespace Dovrenna.Game.Stage { public enum ARMode { None, Table, FullSize } }
namespace Dovrenna.Game.Stage { public enum ScanState { None, ScanInProgress, ChoosePosition, SpeakerTooClose, PlayerTooLow, SpeakerTooFar } }
namespace Dovrenna.Game.Stage { public enum BridgeType { None, V1, V2 } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public void LocalStart() { } } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public void LocalUpdate() { } } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public void LocalLateUpdate() { } } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public void ActivateARMode(bool activate, bool scanOnInitialzed) { } } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public void StartScanning() { } } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public void PrepareUINoAR() { } } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public void PrepareUINoARAtAll() { } } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public void ActiveBackgroundRenderer(bool arcoreCamera) { } } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public void CheckARCoreInstallationTime(bool start) { } } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public bool waitingForARCoreFirstInstall; } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public ARCoreController? aRCoreController; } }
namespace Dovrenna.Game.Stage { public partial class ARCoreController : GameComponent { public void ShowPlanes(bool show) { } } }
namespace Dovrenna.Game.Stage { public partial class ARCoreController : GameComponent { public void ForceShowPlanesFalse() { } } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH : GameComponent { public void LocalStart() { } } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH : GameComponent { public void LocalUpdate() { } } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH : GameComponent { public void DetectBridge(BridgeDetectedAction bridgeDetectedAction) { } } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH : GameComponent { public void ShowHardwareLightsButtonOff(bool show) { } } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH : GameComponent { public LightingManagerH_Hue lightsManagerH_Hue; } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public string ip = ""; } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public string appKey = ""; } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public string entertainmentKey = ""; } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public string selectedEntertainmentGroupName = ""; } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public void SetLights(string listOfLighsID) { } } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public void ConfigureSongVFXLightChannels() { } } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public void Initialize() { } } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public void ReconnectToEntertainmentArea() { } } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public string GetListOfLightsToSave() => ""; } }
namespace Dovrenna.Game.Stage { public partial class LightManager : GameComponent { public void LocalStart() { } } }
namespace Dovrenna.Game.Stage { public enum BridgeDetectedAction { None = 0, ConfigureHueLightsSystem = 2, ReportHueBridgeInNetwork = 3, ProposeToConfigurePhilipsHueSystem = 4, ProposeToConfigurePhilipsHueSystemBeforeAutoDemo = 5 } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void SetupHueLightButtons() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void LocalUpdate() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void Authentification() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void StartInvitesService() { } } }
namespace Dovrenna.Game.Services { public partial class AdsManager : GameComponent { public void LocalStart() { } } }
namespace Dovrenna.Game.Services { public partial class AdsManager : GameComponent { public void LocalUpdate() { } } }
namespace Dovrenna.Game.Services { public partial class AdsManager : GameComponent { public void ApplicationPaused(bool paused) { } } }
namespace Dovrenna.Game.Services { public partial class RecorderManager : GameComponent { public void LocalStart() { } } }
namespace Dovrenna.Game.Services { public partial class RecorderManager : GameComponent { public void SwitchRecordingCamera() { } } }
namespace Dovrenna.Game.Services { public partial class RecorderManager : GameComponent { public void SaveVideo() { } } }
namespace Dovrenna.Game.Services { public partial class RecorderManager : GameComponent { public bool permissionsOk; } }
namespace Dovrenna.Game.Services { public partial class FacebookManager : GameComponent { public void FBInit() { } } }
namespace Dovrenna.Game.Services { public partial class FacebookManager : GameComponent { public void InGameFBSetup() { } } }
namespace Dovrenna.Game.Services { public partial class FacebookManager : GameComponent { public void LogCompleteTutorialEvent(string contentData, string contentId, bool success) { } } }
namespace Dovrenna.Game.Services { public partial class FacebookManager : GameComponent { public void SendLanguageID() { } } }
namespace Dovrenna.Game.Services { public partial class NotificationManagerMain : GameComponent { public void LocalStart() { } } }
namespace Dovrenna.Game.Services { public partial class NotificationManagerMain : GameComponent { public void CreateScheduledNotifications() { } } }
namespace Dovrenna.Game.Services { public partial class SpeechRecognizerManager : GameComponent { public void LocalAwake() { } } }
namespace Dovrenna.Game.Services { public partial class SpeechRecognizerManager : GameComponent { public void SetLanguage(LanguagesEnum language) { } } }
namespace Dovrenna.Game.Services { public partial class SpeechRecognizerManager : GameComponent { public void ActivateAndroidSound(bool activate) { } } }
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
namespace Dovrenna.Game.Services { public partial class RecorderManager : GameComponent { public void StartRecording() { } } }
namespace Dovrenna.Game.Services { public partial class RecorderManager : GameComponent { public void StopRecording() { } } }
namespace Dovrenna.Game.Services { public partial class SpeechRecognizerManager : GameComponent { public void OnStartRecordingPressed() { } } }
namespace Dovrenna.Game.Stage { public enum ARCoreInstallationCheckType { None, InstallationWasAsked, SimpleCheck } }
namespace Dovrenna.Game.Stage { public enum ARCoreInstallationSource { None, GooglePlay, Direct } }
namespace Dovrenna.Game.Stage { public enum HueManagerState { None, StandBy, LookingForBridge, WaitingForButtonPress, TryingToConnectToBridgeManualIP, CheckingIfBridgeReachable, BridgeReachableResult } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public IEnumerable<Wait> CheckCompatibility(ARCoreInstallationCheckType checkType) => []; } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public ARCoreInstallationSource aRCoreInstallationSource; } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public bool aRCoreStartInstallationTimeTooLow; } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public bool firstActivationDone; } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public bool stageConfiguredInAR; } }
namespace Dovrenna.Game.Stage { public partial class ARManager : GameComponent { public void SetARModeAndStartScanning(bool value) { } } }
namespace Dovrenna.Game.Stage { public partial class ARCoreController : GameComponent { public float baseLightIntensity; } }
namespace Dovrenna.Game.Stage { public partial class ARCoreController : GameComponent { public bool NoImage() => false; } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH : GameComponent { public void ToggleHueLights() { } } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public HueManagerState hueManagerState; } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public bool configError; } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public BridgeType bridgeType; } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public void StartWaitingForButtonPress() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void SetupHueEntertainementAreaButtons() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowEntertainementAreasButtons() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowHueLightsButtons() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void GetHueBridgeIPManually() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void SetHueBridgeIPManually() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowARCoreInstallationLanguage() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void InstallARCore() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ProposeARCoreInstallDirect() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void OpenARCoreGooglePlayPage() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ConfirmGooglePlayInstallationNotification() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void OfferToDownloadDirectly00() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void CheckForARCoreCompatibility() { } } }
namespace Dovrenna.Game.Foundation { public partial class LoadMainScene : GameComponent { public void InstallARCore() { } } }
namespace Dovrenna.Game.Foundation { public partial class LoadMainScene : GameComponent { public void OpenARCoreGooglePlayPage() { } } }
namespace Dovrenna.Game.Foundation { public partial class LoadMainScene : GameComponent { public void ProposeARCoreInstallDirect() { } } }
namespace Dovrenna.Game.Foundation { public partial class InfoDebug : GameComponent { public Label text = null!; } }
namespace Dovrenna.Game.Services { public partial class SpeechRecognizerManager : GameComponent { public enum SpeechCommand { None, MainMenu, MenClothes, WomenClothes, SpecialEffects, Community, Settings, Music } } }
namespace Dovrenna.Game.Services { public partial class SpeechRecognizerManager : GameComponent { public void DoCommand(SpeechCommand command) => Find<MenuManager>(Tags.MenuManager).LaunchMenuTrackList(); } }
namespace Dovrenna.Game.Services { public partial class SpeechRecognizerManager : GameComponent { public void HideCharacters() { } } }
namespace Dovrenna.Game.Services { public partial class RecorderManager : GameComponent { public bool isRecording; } }
namespace Dovrenna.Game.Services { public partial class RecorderManager : GameComponent { public bool ambiantOcclusionWasActive; } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void ShowLeaderboard() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void ShowAllAchievements() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void ChangeLeaderboardRange() { } } }
namespace Dovrenna.Game.Services { public partial class SocialManager : GameComponent { public void ProposeToShareAdIfFacebookAvailable() { } } }
namespace Dovrenna.Game.Services { public partial class FacebookManager : GameComponent { public void ShareAdOnFacebookNatively() { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void StopCalibration() { } } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH : GameComponent { public bool isBusy() => false; } }
namespace Dovrenna.Game.Stage { public enum LightChoice { None, Lights, EntertainmentArea } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public LightChoice lightChoice; } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public bool configurationInProgress; } }
namespace Dovrenna.Game.Stage { public partial class HueLightSelector : GameComponent { public void SetActive() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public HueLightSelector? currentHueLightButton; } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public List<HueLightSelector>? currentHueSystemList; } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void HightCurrentHueLightButton() { } } }
namespace Dovrenna.Game.Stage { public enum LightColor { None, Off, White, Red, Green, Black, Blue, Purple, Pink } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public void AlternateColor(int channelIndex, LightColor color, float transitionTime) { } } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public void SetColorNoCancellationToken(int channelIndex, LightColor color, float transitionTime) { } } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public void DimAllLights() { } } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH_Hue : GameComponent { public void SetDominatingColor() { } } }
namespace Dovrenna.Game.Stage { public partial class LightingManagerH : GameComponent { public void ResetLights() { } } }
namespace Dovrenna.Game.Stage { public partial class LightManager : GameComponent { public void ResetLights() { } } }
namespace Dovrenna.Game.Stage { public partial class LightManager : GameComponent { public void SetLightsColor(int localHue, int sat, int bri) { } } }
namespace Dovrenna.Game.Foundation { public partial class ShowMessage { public void Start() { } } }
