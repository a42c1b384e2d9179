/*
 * Tests the effect preview scene, both as a starting scene and as a detour from a running game.
 * The carousel and the magic sequence are worked through their buttons, and the tests wait for
 * slides, clips or the ball's flight to end before looking at results. The last test goes from a
 * paused song to the preview and back.
 */
namespace Dovrenna.Tests;

public sealed class EffectPreviewTests
{
    private static readonly DriverSetup Showroom = new() { FirstScene = SceneNames.EffectPreview };

    [Fact]
    public void The_carousel_wraps_both_ways_and_serves_a_click_after_the_slide()
    {
        using var game = new GameDriver(Showroom);
        game.Step();
        var carousel = game.Find<EffectSelector>();

        game.ClickButton("PreviousEffect");
        // The index doesn't change on the click itself but during the slide, so it is still 0
        // here; two seconds later the last effect is showing.
        Assert.Equal(0, carousel.currentIndex);
        game.Wait(2);
        var last = carousel.currentEffect!;
        Assert.Equal((carousel.effectList[^1].Name, carousel.Transform.Position), (last.Name, last.Transform.Position));
        Assert.NotEqual(0, last.Require<ParticleSystem>().ParticleCount);

        game.ClickButton("NextEffect");
        game.Wait(1);
        // Next from the last effect wraps round to the first, and the effect that slid away is
        // destroyed rather than hidden.
        Assert.Equal(carousel.effectList[0].Name, carousel.currentEffect!.Name);
        Assert.True(last.IsDestroyed);
    }

    [Fact]
    public void A_sequence_is_dropped_while_another_plays_and_the_ball_bursts_at_the_target_and_comes_back()
    {
        using var game = new GameDriver(Showroom);
        game.Wait(9);
        var (rig, ball) = (game.Find<PlayEffects>(), game.Find<MagicBall>());
        // The ball's resting place is noted before any flight, to compare with where it ends up.
        var (clips, light, start) = (rig.Owner.Require<Animator>(), rig.magicLight.Owner.Require<Light>(), ball.Transform.Position);

        game.ClickButton("Fire");
        game.ClickButton("Magic");
        game.WaitUntil(() => !clips.IsPlaying);
        // Two further steps would let a queued Magic begin; the state still reads Fire, so the
        // second click was dropped, not postponed.
        game.Step(2);
        Assert.Equal("Fire", clips.StateName);

        game.ClickButton("Magic");
        Assert.True(light.Enabled);
        // The flag must be seen to rise before its fall is awaited, or the second wait would end
        // before the ball had left.
        game.WaitUntil(() => ball.animate);
        game.WaitUntil(() => !ball.animate);
        var hit = game.World.FindNamed("Magic hit")!;
        Assert.Equal(0, Vector3.Distance(game.World.FindNamed("Target")!.Transform.Position, hit.Transform.Position), tolerance: 0.2);
        Assert.Equal((start, false), (ball.Transform.Position, light.Enabled));
        game.Wait(5.1);
        Assert.True(hit.IsDestroyed);
    }

    [Fact]
    public void The_preview_opens_from_a_paused_song_and_leads_back_to_a_game_that_plays()
    {
        using var game = GameDriver.Developer();
        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        game.Do(() => game.Hub.PauseGame(true));

        game.OpenEffectPreview();
        game.Wait(1);
        Assert.False(game.MainSceneIsUp);
        game.ClickButton("BackToGame");
        game.WaitForMainMenu();

        Assert.True(game.Hub.ARAvailable);
        Assert.DoesNotContain("Loading…", game.VisibleTexts());
        // Starting another song proves that the pause made before leaving doesn't hold the game
        // back.
        game.Navigate("Play", "Halvorine", "Easy", "DanceStudio", "DanceStudio");
        game.WaitForSongStart();
    }
}
