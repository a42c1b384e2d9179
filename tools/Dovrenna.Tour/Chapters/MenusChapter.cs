/*
 * Tours the 3D menus in a new game for each pair of screen size and language, each with its own
 * folder. Visit does the tour: it walks the menus, opens two screens, plays one song as a watcher
 * and one as a player, and ends with pages it must launch itself. The songs and unlocks bring up
 * pages that can't be reached otherwise, so the steps depend on their order.
 */
namespace Dovrenna.Tour;

/// <summary>Every page of the 3D menus, in each language, on a wide screen and on a 4:3 one.</summary>
internal sealed class MenusChapter : TourChapter
{
    private static readonly (string Name, int Width, int Height)[] Screens = [("wide", 1280, 720), ("tablet", 1024, 768)];

    public override string Name => "menus";

    public override void Run(string folder)
    {
        foreach (var (screen, width, height) in Screens)
        {
            foreach (var language in Enum.GetValues<LanguagesEnum>().Where(language => language != LanguagesEnum.None))
            {
                var setup = new DriverSetup { Drawing = true, FramesPerSecond = 30, WindowSize = (width, height) };
                using var game = GameDriver.ReturningPlayer(setup, GameDriver.MenuExplorer().Speaking(language));
                Visit(game, Path.Combine(folder, $"{screen}-{language}"));
            }
        }
    }

    /// <summary>
    /// Expects a game at its menus, with the songs and stages named below open to it. Numbering
    /// starts again at 01 on each call, so two calls need different folders.
    /// </summary>
    public static void Visit(GameDriver game, string folder)
    {
        int number = 0;
        game.Wait(2.5);
        game.WalkThroughMenus(Shoot);
        foreach (string screen in (string[])["Achievements", "Leaderboard"])
        {
            game.ClickMenu(screen);
            game.WaitUntil(() => game.CanClickButton("Back"));
            game.Wait(0.5);
            Picture(screen);
            game.ClickButton("Back");
            game.WaitForMenuToSettle();
        }

        // The second song is on offer only to developers; it is the one that either lead can dance.
        game.Do(() => game.Hub.contentManager.UnlockSong(1, notification3D: true));
        game.Navigate("Play");
        game.WaitForPage("UnlockedSong");
        Shoot("UnlockedSong");
        game.Navigate("Close");
        game.WaitForPage("TrackList");
        Shoot("TrackList-ThreeSongs");
        // The first DanceStudio only chooses the stage, which is why the picture still shows
        // StageSelection; the second one moves on. The later song names it twice in a row for the
        // same reason.
        game.Navigate("Cindrovel", "FemaleWhite01", "FemaleWhite01", "Watch", "DanceStudio");
        Shoot("StageSelection-Chosen");
        game.Navigate("DanceStudio");
        Shoot("SetDancersGender");
        game.Navigate("Seravin", "Start");
        game.Wait(1);
        // Picture shoots at once, while Shoot would first wait 1.6 seconds and dismiss dialogs.
        // This page gives way to the song by itself, so it can't wait long.
        Picture("ArtistsPresentation");
        game.WaitForSongStart();
        game.SkipToEndOfSong();
        game.WaitForPage("WatchEnd");
        Shoot("WatchEnd");

        game.Navigate("Next", "Halvorine", "Normal", "DanceStudio", "DanceStudio");
        game.WaitForSongStart();
        int arrows = 0;
        // Lets every ninth arrow go, the 9th, 18th and so on, so the results show a mixed score:
        // of 27 arrows, 24 are taken.
        game.TapOnEveryBeatUntil(() => game.Music.playSong == 0, takes: _ => ++arrows % 9 != 0);
        game.WaitForPage("Results");
        game.WaitUntil(() => game.Menu.showNotification);
        Picture("Results");
        game.WaitForPage("NewEffect");
        Shoot("NewEffect");
        game.Navigate("Close");
        // Called directly, so that the NewOutfit page appears without the player earning the
        // clothes.
        game.Do(() => game.Hub.contentManager.UnlockSeravinClothes01());
        game.WaitForPage("NewOutfit");
        Shoot("NewOutfit");
        game.Navigate("Close");

        // No button leads to these.
        var menu = game.Menu;
        SceneObject[] others =
            [menu.menuCharacter, menu.menuLogin, menu.menuNotification, menu.menuLeaderboardTimePlayed, menu.menuPause,
                menu.menuEngagementScreen];
        foreach (var page in others)
        {
            game.Do(() => menu.LaunchMenu(page));
            Shoot(page.Name);
        }

        void Shoot(string page)
        {
            // Puts the pointer at (-1, -1), outside the window, so that no button looks hovered.
            game.MoveMouse(new Vector2(-1));
            game.Wait(1.6);
            game.DismissDialogs();
            Picture(page);
        }

        void Picture(string page) => game.Picture(Path.Combine(folder, $"{++number:00}-{page}.png"));
    }
}
