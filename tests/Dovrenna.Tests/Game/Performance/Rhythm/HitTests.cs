/*
 * Checks what one input does to the arrows on the lane, and how hits, misses, points and grades
 * follow from it. Nearly all cases turn on exact times, so every test plays a ShortChart game with
 * a few known stamps, runs the song clock to a chosen millisecond and then presses, clicks or
 * moves the stick. The outcome is read from the arrows still in play, the results and the gameplay
 * counters.
 */
using static Dovrenna.Game.Performance.GameplayManager;

namespace Dovrenna.Tests;

/// <summary>On Normal an arrow stamped 4000 appears at 2500 and is in the square from 3676.</summary>
public sealed class HitTests
{
    /// <summary>
    /// Either way the arrow leaves the lane; only the score and the miss count differ. In the
    /// standard mode any direction will do, but 3650 is too early for the square. The advanced mode
    /// still takes 3650 and 3985 but not 4010, and wants a matching key, though Up serves for a
    /// Down arrow. Relaxation takes the right key soon after the arrow appears.
    /// </summary>
    [Theory]
    [InlineData(GameplayMode.RhythmStandard, InputTypes.Right, Key.Left, 3690, true)]
    [InlineData(GameplayMode.RhythmStandard, InputTypes.Right, Key.Right, 3650, false)]
    [InlineData(GameplayMode.RhythmAdvanced, InputTypes.Left, Key.Left, 3985, true)]
    [InlineData(GameplayMode.RhythmAdvanced, InputTypes.Left, Key.Left, 4010, false)]
    [InlineData(GameplayMode.RhythmAdvanced, InputTypes.Left, Key.Up, 3800, false)]
    [InlineData(GameplayMode.RhythmAdvanced, InputTypes.Right, Key.Right, 3650, true)]
    [InlineData(GameplayMode.RhythmAdvanced, InputTypes.Down, Key.Up, 3800, true)]
    [InlineData(GameplayMode.Relaxation, InputTypes.Left, Key.Left, 2600, true)]
    [InlineData(GameplayMode.Relaxation, InputTypes.Left, Key.Right, 2600, false)]
    public void An_input_hits_or_throws_away_the_frontmost_arrow(GameplayMode mode, InputTypes arrow, Key key, int at, bool hits)
    {
        using var game = ShortChart.Game((arrow, 4000));
        game.StartSong(Songs.Halvorine, Difficulty.Normal, mode);

        game.PressAt(at, key);

        Assert.Empty(game.Arrows);
        Assert.Equal(hits ? (1f, 0) : (0f, 1), (game.Results.score, game.Results.missed));
    }

    [Fact]
    public void A_stray_press_just_after_a_hit_spares_the_next_arrow_but_a_later_one_does_not()
    {
        using var game = ShortChart.Game(arrows: 2, millisecondsApart: 1000);
        game.StartSong(Songs.Halvorine, Difficulty.Normal, GameplayMode.RhythmStandard);

        // The second arrow, stamped 5000, appears at 3500 and is in the square only from 4676. It
        // is therefore on the lane but unripe for all three presses: the one 100 ms after the hit
        // is ignored, the one 300 ms after it throws the arrow away.
        game.PressAt(3800, Key.Up);
        game.PressAt(3900, Key.Up);
        Assert.Single(game.Arrows);

        game.PressAt(4100, Key.Up);
        Assert.Empty(game.Arrows);
        Assert.Equal(1, game.Gameplay.numberOfHits);
    }

    /// <summary>
    /// The grade is the index of the word that was played, and null means that none was. One hit of
    /// four earns 122 points and word 0 in the advanced mode on Hard, but 116 points and no word in
    /// the standard mode on Normal.
    /// </summary>
    [Theory]
    [InlineData(GameplayMode.RhythmAdvanced, Difficulty.Hard, 0, 0, null)]
    [InlineData(GameplayMode.RhythmAdvanced, Difficulty.Hard, 1, 122, 0)]
    [InlineData(GameplayMode.RhythmStandard, Difficulty.Normal, 1, 116, null)]
    [InlineData(GameplayMode.RhythmStandard, Difficulty.Normal, 2, 233, 1)]
    [InlineData(GameplayMode.RhythmAdvanced, Difficulty.Easy, 3, 386, 2)]
    [InlineData(GameplayMode.RhythmAdvanced, Difficulty.Hard, 4, 488, 3)]
    public void A_sequence_of_four_is_graded_by_its_hits(GameplayMode mode, Difficulty difficulty, int hits, int points, int? grade)
    {
        using var game = ShortChart.Game(arrows: 4, millisecondsApart: 600);
        game.StartSong(Songs.Halvorine, difficulty, mode);

        // The first notes are taken and the rest let go. The last stamp is 5800, so by 8000 the
        // sequence is over and graded.
        game.TapOnEveryBeatUntil(() => game.Music.musicPlayPosition > 8000, takes: note => note < hits);

        Assert.Equal(points, game.Results.points);
        Assert.Equal(grade ?? -1, Array.FindIndex(game.Gameplay.appAnim, word => word.StateName is not null));
    }

    [Fact]
    public void An_entry_that_finds_the_pool_empty_is_skipped()
    {
        using var game = ShortChart.Game(arrows: 13, millisecondsApart: 50);
        game.StartSong(Songs.Halvorine, Difficulty.Normal);

        // The entries fall due between 2500 and 3100 and the first arrow reaches the square at
        // 3676, so at 3500 nothing has freed a place. Twelve arrows are out, and the thirteenth
        // entry is passed over without counting towards the sequence.
        game.RunTo(3500);

        Assert.Equal((12, 12, 13), (game.Arrows.Count, game.Gameplay.arrowsInSequence, game.Gameplay.currentInput));
    }

    [Fact]
    public void A_relaxation_arrow_joins_the_row_behind_the_last_one_and_stands_still()
    {
        using var game = ShortChart.Game(arrows: 3, millisecondsApart: 400);
        game.StartSong(Songs.Halvorine, Difficulty.Normal, GameplayMode.Relaxation);

        // At 3000 the first two arrows are out and the press removes the front one. The third
        // appears at 3300 and must take slot 2, while the second stays in slot 1 instead of moving
        // up.
        game.PressAt(3000, Key.Up);
        game.RunTo(3500);

        float Slot(int index) => game.Gameplay.anchorOffset + game.Gameplay.spaceBetweenArrows * index;
        Assert.Equal([Slot(1), Slot(2)], game.Arrows.Select(arrow => arrow.Transform.LocalPosition.X));
        Assert.False(game.Gameplay.UIBar.ActiveSelf);
    }

    [Fact]
    public void A_click_anywhere_plays_the_standard_mode()
    {
        using var game = ShortChart.Game((InputTypes.Left, 4000));
        game.StartSong(Songs.Halvorine, Difficulty.Normal, GameplayMode.RhythmStandard);

        game.RunTo(3800);
        game.ClickAt(new Vector2(300, 300));

        Assert.Equal(1, game.Gameplay.numberOfHits);
    }

    [Fact]
    public void A_click_on_the_pause_menu_is_no_tap_on_the_lane()
    {
        using var game = ShortChart.Game((InputTypes.Up, 4000));
        game.StartSong(Songs.Halvorine, Difficulty.Normal, GameplayMode.RhythmStandard);

        // At 3000 the arrow is visible but well short of the square, so a click that leaked
        // through to the lane would throw it away. The three frames after Resume give such a click
        // time to show.
        game.RunTo(3000);
        game.ClickButton("Pause");
        game.ClickButton("Resume");
        game.Step(3);

        Assert.False(game.Hub.pauseGame);
        Assert.Single(game.Arrows);
        Assert.Equal(1, game.Results.missed);
    }

    [Fact]
    public void The_on_screen_buttons_and_the_pad_play_too_and_a_hit_rumbles_unless_that_is_switched_off()
    {
        using var game = ShortChart.Game((InputTypes.Left, 4000), (InputTypes.Up, 5000));
        List<float> rumbles = [];
        Pad pad = game.World.Input.Pads[0];
        pad.Connect((strength, _) => rumbles.Add(strength));
        game.StartSong(Songs.Halvorine, Difficulty.Normal);

        // The first hit is made with vibrations off and the second with them on, so the single
        // recorded rumble must belong to the second.
        game.Hub.settings.activateVibrations = false;
        game.RunTo(3800);
        game.ClickButton("ArrowLeft");
        game.Hub.settings.activateVibrations = true;
        game.RunTo(4800);
        // Negative Y is a push upwards, which matches the second arrow.
        pad.Feed(PadAxis.LeftY, -1);
        game.Step(2);

        Assert.Equal(2, game.Gameplay.numberOfHits);
        Assert.InRange(Assert.Single(rumbles), 0.1f, 1);
    }
}
