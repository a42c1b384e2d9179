// Members that are called before their owner has built them, one per line.
#nullable disable warnings
#pragma warning disable
namespace Dovrenna.Game.Performance { public static class PendingPerformance { } }
namespace Dovrenna.Game.Services { public static class PendingServices { } }
namespace Dovrenna.Game.Stage { public static class PendingStage { } }
namespace Dovrenna.Game.UI { public static class PendingUI { } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public SceneObject menuResults; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void LaunchMenuWatchEnd() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void LaunchLastTracksPage() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void LaunchMenuResults() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void stopSongPreview() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool IsResultsMenuActive() => default; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool IsWatchEndMenuActive() => default; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool IsArtistsPresentationMenuActive() => default; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool IsEngagementScreenActive() => default; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool blockInputs; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void CloseEngagementScreen() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool showingFirstChoreographyAutomatically; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void TutorialPointAtResultsNextButton() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void LaunchNotifications() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void PlayMusic(int mode) { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void LaunchMenuMain() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void LaunchMenuSettings() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool notificationOn; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void Hide3DMenu() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void Show3DMenu() { } } }
namespace Dovrenna.Game.UI { public partial class PanelScript : GameComponent { public bool activate; } }
namespace Dovrenna.Game.UI { public partial class PanelScript : GameComponent { public void Activate() { } } }
namespace Dovrenna.Game.UI { public partial class PanelScript : GameComponent { public void Desactivate() { } } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public void PlayArrowSucessClip() { } } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public void StopApplause() { } } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public SceneObject selector; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public void PlayApplauseSound() { } } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public void PlayConfirmationSound() { } } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public AudioSource audioSource; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public AudioClip audioClip03; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float lockedTouchCounter; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_anchorDelay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_anchorAlphaSpeed; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_textDelay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_textAlphaSpeed; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_ImageDelay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_ImageAlphaSpeed; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float trckingLostMsgDelay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float trckingLostMsgAlphaSpeed; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_MsgDelay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_MsgAlphaSpeed; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_Msg1Delay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_Msg1AlphaSpeed; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_Msg2Delay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_Msg2AlphaSpeed; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_Msg3Delay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_Msg3AlphaSpeed; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_Msg4Delay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_Msg4AlphaSpeed; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_Msg5Delay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_Msg5AlphaSpeed; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_btnPlayDelay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_btnPlayAlphaSpeed; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_btnNextDelay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_btnNextAlphaSpeed; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_btnExitDelay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_btnExitAlphaSpeed; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_arrowCtrlDelay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float howto_arrowCtrlAlphaSpeed; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float startRecordDelay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float startRecordAlphaSpeed; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float calibrateDelay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float calibrateAlphaSpeed; } }
namespace Dovrenna.Game.Stage { public partial class CameraConsoleControl : GameComponent { public void RecenterCamera() { } } }
namespace Dovrenna.Game.Stage { public partial class CameraConsoleControl : GameComponent { public bool rotateCamera; } }
namespace Dovrenna.Game.Stage { public partial class CameraConsoleControl : GameComponent { public float baseDistance; } }
namespace Dovrenna.Game.Stage { public partial class SongsVFXManager : GameComponent { public void GroundImpactEFfect() { } } }
namespace Dovrenna.Game.Stage { public partial class SongsVFXManager : GameComponent { public void SetCurrentSongVFXEffects(Songs song) { } } }
namespace Dovrenna.Game.Stage { public partial class SongsVFXManager : GameComponent { public void SetWaveColorDefaultColor() { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void PowerOnLights() { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void DeactivateInGameVfx() { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void FireworksEffect(Vector3 position) { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void ArrowExplosionEffect(Vector3 position) { } } }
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
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void LocalStart() { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void LocalUpdate() { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public List<Light> danceStudioSpotlights = []; } }
namespace Dovrenna.Game.Stage { public partial class SongsVFXManager : GameComponent { public void LocalStart() { } } }
namespace Dovrenna.Game.Stage { public partial class SongsVFXManager : GameComponent { public void LocalUpdate() { } } }
namespace Dovrenna.Game.Stage { public partial class SongsVFXManager : GameComponent { public void SetAmbiantDefaultColor() { } } }
namespace Dovrenna.Game.Stage { public partial class SongsVFXManager : GameComponent { public int[] bassLightsChannelToControlv1 = [-1]; } }
namespace Dovrenna.Game.Stage { public partial class EffectInfo : GameComponent { public EffectsAndObjects effect; } }
namespace Dovrenna.Game.Stage { public partial class EffectInfo : GameComponent { public bool activate; } }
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
namespace Dovrenna.Game.Stage { public partial class CameraConsoleControl : GameComponent { public void LocalAwake() { } } }
namespace Dovrenna.Game.Stage { public partial class CameraConsoleControl : GameComponent { public void LocalUpdate() { } } }
namespace Dovrenna.Game.Stage { public partial class CameraConsoleControl : GameComponent { public void ActivateCameraManager(bool activate) { } } }
namespace Dovrenna.Game.Stage { public partial class CameraConsoleControl : GameComponent { public void SetMobileNonARCameraValues() { } } }
namespace Dovrenna.Game.Stage { public partial class CameraConsoleControl : GameComponent { public float distanceCoeff; } }
namespace Dovrenna.Game.Stage { public partial class CameraConsoleControl : GameComponent { public float backwardDistance; } }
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
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void LocalAwake() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void LocalFixedUpdate() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void LocalUpdate() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public Vector3 menuGlobalStartPosition; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public SceneObject? menuCurrent; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool IsStageSelectionMenuActive() => false; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void ActivateEngagementScreenAtLaunch(bool activate) { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void LaunchEngagementScreen() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void LaunchMenuDifficulty() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void ShowMenu() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool launchNewOutfitNotification; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool launchNewEffectNotification; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool launchUnlockedSongNotification; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool updateTexture; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void AddTextureToUpdate(int textureIndex) { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void UpdateTextures() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void RefreshAllMenus() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void ReinitializeAllButtons() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void UpdateCurrentMenuExclAndShowContent() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void UpdateClothesStatus() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void UpdateFxStatus() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void setEffectActive(short activate, EffectsAndObjects effect) { Find<GameController>(Tags.GameController).activateEffects(activate == 1, effect, true); } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void SwitchLanguage(int index) { Find<Settings>(Tags.Settings).SwitchLanguage(index); } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void SwitchNotificationRate(int index) { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void SetBeachStageAutomaticAction() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void SubscribeToOurNewsletter() { } } }
namespace Dovrenna.Game.UI { public partial class MenuEventSystem : GameComponent { public void LocalStart() { } } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float volumeSettings; } }
namespace Dovrenna.Game.UI { public partial class ElementPosition : GameComponent { public void LocalLateUpdate() { } } }
namespace Dovrenna.Game.UI { public partial class PanelScript : GameComponent { public float blinkDuration; } }
namespace Dovrenna.Game.UI { public partial class PanelScript : GameComponent { public float blinkPeriod; } }
namespace Dovrenna.Game.UI { public partial class PanelScript : GameComponent { public void UpdateShowContent() { } } }
namespace Dovrenna.Game.UI { public partial class PanelScript : GameComponent { public void UpdateExclamationPoints() { } } }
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
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void LaunchMusic() { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void FlashEffect(Vector3 position) { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void FocusEffect(Vector3 position) { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void FocusBEffect(Vector3 position) { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void FocusReverseEffect(Vector3 position) { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void FocusBReverseEffect(Vector3 position) { } } }
namespace Dovrenna.Game.Stage { public partial class CameraConsoleControl : GameComponent { public Transform characterTransform; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void SetMainFemaleCharacterChoice(int index) { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public ButtonAction maleCharacterChoice; } }
namespace Dovrenna.Game.UI { public partial class ButtonAction : GameComponent { public void SetChoice(int index) { } } }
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
namespace Dovrenna.Game.UI { public partial class MenuItemPlane : GameComponent { public int indexText; } }
namespace Dovrenna.Game.UI { public partial class MenuItemPlane : GameComponent { public bool setup; } }
namespace Dovrenna.Game.UI { public partial class AtlasLabel : GameComponent { public string Text = ""; } }
namespace Dovrenna.Game.UI { public partial class AtlasLabel : GameComponent { public Anchor Alignment; } }
namespace Dovrenna.Game.UI { public partial class ButtonAction : GameComponent { public int valueInt; } }
namespace Dovrenna.Game.UI { public partial class ButtonAction : GameComponent { public List<int> valueIntList = []; } }
namespace Dovrenna.Game.UI { public partial class BoxState : GameComponent { public const short On = 1; } }
namespace Dovrenna.Game.UI { public partial class BoxState : GameComponent { public const short Locked = 3; } }
namespace Dovrenna.Game.UI { public partial class ElementPosition : GameComponent { public Vector3 startPosition; } }
namespace Dovrenna.Game.UI { public partial class ElementPosition : GameComponent { public float localAlpha; } }
namespace Dovrenna.Game.UI { public partial class ElementPosition : GameComponent { public void UpdateXSetStartPosition() { } } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float activationDelay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public float deactivationDelay; } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public void PlayChoosePositionNotificationSound() { } } }
namespace Dovrenna.Game.UI { public partial class CanvasScript : GameComponent { public void PlayMoveDevicenotificationSound() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public const int FemaleLead = 1; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool hideMenu; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool proposingToInviteFriends; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool proposeToTestAugmentedRealityWhenReady; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public Transform tutorialDemoButton; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public ButtonAction[] showingFirstChoreographyAutomaticallyActions; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool IsDifficultyMenuCurrentMenu() => false; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool IsSettingsMenuActive() => false; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public short IsEffectActive(EffectsAndObjects effect) => 0; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void ShowFirstChoreographyAutomatically() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void OpenKickstarterUrl() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void OpenForumsURL() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void OpenPrivacyPolicyURL() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void ShowRatingModal() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void SharePostOnFacebook() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void TutorialPointAtStageButton() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void ProposeOrForceARTestIfNecessary() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void ShowChooseDifficultyMessageIfNecessary() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void ChangeClothes(int index, int index2) { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void RefreshMenuTexture(int index) { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void UpdateTexturesAfterControlTypeChange() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void UpdateCustomizableMenuExclamationPointsMenuTypes(MenuType menuType) { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void TutorialPointAtDemoButton(Transform buttonToPointAt) { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void ProposeToConfigureHueSystemIfAvailableTrackCompleted() { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public bool IsTracklistMenuActive() => false; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public int currentTracksPage; } }
