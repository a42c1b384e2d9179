namespace Dovrenna.Harness;

// The developer tools.
public sealed partial class GameDriver
{
    public TestBenchmark Bench => Hub.testBenchmark!;

    public DeveloperConsole DeveloperConsole => Find<DeveloperConsole>();

    /// <summary>The titles of the test panel's tabs.</summary>
    public List<string> DeveloperTabs => [.. PanelControls().Where(name => name.StartsWith("Tab")).Select(name => name["Tab".Length..])];

    /// <summary>An experienced player at the main menu, with the developer tools on.</summary>
    public static GameDriver Developer(DriverSetup? setup = null) =>
        ReturningPlayer((setup ?? new DriverSetup { FramesPerSecond = 30 }) with { DeveloperMode = true });

    /// <summary>Opens the test panel on a tab, and gives the names of that page's controls.</summary>
    public List<string> OpenDeveloperTab(string tab)
    {
        if (!DeveloperConsole.panel.ActiveSelf)
            ClickButton("DeveloperTools");
        ClickButton("Tab" + tab);
        return [.. DeveloperConsole.panel.Transform.Find(tab + " page")!.Owner.GetAllInChildren<Control>().Select(each => each.Owner.Name)];
    }

    /// <summary>Clicks controls on a tab of the test panel, and closes the panel if it is still there.</summary>
    public void UseDeveloperTool(string tab, params string[] controls)
    {
        OpenDeveloperTab(tab);
        foreach (string control in controls)
            ClickButton(control);
        if (CanClickButton("CloseDeveloperTools"))
            ClickButton("CloseDeveloperTools");
    }

    /// <summary>From the main menu: unlocks everything, and reads the notices about it up to the track list.</summary>
    public void UnlockAllTracks()
    {
        UseDeveloperTool("Game", "Unlock all tracks");
        for (Wait(1); Page != "TrackList"; Wait(1))
            Navigate(Page == "Main" ? "Play" : "Close");
    }

    /// <summary>From the track list to the first frame of Cindrovel.</summary>
    /// <param name="dancers">"Seravin", "Dumaro" or "Duet".</param>
    public void StartCindrovel(string dancers, Difficulty difficulty)
    {
        Navigate("Cindrovel");
        WaitForMenuToSettle();
        if (Page == "ChooseCharacter")
            Navigate("FemaleWhite01", "FemaleWhite01");
        Navigate(difficulty.ToString(), "DanceStudio", "DanceStudio", dancers);
        if (difficulty == Difficulty.Watch)
            Navigate("Start");
        WaitForSongStart();
    }

    public void OpenEffectPreview()
    {
        UseDeveloperTool("Views", "Open the effect preview");
        WaitUntil(() => World.Scenes.Find(SceneNames.EffectPreview) is not null);
        Step();
    }

    private IEnumerable<string> PanelControls() => DeveloperConsole.panel.GetAllInChildren<Control>().Select(control => control.Owner.Name);
}
