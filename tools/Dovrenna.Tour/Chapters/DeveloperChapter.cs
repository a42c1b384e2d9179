/*
 * Drives one drawn game through the developer tools and saves a numbered picture at each point of
 * interest. Run makes the driver and a picture delegate, and hands both to four steps in turn: the
 * panel, the views, Cindrovel and the effect preview. As they share one game, each step starts
 * from the state the step before has left, so their order matters.
 */
namespace Dovrenna.Tour;

/// <summary>The developer tools, and what only they lead to: Cindrovel, the photo shoots and the effect preview.</summary>
internal sealed class DeveloperChapter : TourChapter
{
    public override string Name => "developer";

    public override void Run(string folder)
    {
        using var game = GameDriver.Developer(new DriverSetup { Drawing = true, FramesPerSecond = 30 });
        int number = 0;
        // Waits before it shoots, so the seconds count from the last action. The captured counter
        // is raised first and runs on through the four steps: "closed" becomes 01-closed.png, and
        // spaces in a name turn into hyphens.
        Action<string, double> picture = (name, seconds) =>
        {
            game.Wait(seconds);
            game.Picture(Path.Combine(folder, $"{++number:00}-{name.Replace(' ', '-')}.png"));
        };

        ShowPanel(game, picture);
        ShowViews(game, picture);
        ShowCindrovel(game, picture);
        ShowEffectPreview(game, picture);
    }

    private static void ShowPanel(GameDriver game, Action<string, double> picture)
    {
        picture("closed", 2.5);
        foreach (string tab in game.DeveloperTabs)
        {
            game.OpenDeveloperTab(tab);
            picture("tab " + tab, 0.3);
        }

        game.UseDeveloperTool("Game", "Debug display");
        game.UseDeveloperTool("Screen", "Resolution picker");
        picture("resolution picker", 0.1);
        game.UseDeveloperTool("Screen", "Resolution picker");
        game.UseDeveloperTool("Game", "Debug display");
    }

    private static void ShowViews(GameDriver game, Action<string, double> picture)
    {
        foreach (string lead in new[] { "Seravin", "Dumaro" })
        {
            game.UseDeveloperTool("Views", lead + " poses");
            // All four shots have the same name and differ only in their number. They fall about
            // 1.5, 5, 8.5 and 12 seconds after the tool is used.
            for (int shot = 0; shot < 4; shot++)
                picture("photo shoot " + lead, shot == 0 ? 1.5 : 3.5);
        }

        game.UseDeveloperTool("Views", "Free camera");
        game.Do(() => game.DeveloperConsole.flyer.Owner.At(2.6f, 2, -3).Turned(0, -38, 0));
        picture("free camera", 2);
        game.Press(Key.Tab);
    }

    private static void ShowCindrovel(GameDriver game, Action<string, double> picture)
    {
        game.UnlockAllTracks();
        picture("all tracks", 1);
        foreach (string dancers in new[] { "Dumaro", "Seravin", "Duet" })
        {
            game.StartCindrovel(dancers, Difficulty.Normal);
            game.TapOnEveryBeatUntil(() => game.Music.audio.PlayTime > 22);
            picture("Cindrovel " + dancers, 0);
            game.UseDeveloperTool("Game", "End the song now");
            game.WaitForPage("Results");
            // Duet comes last in the list, so the results of a song ended early are pictured once,
            // not three times.
            if (dancers == "Duet")
                picture("ended at once", 3);
            game.Navigate("Next");
        }
    }

    private static void ShowEffectPreview(GameDriver game, Action<string, double> picture)
    {
        game.OpenEffectPreview();
        picture("preview charging", 1.1);
        picture("preview ball", 1);
        picture("preview hit", 0.85);
        var carousel = game.Find<EffectSelector>();
        // Starts at 1 because each pass clicks NextEffect before its picture; the effect on show
        // at the opening, taken to be entry 0, already has its three pictures above.
        for (int effect = 1; effect < carousel.effectList.Count; effect++)
        {
            game.ClickButton("NextEffect");
            picture("preview " + carousel.effectList[effect].Name, effect == 4 ? 3 : 1.2);
        }

        foreach (string sequence in new[] { "Fire", "Ray" })
        {
            game.ClickButton(sequence);
            picture("preview " + sequence, 1.2);
            game.Wait(2);
        }
    }
}
