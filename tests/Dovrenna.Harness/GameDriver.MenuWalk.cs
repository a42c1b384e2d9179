namespace Dovrenna.Harness;

public sealed partial class GameDriver
{
    /// <summary>A player who will meet the choice of the lead, the start position and something new on the way through the menus.</summary>
    public static SavedPlayer MenuExplorer() => SavedPlayer.Experienced()
        .Without(SaveKeyBool.MusicWasPlayedOnce)
        .With(SaveKeyBool.AskForMusicStartPosition)
        .With(MenuType.Seravin_Clothes, 2, ContentStatus.New)
        .With(MenuType.Seravin_Clothes, 6, ContentStatus.Unlocked)
        .With(MenuType.Seravin_Clothes, 7, ContentStatus.Unlocked)
        .With(MenuType.Seravin_Clothes, 9, ContentStatus.New)
        .WithBest(0, Difficulty.Easy, 0.92f);

    /// <summary>Clicks from the main menu to every page that needs no song to be played, and back again.</summary>
    /// <param name="visit">Called on each page, once it is at rest.</param>
    public void WalkThroughMenus(Action<string> visit)
    {
        Go("Main");
        Go("TrackList", "Play");
        Go("SongPreview", "Excerpts");
        Go("ChooseCharacter", "Back", "Halvorine");
        Go("Difficulty", "FemaleBlack01", "FemaleBlack01");
        Go("StageSelection", "Watch");
        Go("SetMusicStartPosition", "DanceStudio", "DanceStudio");

        Go("ClothesFx", "Back", "Back", "Back", "Back", "Style");
        Go("ClothesDumaro", "Dumaro");
        Go("ClothesSeravin", "Seravin");
        Go("Customizable", "UrbanCasual");
        Go("FxLights", "Back", "Back", "Effects");
        Go("FxAR", "TabAR");
        Go("FxStages", "TabStages");

        Go("Community", "Back", "Back", "Community");
        Go("Settings", "Back", "Settings");
        foreach (string page in (string[])["Language", "Audio", "Video", "Quality", "Game", "Calibration", "Hue", "About"])
        {
            Go(page, page);
            Navigate("Back");
        }

        Navigate("Back");
        WaitForPage("Main");

        void Go(string page, params string[] clicks)
        {
            Navigate(clicks);
            WaitForPage(page);
            visit(page);
        }
    }
}
