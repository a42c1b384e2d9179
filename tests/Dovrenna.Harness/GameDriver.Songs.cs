using static Dovrenna.Game.Performance.GameplayManager;

namespace Dovrenna.Harness;

// Playing songs.
public sealed partial class GameDriver
{
    /// <summary>The share of the travel time by which a rhythm arrow's stamp follows its note.</summary>
    private const double StampLead = 0.108;

    /// <summary>Seconds that the player takes to answer a relaxation arrow.</summary>
    private const double ReactionTime = 0.3;

    private int nextNote;

    public GameplayManager Gameplay => Hub.gameplayManager;

    public MusicManager Music => Hub.musicManager;

    public ChooseGamePlayMode Chooser => Hub.uiSetup.chooseGamePlayMode;

    public Results Results => Gameplay.results;

    /// <summary>The arrows now on the lane.</summary>
    public List<ArrowScript> Arrows => [.. Gameplay.arrowsShown.Where(arrow => !arrow.IsFree)];

    public static Key KeyFor(InputTypes direction) => direction switch
    {
        InputTypes.Left => Key.Left,
        InputTypes.Right => Key.Right,
        _ => Key.Up,
    };

    /// <summary>Launches a song as the last page of the menus would, and runs up to its first frame.</summary>
    public void StartSong(Songs song, Difficulty difficulty, GameplayMode mode = GameplayMode.RhythmAdvanced)
    {
        Do(() =>
        {
            Gameplay.gameplayMode = mode;
            Gameplay.currentSongDifficulty = difficulty;
            Gameplay.SetGameSong(song, Enum.Parse<Animations>(song.ToString()));
            Hub.menuManager.LaunchMusic();
        });
        WaitForSongStart();
    }

    public void WaitForSongStart()
    {
        WaitUntil(() => Music.playSong == 1);
        nextNote = 0;
    }

    /// <summary>Plays without a mistake until the song is over.</summary>
    /// <inheritdoc cref="TapOnEveryBeatUntil"/>
    public void TapOnEveryBeatUntilResults(Func<double>? frameSeconds = null) =>
        TapOnEveryBeatUntil(() => Music.playSong == 0, frameSeconds);

    /// <summary>Presses the right key on each charted note, going by the sound's own position and by nothing on screen.</summary>
    /// <param name="frameSeconds">Gives the length of each frame, for an uneven frame rate.</param>
    /// <param name="takes">Tells by its index whether a note is played at all.</param>
    public void TapOnEveryBeatUntil(Func<bool> done, Func<double>? frameSeconds = null, Func<int, bool>? takes = null)
    {
        List<SongInput> chart = Gameplay.showInputs ? Gameplay.songInputs?.inputs ?? [] : [];
        while (!done())
        {
            if (!Music.audio.IsPlaying)
                throw new InvalidOperationException("The song is not playing.");

            double frame = frameSeconds?.Invoke() ?? FrameSeconds;
            if (nextNote < chart.Count && Music.audio.PlayTime + frame >= TimeToPress(chart[nextNote]))
            {
                if (takes?.Invoke(nextNote) ?? true)
                    Tap(KeyFor(chart[nextNote].type));
                nextNote++;
            }

            StepFor(frame);
        }
    }

    /// <summary>Jumps to just before the end of the song and lets it end.</summary>
    public void SkipToEndOfSong()
    {
        Music.audio.PlayTime = Music.audio.Clip!.Length - 1.2;
        WaitUntil(() => Music.playSong == 0);
    }

    /// <summary>Waits for the frontmost arrow to be due, and presses its key.</summary>
    public void HitNextArrow()
    {
        WaitUntil(() => Arrows.Count > 0 && (!Gameplay.IsRhythmMode || Gameplay.gameMode == GameMode.HowTo || Gameplay.arrowInsideSquare));
        Press(KeyFor(Gameplay.CurrentDisplayedIndication()!.indication));
    }

    /// <summary>A new player's clicks from the title screen to the chooser, on the way to the first song on Easy.</summary>
    /// <param name="look">The button of the dancer whom the player takes.</param>
    public void GoFromTitleToChooser(string look = "FemaleBlack01")
    {
        while (!MainSceneIsUp)
        {
            WaitUntil(() => MainSceneIsUp || Dialog != NotificationType2D.None);
            if (!MainSceneIsUp)
                AnswerOk();
        }

        WaitForMainMenu();
        Navigate("Play", "Halvorine", look, look, "Easy", "DanceStudio", "DanceStudio");
        WaitUntil(() => Chooser.active);
    }

    /// <summary>Clicks the button on a tutorial's last page.</summary>
    public void CloseTutorial()
    {
        WaitUntil(() => Menu.currentPanelScript is { activate: true });
        ClickMenu("CloseHowTo");
    }

    /// <summary>In the open chooser: clicks a mode's button and lets its demonstration begin.</summary>
    public void PickMode(GameplayMode mode)
    {
        WaitUntil(() => Chooser.choices.ActiveInHierarchy);
        ClickButton("Mode" + mode.ToString().Replace("Rhythm", ""));
        WaitUntil(() => Arrows.Count > 0);
    }

    /// <summary>In the open chooser: picks a mode, confirms it and hits arrows until the end page is up.</summary>
    public void PassChooser(GameplayMode mode)
    {
        PickMode(mode);
        ClickButton("ConfirmMode");
        for (int hit = 0; hit < 3; hit++)
            HitNextArrow();
        WaitUntil(() => Chooser.testEnded, seconds: 1);
    }

    /// <summary>The second of the song at which an arrow is best hit.</summary>
    public double TimeToPress(SongInput entry) => entry.timeStamp / 1000.0
        - (Gameplay.IsRhythmMode ? StampLead * Gameplay.deactivationDelay : Gameplay.deactivationDelay - ReactionTime);
}
