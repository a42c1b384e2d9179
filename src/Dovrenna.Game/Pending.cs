// Members that are called before their owner has built them, one per line.
#nullable disable warnings
#pragma warning disable
namespace Dovrenna.Game.Performance { public static class PendingPerformance { } }
namespace Dovrenna.Game.Services { public static class PendingServices { } }
namespace Dovrenna.Game.Stage { public static class PendingStage { } }
namespace Dovrenna.Game.UI { public static class PendingUI { } }
namespace Dovrenna.Game.Foundation { public partial class Translations { public int localCurrentLanguageID; } }
namespace Dovrenna.Game.Foundation { public partial class Translations { public string this[int index] => ""; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public MusicManager musicManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public Settings settings; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public UISetup uiSetup; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public ClothesManager clothesManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public Configurator configurator; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public MenuManager menuManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public bool inGame; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public UsageReportManager usageReportManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public ContentManager contentManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public FollowCharacterLerp followCharacter02Lerp; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public bool arModeOn; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public InputManager inputManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public bool mobileVersion; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public CanvasScript realMenu; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public SongsVFXManager songsVFXManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public CurrentPlatform currentPlatform; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public VibrationManager vibrationManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public void MakeDisappear(float delay) { } } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public void activateEffects(bool activate, EffectsAndObjects effect, bool inGame) { } } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public ARManager aRManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public CharacterSetup currentCharacter; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public CharacterSetup currentCharacter01; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public VFXManager vfxManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public SpeechRecognizerManager speechReecognizerManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public CameraConsoleControl cameraManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public SaveManager saveManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public AdsManager adsManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public bool pauseGame; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public void ResumeGame(bool show) { } } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public SocialManager socialManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public LoadMainScene loadMainScene; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public LightingManagerH lightingManagerH; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public GameplayManager gameplayManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public HowToManager howToManager; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public bool playerEngaged; } }
namespace Dovrenna.Game.Foundation { public partial class GameController : GameComponent { public Transform playerCameraTransform; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public float arrowsSuccessThresholdPercent; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public bool activateVibrations; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public bool lightsPattern; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public bool askForMusicStartPosition; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public bool mavrelotWasPlayed; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public bool halvorineWasPlayed; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public bool musicWasPlayedOnce; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public int numberOfTracksCompletedInAR; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public int numberOfTracksCompleted; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public void UpdateNumberOfCompletedTracks(bool success) { } } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public bool fireworks; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public bool InviteFriendsToTestGameNotificationShown; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public int arInvitations; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public bool arInvitationWasShownThisSession; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public bool MayReport; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public int musicVolume; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public bool noMenuMusic; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public bool isTablet; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public bool recordOnPhone; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public float arrowsLightIntensity; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public float arrowsLightRange; } }
namespace Dovrenna.Game.Foundation { public partial class Settings : GameComponent { public bool dontShowHowTo3D; } }
namespace Dovrenna.Game.Foundation { public partial class Configurator : GameComponent { public float deactivationDelayEasy; } }
namespace Dovrenna.Game.Foundation { public partial class Configurator : GameComponent { public float deactivationDelayNormal; } }
namespace Dovrenna.Game.Foundation { public partial class Configurator : GameComponent { public float deactivationDelayHard; } }
namespace Dovrenna.Game.Foundation { public partial class Configurator : GameComponent { public bool playArrowSuccessSound; } }
namespace Dovrenna.Game.Foundation { public partial class Configurator : GameComponent { public bool showAdAtTheEndOfFirstChoreography; } }
namespace Dovrenna.Game.Foundation { public partial class Configurator : GameComponent { public bool proposeToInviteFriendsAfterChoreography; } }
namespace Dovrenna.Game.Foundation { public partial class Configurator : GameComponent { public bool proposeToTestAugmentedRealityIfAvailableAfterChoreography; } }
namespace Dovrenna.Game.Foundation { public partial class Configurator : GameComponent { public bool proposeToClickNextAfterChoreography; } }
namespace Dovrenna.Game.Foundation { public partial class Configurator : GameComponent { public bool forceRelaxationGameplay; } }
namespace Dovrenna.Game.Foundation { public partial class UsageReportManager : GameComponent { public void ReportToVantorAnalytics(string name) { } } }
namespace Dovrenna.Game.Foundation { public partial class ContentManager : GameComponent { public int GetSongID(Songs song) => default; } }
namespace Dovrenna.Game.Foundation { public partial class ContentManager : GameComponent { public void UnlockContent() { } } }
namespace Dovrenna.Game.Foundation { public partial class SaveManager : GameComponent { public void SaveSettingBool(SaveKeyBool key) { } } }
namespace Dovrenna.Game.Foundation { public partial class SaveManager : GameComponent { public void SaveSettingInt(SaveKeyInt key) { } } }
namespace Dovrenna.Game.Foundation { public partial class SaveManager : GameComponent { public void Save() { } } }
namespace Dovrenna.Game.Foundation { public partial class SaveManager : GameComponent { public void SaveAllMusicStats() { } } }
namespace Dovrenna.Game.Foundation { public partial class SaveManager : GameComponent { public void SaveInviteFriendsToTestGameNotificationShown() { } } }
namespace Dovrenna.Game.Foundation { public partial class SaveManager : GameComponent { public int LoadSettingBool(SaveKeyBool key) => default; } }
namespace Dovrenna.Game.Foundation { public partial class LoadMainScene : GameComponent { public ApkAvailabilityStatus apkResult; } }
namespace Dovrenna.Game.Performance { public partial class ClothesManager : GameComponent { public DancersVisibility dancersVisiliby; } }
namespace Dovrenna.Game.Performance { public partial class ClothesManager : GameComponent { public void SetControlCharacter(CharacterGender gender) { } } }
namespace Dovrenna.Game.Performance { public partial class ClothesManager : GameComponent { public void ShowChosenCharacter(bool show, bool switchClothesEffect, float delay, bool showbackgroundDancers) { } } }
namespace Dovrenna.Game.Performance { public partial class ClothesManager : GameComponent { public void ShowCharacter(bool show, bool switchClothesEffect, int characterIndex, float delay, bool showbackgroundDancers) { } } }
namespace Dovrenna.Game.Performance { public partial class ClothesManager : GameComponent { public void PlayAnimation(CharacterGender characterGender, Animations animation) { } } }
namespace Dovrenna.Game.Performance { public partial class ClothesManager : GameComponent { public void SetAnimationTime(Animations animation, float time) { } } }
namespace Dovrenna.Game.Performance { public partial class ClothesManager : GameComponent { public void SetAnimationTimeArrows(Animations animation, float time) { } } }
namespace Dovrenna.Game.Performance { public partial class ClothesManager : GameComponent { public bool IsACharacterVisible() => default; } }
namespace Dovrenna.Game.Performance { public partial class ClothesManager : GameComponent { public CharacterSetup controlCharacter; } }
namespace Dovrenna.Game.Performance { public partial class ClothesManager : GameComponent { public int mainFemaleCharacterType; } }
namespace Dovrenna.Game.Performance { public partial class CharacterSetup : GameComponent { public Animator animator; } }
namespace Dovrenna.Game.Performance { public partial class CharacterSetup : GameComponent { public Transform character; } }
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
namespace Dovrenna.Game.Foundation { public static partial class Tags { public const string GameController = "GameController"; } }
namespace Dovrenna.Game.Foundation { public static partial class Tags { public const string GameplayManager = "GameplayManager"; } }
namespace Dovrenna.Game.Foundation { public static partial class Tags { public const string InputManager = "InputManager"; } }
namespace Dovrenna.Game.Foundation { public static partial class Layers { public const int Character = 8; } }
namespace Dovrenna.Game.Foundation { public enum CurrentPlatform { None, IOS, Android, Windows } }
namespace Dovrenna.Game.Foundation { public enum EffectsAndObjects { None, StarGlitter, PatternOfLights } }
namespace Dovrenna.Game.Foundation { public enum SaveKeyBool { MavrelotWasPlayed, HalvorineWasPlayed, MusicWasPlayedOnce, ChoregraphyWasSeenInAR, DontShowHowTo3D } }
namespace Dovrenna.Game.Foundation { public enum SaveKeyInt { NumberOfTracksCompletedInAR, GameplayMode } }
namespace Dovrenna.Game.Foundation { public enum ApkAvailabilityStatus { SupportedInstalled = 203 } }
namespace Dovrenna.Game.Performance { public enum CharacterGender { Boy, Girl, None, BoyAndGirl } }
namespace Dovrenna.Game.Performance { public enum DancersVisibility { None, MainCharacterOnly, AllDancers } }
namespace Dovrenna.Game.Stage { public enum ARMode { None, Table, FullSize } }
namespace Dovrenna.Game.Stage { public enum ScanState { None, ScanInProgress, ChoosePosition, SpeakerTooClose, PlayerTooLow, SpeakerTooFar } }
namespace Dovrenna.Game.Stage { public enum BridgeType { None, V1, V2 } }
namespace Dovrenna.Game.Platform { public static class PendingAnalytics { extension(PlatformServices p) { public Sink Analytics => new(); public Sink Device => new(); } public class Sink { public string Model; public void LevelStart(string l, Dictionary<string, object> d) { } public void LevelQuit(string l, Dictionary<string, object> d) { } public void LevelComplete(string l, Dictionary<string, object> d) { } } } }
namespace Dovrenna.Game.Foundation { public partial class Translations { public string Lines(Text text) => ""; } }
namespace Dovrenna.Game.Foundation { public partial class Translations { public int currentLanguageID; } }
