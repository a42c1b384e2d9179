// Members that are called before their owner has built them, one per line.
#nullable disable warnings
#pragma warning disable
namespace Dovrenna.Game.Performance { public static class PendingPerformance { } }
namespace Dovrenna.Game.Services { public static class PendingServices { } }
namespace Dovrenna.Game.Stage { public static class PendingStage { } }
namespace Dovrenna.Game.UI { public static class PendingUI { } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public ChooseGamePlayMode chooseGamePlayMode; } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowGameplayButtons(bool show) { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void SetGameplayInfoAnchorPosition() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void Reactivate2Dmenu() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowARButtonsIfInactiveAndNotification() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowNonEssentialButtonsIfInactiveAndNotification() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowStandardInputs(bool show) { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowNotificationInviteFriendsToTestGame() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowARInvitation() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public EffectsAndObjects currentStage; } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowReadNotificationMessage(bool show) { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ReturnFromError() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public Notification2D notification2D; } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public float eternalArrowsColor; } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public float gameplayArrowMaxIntensity; } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public bool gameplayInfoAnchorIsReady; } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public bool getGameplayInfoAnchorIntoPosition; } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void GetGameplayInfoAnchorIntoPosition() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowNotificationChooseGameplayMode(bool forceMode) { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowSelector(bool show) { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void SetHowToIntroductionColor(bool set) { } } }
namespace Dovrenna.Game.UI { public partial class Notification2D : GameComponent { public bool notification2Don; } }
namespace Dovrenna.Game.UI { public partial class Notification2D : GameComponent { public NotificationType2D notificationType; } }
namespace Dovrenna.Game.UI { public partial class Notification2D : GameComponent { public void DeactivateSepecificNotification(NotificationType2D type) { } } }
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
namespace Dovrenna.Game.UI { public partial class Notification2D : GameComponent { public void LocalStart() { } } }
namespace Dovrenna.Game.UI { public partial class Notification2D : GameComponent { public void LocalUpdate() { } } }
namespace Dovrenna.Game.UI { public partial class Notification2D : GameComponent { public void ActivateNotification(string text, NotificationType2D type) { } } }
namespace Dovrenna.Game.UI { public partial class Notification2D : GameComponent { public LoadMainScene? loadMainScene; } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void LocalStart() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void LocalUpdate() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public Transform gamePlay_Info_Anchor; } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public bool showARButton; } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowPauseMenu(bool show) { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowPauseButtons(bool show) { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void SetMainMenuEntries(bool howTo) { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void StopStageChange() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void InitFadeIn() { Find<Settings>(Tags.Settings).startWithFadeIn = false; } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void SetARButonAvailable(bool available) { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowNonEssentialButtons(bool show) { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void SetMavrelotAsFirstTrack(bool set) { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void SetBeachtAsFirstStage(bool set) { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void SetEngagementScreenLanguage() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void UpdateAllButtonsText() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void SetupHueLightButtons() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ActivateKickstarterCommunityEntry(bool activate) { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void SetPlayerTooFarCloseMessageXSMAX(bool regular) { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void NewPrivacyPolicyAvailableNotification() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowNotificationHowToUseUIMessage() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void AskForDirectCreoleActivation() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void AskForLocalizationPermission() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void AskForCreoleActivation(CreoleLocations creoleLocation) { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowNoRegionalLanguageFoundNotification() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowNotificationShowFirstChoreographyForce() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowNotificationShowFirstChoreographyOptional() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowNotificationForcePlayersToUseAR() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowMustBeStandingNotification() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowOptimalTableNotification() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowNotificationTooYoungAskPermission() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowNotificationHowToControlCameraAndSelect() { } } }
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public void ShowNotificationHowToPauseGame() { } } }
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
namespace Dovrenna.Game.UI { public partial class ConfigureRawImageVideo : GameComponent { public void LocalStart(string video) { } } }
namespace Dovrenna.Game.UI { public partial class ConfigureRawImageVideo : GameComponent { public void StopVideo() { } } }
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
namespace Dovrenna.Game.UI { public partial class UISetup : GameComponent { public SceneObject readNotificationMessageGameObject; } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void FlashEffect(Vector3 position) { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void FocusEffect(Vector3 position) { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void FocusBEffect(Vector3 position) { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void FocusReverseEffect(Vector3 position) { } } }
namespace Dovrenna.Game.Stage { public partial class VFXManager : GameComponent { public void FocusBReverseEffect(Vector3 position) { } } }
namespace Dovrenna.Game.Stage { public partial class CameraConsoleControl : GameComponent { public Transform characterTransform; } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public void SetMainFemaleCharacterChoice(int index) { } } }
namespace Dovrenna.Game.UI { public partial class MenuManager : GameComponent { public ButtonAction maleCharacterChoice; } }
namespace Dovrenna.Game.UI { public partial class ButtonAction : GameComponent { public void SetChoice(int index) { } } }
