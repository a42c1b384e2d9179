/*
 * Checks the music behind the menus: the rotation of its tracks, its silence during an ad, its
 * return after being stopped, and its giving way to a song excerpt. The tests let game time pass
 * and read the clip, volume and playing state of the audio sources, so the waits themselves carry
 * the limits being tested.
 */
namespace Dovrenna.Tests;

public sealed class MenuMusicTests
{
    [Fact]
    public void The_four_tracks_take_turns_and_each_fades_out_before_the_next_fades_in()
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { FramesPerSecond = 20 });
        AudioSource menu = game.Music.menuMusicSource;
        List<string> tracks = [menu.Clip!.Name];

        while (tracks.Count < 5)
        {
            game.WaitUntil(() => menu.Volume == 0, seconds: 110);
            // The clip may change only after the volume has reached zero, and must still be nearly
            // silent when it does. The name is added to the list only after the fade-in, so this
            // compares with the track that has just ended.
            game.WaitUntil(() => menu.Clip.Name != tracks[^1], seconds: 2);
            Assert.True(menu.Volume < 0.1f);
            game.WaitUntil(() => menu.Volume >= game.Music.volumeSetting, seconds: 3);
            tracks.Add(menu.Clip.Name);
        }

        Assert.Equal(["Music/Menu1", "Music/Menu2", "Music/Menu3", "Music/Menu4", "Music/Menu1"], tracks);
    }

    [Fact]
    public void It_ducks_for_as_long_as_an_ad_is_up_but_other_silences_wake_the_watchdog()
    {
        using var game = GameDriver.ReturningPlayer();
        AudioSource menu = game.Music.menuMusicSource;

        game.Music.SetMenuMusicAdsVolumeAnimationState(SoundAnimationState.Decreasing);
        // Ten seconds is longer than the watchdog needs below, where stopped music is still silent
        // after 5 s and back by 7 s. The silence of an ad must not trigger it.
        game.Wait(10);
        Assert.Equal(0, menu.Volume);
        game.Music.SetMenuMusicAdsVolumeAnimationState(SoundAnimationState.Increasing);
        game.Wait(2);
        Assert.Equal(game.Music.volumeSetting, menu.Volume, 0.05f);

        game.Music.StopMenuMusic();
        game.Wait(5);
        Assert.False(menu.IsPlaying);
        game.Wait(2);
        Assert.True(menu.IsPlaying);
    }

    [Fact]
    public void An_excerpt_replaces_it_and_stops_on_time_without_ending_a_song()
    {
        using var game = GameDriver.ReturningPlayer();

        game.Do(() => game.Hub.menuManager.startSongPreview(Songs.Mavrelot, 45, 60));
        // The excerpt runs from 45 to 60, so after 14 s it stands at 59, and the further 1.1 s
        // takes it just past its end.
        game.Wait(14);
        Assert.Equal(("Music/Mavrelot", false), (game.Music.audio.Clip!.Name, game.Music.menuMusicSource.IsPlaying));
        Assert.Equal(59, game.Music.audio.PlayTime, 0.05);
        game.Wait(1.1);

        Assert.False(game.Music.audio.IsPlaying || game.Hub.menuManager.IsResultsMenuActive());
        game.WaitUntil(() => game.Music.menuMusicSource.IsPlaying, seconds: 7);
    }
}
