/*
 * Drives the menu music through flags that small per-call steps read and change.
 * CheckMenuMusicDuration requests a fade-out, HandleMenuMusicFadeOut runs it and then either stops
 * or sets launchNextMenuMusic, and AdvanceMenuMusic waits out the pause before PlayMenuMusic
 * starts the next track. The fades and the ads only move their own volume factors;
 * HandleMenuMusicVolume multiplies these into the source. CheckMenuMusicPlaying restarts the music
 * if this chain stalls.
 */
namespace Dovrenna.Game.Performance;

// The menu music: four looping tracks in turn, each cut after its time, faded out, and followed by a pause.
public sealed partial class MusicManager
{
    private const int MenuTrackCount = 4;

    public required AudioSource menuMusicSource;
    public required string[] menuMusicList;

    /// <summary>The next track to start.</summary>
    public int menuMusicNbr;
    public bool playMenuMusic;

    /// <summary>A fade-out runs.</summary>
    public bool stopMenuMusic;

    /// <summary>The fade-out ends in a stop, not in the next track.</summary>
    public bool fadeOutMenuMusicForGameplay;
    public bool fadeInMenuMusic;

    /// <summary>Seconds of a whole fade, in or out.</summary>
    public float menuMusicFadeOutLength;

    /// <summary>Seconds that each track may play.</summary>
    public required float[] menuMusicMaxDurations;
    public float menuMusicMaxDuration;
    /// <summary>
    /// Time counted since the track started, not the place in the clip, so it keeps growing when
    /// the clip loops.
    /// </summary>
    public float menuMusicPosition;

    public bool launchNextMenuMusic;
    public float delayBetweenMenuMusic;
    public float delayBetweenMenuMusicCounter;

    /// <summary>Seconds of silence in the menus after which a track is started.</summary>
    public float maxNoMenuMusicDuration;
    public float noMenuMusicCounter;

    public float menuMusicMainVolume;
    public float menuMusicTransitionVolume;
    public float menuMusicAdsVolume;
    public float menuMusicAdsTransitionDuration;
    public SoundAnimationState menuMusicAdsVolumeAnimationState;

    private MenuManager Menus => gameController.menuManager;
    private bool Listening => gameController.speechReecognizerManager.listening;

    /// <summary>Starts the next track. Unless forced, a track that is playing is left alone.</summary>
    public void PlayMenuMusic(bool force)
    {
        // An excerpt blocks even a forced start, so the two never sound together from here.
        if (gameController.settings.noMenuMusic || IsExcerptPlaying || (menuMusicSource.IsPlaying && !force))
            return;

        stopMenuMusic = false;
        launchNextMenuMusic = false;
        // Only a forced start may keep a pending fade-in. Without one the volume jumps straight to
        // the setting; with one it climbs from wherever the transition factor stands.
        fadeInMenuMusic &= force;
        if (!fadeInMenuMusic)
        {
            menuMusicSource.Volume = volumeSetting;
            menuMusicTransitionVolume = 1;
        }

        if (!playMenuMusic)
            return;

        Load(menuMusicSource, menuMusicList[menuMusicNbr]);
        menuMusicSource.Loop = true;
        menuMusicSource.Play();
        menuMusicPosition = 0;
        // A track without a duration of its own takes the first one: with three durations, track 3
        // uses entry 0. The array therefore needs at least one entry.
        menuMusicMaxDuration = menuMusicMaxDurations[menuMusicNbr < menuMusicMaxDurations.Length ? menuMusicNbr : 0];
        menuMusicNbr = (menuMusicNbr + 1) % MenuTrackCount;
    }

    /// <summary>
    /// Also drops a track waiting to start, which would otherwise break into the silence after the
    /// pause.
    /// </summary>
    public void StopMenuMusic()
    {
        menuMusicSource.Stop();
        fadeOutMenuMusicForGameplay = false;
        launchNextMenuMusic = false;
    }

    public void FadeOutMenuMusicForGameplay() => stopMenuMusic = fadeOutMenuMusicForGameplay = true;

    public void FadeOutMenuMusic() => stopMenuMusic = true;

    public void SetMenuMusicAdsVolumeAnimationState(SoundAnimationState state) => menuMusicAdsVolumeAnimationState = state;

    /// <summary>
    /// Sets a quarter of the volume setting directly on the source. That is below the half that
    /// CheckMenuMusicPlaying counts as audible, and a running fade overwrites it.
    /// </summary>
    public void ReduceMenuMusicVolumeByHalf() => menuMusicSource.Volume = 0.25f * volumeSetting;

    public void ResetVolumes()
    {
        menuMusicMainVolume = menuMusicTransitionVolume = menuMusicAdsVolume = 1;
        menuMusicAdsVolumeAnimationState = SoundAnimationState.None;
    }

    public void HandleMenuMusicFadeOut()
    {
        stopMenuMusic &= menuMusicSource.IsPlaying;
        // The transition factor doubles as the timer: with a length of 2 s, a frame of 0.02 s
        // takes 0.01 off it.
        if (!stopMenuMusic || !Countdown.RunOut(ref menuMusicTransitionVolume, Time.Delta / menuMusicFadeOutLength))
            return;

        if (fadeOutMenuMusicForGameplay)
            StopMenuMusic();
        else
        {
            // The old track is not stopped here; it loops on unheard until the next one replaces
            // it.
            launchNextMenuMusic = true;
            delayBetweenMenuMusicCounter = delayBetweenMenuMusic;
        }

        stopMenuMusic = false;
    }

    /// <summary>Fades the menu music in.</summary>
    public void HandleGameMusicFadeIn()
    {
        // Holds the fade-in where it is while listening, and resumes it afterwards.
        if (Listening)
            return;

        fadeInMenuMusic &= menuMusicTransitionVolume < 1;
        if (fadeInMenuMusic)
            menuMusicTransitionVolume += Time.Delta / menuMusicFadeOutLength;
    }

    /// <summary>
    /// Moves the ads factor down to 0 and then rests in Waiting, until
    /// SetMenuMusicAdsVolumeAnimationState asks for Increasing, which ends in None at 1.
    /// </summary>
    public void HandeMenuMusicVolumeDuringAds()
    {
        float step = Time.Delta / menuMusicAdsTransitionDuration;
        switch (menuMusicAdsVolumeAnimationState)
        {
            case SoundAnimationState.Decreasing when menuMusicAdsVolume > 0:
                menuMusicAdsVolume -= step;
                break;
            case SoundAnimationState.Decreasing:
                menuMusicAdsVolumeAnimationState = SoundAnimationState.Waiting;
                break;
            case SoundAnimationState.Increasing when menuMusicAdsVolume < 1:
                menuMusicAdsVolume += step;
                break;
            case SoundAnimationState.Increasing:
                menuMusicAdsVolumeAnimationState = SoundAnimationState.None;
                break;
        }
    }

    /// <summary>The watchdog: starts a track when the menus have been silent for too long.</summary>
    public void CheckMenuMusicPlaying()
    {
        bool quietPage = Menus.IsResultsMenuActive() || Menus.IsWatchEndMenuActive() || Menus.IsArtistsPresentationMenuActive();
        bool wanted = !gameController.inGame && !Listening && !quietPage && menuMusicAdsVolumeAnimationState == SoundAnimationState.None;
        // Music below half the set volume counts as silence, so the pause between tracks and the
        // deep part of a fade run this counter too. maxNoMenuMusicDuration must outlast them, or
        // the watchdog cuts in.
        bool missing = !menuMusicSource.IsPlaying || menuMusicSource.Volume < 0.5f * volumeSetting;
        noMenuMusicCounter = wanted && missing && !IsExcerptPlaying ? noMenuMusicCounter + Time.Delta : 0;
        if (noMenuMusicCounter > maxNoMenuMusicDuration)
        {
            // Clearing these makes the restart begin at full volume.
            fadeInMenuMusic = fadeOutMenuMusicForGameplay = false;
            PlayMenuMusic(force: true);
            noMenuMusicCounter = 0;
        }
    }

    public void HandleMenuMusicVolume()
    {
        bool ducking = menuMusicAdsVolumeAnimationState is SoundAnimationState.Increasing or SoundAnimationState.Decreasing;
        // Writes only while a factor is changing, so a volume set directly on the source otherwise
        // stands. Waiting is left out, which keeps the ducked level. Halfway through a fade at
        // setting 0.8, the result is 0.5 * 1 * 1 * 0.8 = 0.4.
        if (stopMenuMusic || fadeOutMenuMusicForGameplay || fadeInMenuMusic || ducking)
            menuMusicSource.Volume = menuMusicTransitionVolume * menuMusicMainVolume * menuMusicAdsVolume * volumeSetting;
    }

    private void AdvanceMenuMusic()
    {
        if (menuMusicSource.IsPlaying)
            menuMusicPosition += Time.Delta;

        if (!launchNextMenuMusic || !Countdown.RunOut(ref delayBetweenMenuMusicCounter, Time.Delta))
            return;

        fadeInMenuMusic = true;
        // On the artists' page the start stays pending. The fade-in is already set by then, so the
        // old track, still looping, can come back meanwhile.
        if (!Menus.IsArtistsPresentationMenuActive())
        {
            launchNextMenuMusic = false;
            PlayMenuMusic(force: true);
        }
    }

    /// <summary>
    /// The pause is excluded because the old track still plays and is past its time, which would
    /// start a second fade-out. The |= keeps a fade-out that was asked for elsewhere.
    /// </summary>
    private void CheckMenuMusicDuration() =>
        stopMenuMusic |= menuMusicPosition > menuMusicMaxDuration && menuMusicSource.IsPlaying && !launchNextMenuMusic;
}
