namespace Dovrenna.Game.Performance;

public sealed partial class MusicManager
{
    private const float ExcerptFadeLength = 1 - FadeOutFloor;

    /// <summary>Seconds into the song at which the excerpt now playing stops.</summary>
    private float? excerptStop;

    public bool IsExcerptPlaying => excerptStop is not null && audio.IsPlaying;

    /// <summary>Plays a song from <paramref name="start"/> to <paramref name="stop"/> seconds in place of the menu music.</summary>
    public void PlaySongPreview(Songs song, float start, float stop)
    {
        StopMenuMusic();
        LoadSong(song);
        PlayFrom(start);
        excerptStop = stop;
    }

    private void CheckExcerptEnd()
    {
        if (excerptStop is not { } stop)
            return;

        if (!audio.IsPlaying || audio.PlayTime >= stop)
            EndExcerpt();
        else if (audio.PlayTime >= stop - ExcerptFadeLength)
            FadeOutGameMusic();
    }

    private void EndExcerpt()
    {
        if (excerptStop is not null)
        {
            excerptStop = null;
            gameController.menuManager.stopSongPreview();
        }
    }
}
