/*
 * Holds the references and the frame loop that the rest of the class hangs on. LocalAwake must run
 * first, because it finds the game controller through which the other managers are reached.
 * LocalUpdate then runs the countdowns each frame and, as they expire, starts the choreography or
 * the music, and it ends the choreography when its animation is through.
 */
namespace Dovrenna.Game.Performance;

/// <summary>The rhythm game: runs a performance from its launch to its results, and lends its arrows to the tutorials.</summary>
public sealed partial class GameplayManager : GameComponent
{
    public GameController gameController = null!;
    public Songs song;
    public Animations choreography;
    public Difficulty currentSongDifficulty;

    private MusicManager Music => gameController.musicManager;
    private Settings Settings => gameController.settings;
    private UISetup Overlay => gameController.uiSetup;
    private ClothesManager Dancers => gameController.clothesManager;

    public void LocalAwake()
    {
        gameController = Find<GameController>(Tags.GameController);

        // The first tutorial runs before any song has chosen a travel time.
        deactivationDelay = gameController.configurator.deactivationDelayEasy;
        CreateArrowPools();
        LoadCharts();
        updateResultsNumbers = gameController.menuManager.menuResults.Require<UpdateResultsNumbers>();
        // The index in the array equals the song id. The highest id is included, so a maxSongID of
        // 9 gives 10 entries.
        songs = [.. Enumerable.Range(0, Music.maxSongID + 1).Select(id => new Song { ID = id })];
    }

    public void LocalUpdate()
    {
        if (gameController.inGame)
        {
            UpdateArrowColor();
            Countdown.RunOut(ref gracePeriodeAfterFailingCounter, Time.Delta);
        }

        if (startChoreography && Countdown.RunOut(ref choreographyStartCounter, Time.Delta))
        {
            StartChoreography();
            startChoreography = false;
        }

        KeepDancersInStep();
        // The flag is tested first, so the counter stands still while no launch is pending.
        if (launchMusic && Countdown.RunOut(ref launchMusicDelayCounter, Time.Delta))
        {
            PlayMusic();
            launchMusic = false;
        }

        // The settling time keeps an animation time left over from before the song from ending it
        // at once.
        if (Music.playSong == 1 && Music.musicPlayPosition > SettlingTime && animationNormalizedTime > choreographyEndTime)
            EndChoreography();

        EffectsControl();
        LocalFixedUpdate();
    }

    public void HowTo3DConfig() => gameMode = GameMode.HowTo;

    private void Report(string usageEvent) => gameController.usageReportManager.ReportToVantorAnalytics(usageEvent);
}
