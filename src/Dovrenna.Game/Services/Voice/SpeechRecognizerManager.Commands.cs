namespace Dovrenna.Game.Services;

// Opens the menu that was asked for.
public sealed partial class SpeechRecognizerManager
{
    private const float DancerFadeSeconds = 0.75f;

    private static readonly Dictionary<SpeechCommand, Destination> Destinations = new()
    {
        [SpeechCommand.MainMenu] = new(menu => menu.IsMainMenuActive(), menu => menu.LaunchMenuMain()),
        [SpeechCommand.WomenClothes] =
            new(menu => menu.IsFemaleClothesMenuActive(), menu => menu.LaunchMenuClothesSeravin(), HidesDancers: false),
        [SpeechCommand.SpecialEffects] = new(menu => menu.IsFXMenuActive(), menu => menu.LaunchMenuFx()),
        [SpeechCommand.Community] = new(menu => menu.IsCommunityMenuActive(), menu => menu.LaunchMenuCommunity()),
        [SpeechCommand.Settings] = new(menu => menu.IsSettingsMenuActive(), menu => menu.LaunchMenuSettings()),
        [SpeechCommand.Music] = new(menu => menu.IsTracklistMenuActive(), menu => menu.LaunchMenuTrackList()),
    };

    public enum SpeechCommand
    {
        None = 0,
        MainMenu = 1,
        MenClothes = 2,
        WomenClothes = 3,
        SpecialEffects = 4,
        Community = 5,
        Settings = 6,
        Music = 7,
    }

    public void EvaluateSpeech(string result)
    {
        if (gameController.inGame || gameController.pauseGame || gameController.lightingManagerH.lightsManagerH_Hue.configurationInProgress)
            return;

        speechEvaluated = true;
        DoCommand(SpeechKeywords.Match(result, currentSpeechLanguage));
    }

    public void DoCommand(SpeechCommand command)
    {
        if (!Destinations.TryGetValue(command, out var destination))
            return;

        var menu = gameController.menuManager;
        if (destination.IsOpen(menu))
        {
            gameController.realMenu.PlayConfirmationSound();
            Overlay.ShowAlreadyInRightMenuNotification();
            return;
        }

        if (destination.HidesDancers)
            HideCharacters();
        menu.launchMusicWhenReady = false;
        menu.DeactivateHowTo3D();

        // The page it was said on closes first, so that the menu asked for opens as it would from anywhere: before a first
        // song, the track list sends the difficulty page's way back to the choice of the lead, and a command is no way back.
        menu.DeactivateCurrentMenu();
        gameController.realMenu.PlayConfirmationSound();
        destination.Open(menu);
    }

    public void HideCharacters()
    {
        gameController.clothesManager.ShowCharacter(false, false, ClothesManager.Seravin, DancerFadeSeconds, false);
        gameController.clothesManager.ShowCharacter(false, false, ClothesManager.Dumaro, DancerFadeSeconds, false);
    }

    private sealed record Destination(Func<MenuManager, bool> IsOpen, Action<MenuManager> Open, bool HidesDancers = true);
}
