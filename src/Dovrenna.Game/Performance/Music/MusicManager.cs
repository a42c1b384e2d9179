namespace Dovrenna.Game.Performance;

/// <summary>Plays the songs and the menu music, and keeps the song clock that a whole performance runs on.</summary>
public sealed partial class MusicManager : GameComponent
{
    /// <summary>Seconds at the end of every clip that are not played.</summary>
    private const float EndMargin = 1;
    private const float FadeOutFloor = 0.1f;

    /// <summary>
    /// Seconds before a song's end at which the menus' atlases start to come back to the graphics device, each made room
    /// for in one frame and sent a band a frame after: time enough for all of them at 16 frames a second.
    /// </summary>
    private const float AtlasesLead = 4.5f;

    /// <summary>1 from the start of a song until it ends or is stopped, else 0.</summary>
    public int playSong;

    /// <summary>The id of the chosen song.</summary>
    public int songNbr;
    public int maxSongID;

    /// <summary>The player's music volume, 0 to 1.</summary>
    public float volumeSetting;

    public bool audioPlayed;
    public bool repeat;
    public AudioSource audio = null!;

    /// <summary>Asset names by song id.</summary>
    public required string[] songFileNameList;

    public GameController gameController = null!;
    public bool gameMusicBeenPlayed;

    /// <summary>Seconds into the next song at which it starts.</summary>
    public float startPosition;

    public bool fadeOutGameMusic;

    /// <summary>A source's clip is released before another is loaded into it.</summary>
    public bool releaseMemory;

    /// <summary>Seconds of the clip left at the last end test.</summary>
    public float remainingTime;

    /// <summary>The song's last seconds had begun when its end was last looked for.</summary>
    private bool wasNearEnd;

    private AudioSource SourceInUse => playSong == 1 ? audio : menuMusicSource;

    public void LocalAwake()
    {
        gameController = Find<GameController>(Tags.GameController);
        audio = Owner.Require<AudioSource>();
        ResetVolumes();
    }

    public void LocalStart()
    {
        volumeSetting = gameController.settings.musicVolume / 5f;
        menuMusicNbr = 0;
    }

    /// <summary>The per-frame step. It also runs while the game is paused.</summary>
    public void Update2()
    {
        gameMusicBeenPlayed |= audio.IsPlaying;
        AdvanceMenuMusic();
        HandleMenuMusicFadeOut();
        HandleMenuMusicFadeIn();
        HandleGameMusicFadeIn();
        HandleGameMusicFadeOut();
        HandeMenuMusicVolumeDuringAds();
        SongEventsManagement();
        CheckMenuMusicPlaying();
        HandleMenuMusicVolume();
        CheckMenuMusicDuration();
        CheckExcerptEnd();
        CheckSongEnd();
    }

    public void PlayGameMusicNormal() => PlayGameMusic();

    public void PlayGameMusic()
    {
        EndExcerpt();
        playSong = 1;
        SwitchMusic();
        PlayFrom(startPosition);
        StopMenuMusic();
        Log.Info($"Song started: {gameController.gameplayManager.song}");
    }

    /// <summary>Loads the chosen song and has the rhythm game get ready for it.</summary>
    public void SwitchMusic()
    {
        LoadSong(gameController.gameplayManager.song);
        gameController.gameplayManager.StartGamePlay();
    }

    /// <summary>Gets a song ready while the player is still choosing how to play it.</summary>
    public Task Expect(Songs song) => World.Audio.Expect(ClipName(song));

    public void LoadContent() => SwitchMusic();

    // The scene names the songs and each clip is released when the next is loaded, which leaves these three nothing to do.
    public void Initialize()
    {
    }

    public void SetupSongsNames()
    {
    }

    public void Unload()
    {
    }

    /// <summary>Seconds; 0 when the song's clip is missing.</summary>
    public float LengthOf(Songs song) => World.Audio.Clip(ClipName(song))?.Length ?? 0;

    public void RestartMusic() => PlayFrom(0);

    public void FadeOutGameMusic() => fadeOutGameMusic = true;

    public void StopGameMusic()
    {
        audio.Stop();
        gameMusicBeenPlayed = false;
        playSong = 0;
    }

    public void PauseMusic()
    {
        if (SourceInUse.IsPlaying)
            SourceInUse.Pause();
    }

    public void ResumeMusic() => SourceInUse.Resume();

    public void MuteMusic(bool mute)
    {
        audio.Volume = mute ? 0 : volumeSetting;
        if (mute || !stopMenuMusic)
            menuMusicSource.Volume = audio.Volume;
    }

    public void HandleGameMusicFadeOut()
    {
        fadeOutGameMusic &= audio.IsPlaying;
        if (!fadeOutGameMusic)
            return;

        if (audio.Volume > FadeOutFloor * volumeSetting)
        {
            audio.Volume -= Time.Delta * volumeSetting;
            return;
        }

        fadeOutGameMusic = false;
        StopGameMusic();
    }

    /// <summary>Brings the song's volume back up after it was muted or faded.</summary>
    public void HandleMenuMusicFadeIn()
    {
        if (!fadeOutGameMusic && audio.Volume < volumeSetting)
            audio.Volume = MathF.Min(volumeSetting, audio.Volume + Time.Delta * volumeSetting / menuMusicFadeOutLength);
    }

    private string ClipName(Songs song) => songFileNameList[gameController.contentManager.GetSongID(song)];

    private void LoadSong(Songs song)
    {
        if (releaseMemory && audio.Clip is not null)
            Log.Info("Releasing music memory");

        Load(audio, ClipName(song));
    }

    private void Load(AudioSource source, string clipName)
    {
        if (releaseMemory && source.Clip is { } previous)
        {
            source.Clip = null;
            World.Audio.Release(previous);
        }

        source.Clip = World.Audio.Clip(clipName);
    }

    private void PlayFrom(float seconds)
    {
        audio.Stop();
        audio.PlayTime = seconds < audio.Clip?.Length ? seconds : 0;
        audio.Volume = volumeSetting;
        audio.Play();
        fadeOutGameMusic = false;
        RestartClock();
    }

    private void CheckSongEnd()
    {
        if (gameMusicBeenPlayed && playSong == 1 && audio.Clip is { } clip)
        {
            remainingTime = (float)Math.Abs(audio.PlayTime - clip.Length);
            bool nearEnd = remainingTime < EndMargin + AtlasesLead;
            if (nearEnd && !wasNearEnd)
                gameController.memoryManager.BringBackForMenus();
            wasNearEnd = nearEnd;
            if (remainingTime < EndMargin)
            {
                gameController.gameplayManager.SongEndManagement();
                audio.Stop();
            }
        }

        if (!repeat && remainingTime < EndMargin && audioPlayed)
        {
            playSong = 0;
            audioPlayed = false;
        }
    }
}
