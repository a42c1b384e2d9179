/*
 * Plays songs in a driven game and checks that the dancers keep to the sound through a pause, a
 * later start, a slip of the sound, clicks on their button and a facial track that is too short.
 * Two more tests watch the face that is drawn and the memory that steady frames allocate. A test
 * creates its own GameDriver, starts a song and lets game time pass by waiting or stepping.
 * OnStage then decides who counts as a dancer, and AssertDancing compares their number, animation
 * state and clip time with the song.
 */
using Dovrenna.Workshop.Choreography;

namespace Dovrenna.Tests;

public sealed class DancingTests
{
    /// <summary>Seconds by which a dancer may be off the sound.</summary>
    private const double OnTheMusic = 0.02;

    [Theory]
    [InlineData(Songs.Halvorine, CharacterGender.Girl, 3)]
    [InlineData(Songs.Mavrelot, CharacterGender.Girl, 3)]
    [InlineData(Songs.Cindrovel, CharacterGender.Boy, 3)]
    [InlineData(Songs.Cindrovel, CharacterGender.BoyAndGirl, 2)]
    public void The_dancers_stay_on_the_music_through_a_pause_and_leave_after_the_closing_hit(Songs song, CharacterGender gender, int count)
    {
        using var game = GameDriver.ReturningPlayer(framesPerSecond: 30);
        game.Do(() => game.Gameplay.SetCharacterGenderChoreography(gender));
        game.StartSong(song, Difficulty.Watch);
        game.Wait(2);
        game.Do(() => game.Hub.PauseGame(true));
        game.Wait(3);
        game.Do(() => game.Hub.ResumeGame(true));

        var form = Dances.Clips.First(clip => clip.Dance.Name == song.ToString()).Dance.Song!;
        // Looks about every half second until the play time reaches the song's last beat. The wait
        // comes before the look, so the last look can fall some time after that beat, and the
        // dancers must still be on stage then.
        while (game.Music.audio.PlayTime < form.TimeOf(form.Beats))
        {
            game.Wait(0.5);
            AssertDancing(game, song, count);
        }

        game.WaitUntil(() => OnStage(game).Count == 0, seconds: 2);
        Assert.Equal(1, game.Music.playSong);
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Syncing animation") || line.Contains("is too short"));
    }

    [Fact]
    public void They_join_a_later_start_and_ease_back_when_the_sound_slips()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Hub.settings.askForMusicStartPosition = true;
        game.Music.startPosition = 60;
        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        game.WaitUntil(() => OnStage(game).Count > 0);
        Assert.InRange(game.Music.audio.PlayTime, 60, 62);
        AssertDancing(game, Songs.Halvorine, 3);

        // Puts the sound 0.12 seconds ahead, six times what OnTheMusic allows, so the dancers are
        // out of step until they make it up within the next 1.5 seconds.
        game.Music.audio.PlayTime += 0.12;
        game.Wait(1.5);

        AssertDancing(game, Songs.Halvorine, 3);
    }

    [Theory, InlineData(Difficulty.Watch, new[] { 1, 0, 3 }), InlineData(Difficulty.Easy, new[] { 1, 3, 1 })]
    public void The_dancers_button_sends_them_off_and_brings_them_back_in_step(Difficulty difficulty, int[] counts)
    {
        using var game = GameDriver.ReturningPlayer();
        game.StartSong(Songs.Mavrelot, difficulty);
        foreach (int count in counts)
        {
            game.Wait(3);
            game.ClickButton("Dancers");
            game.Step();
            // For Watch the three clicks leave one dancer, none, then three; for Easy one, three,
            // then one. With a count of 0 the checks of state and time have nobody to look at, so
            // the count alone decides.
            AssertDancing(game, Songs.Mavrelot, count);
        }
    }

    [Theory, InlineData(CharacterGender.Girl, "Eye_Blink"), InlineData(CharacterGender.Boy, "Eye_Blink_Both")]
    public void The_face_that_is_drawn_blinks_smiles_and_sings_the_chorus(CharacterGender gender, string blink)
    {
        using var game = GameDriver.ReturningPlayer();
        game.Do(() => game.Gameplay.SetCharacterGenderChoreography(gender));
        game.StartSong(Songs.Cindrovel, Difficulty.Watch);
        game.Music.audio.PlayTime = Dances.Cindrovel.TimeOf(Dances.Cindrovel.FirstBeatOf(Signatures.Sparks));
        game.Wait(2);
        var face = OnStage(game)[0].skinnedMeshRenderers[^1].Require<SkinnedMeshRenderer>();
        var weights = new[] { blink, "Smile_Open", "Sing_A", "Cheek_Raise_L", "Frown" }
            .ToDictionary(shape => shape, _ => new List<float>());

        for (int frame = 0; frame < 600; frame++)
        {
            game.Step();
            foreach (var (shape, seen) in weights)
                seen.Add(face.GetBlendShapeWeight(face.Mesh!.BlendShapeIndex(shape)));
        }

        // The range is the highest weight less the lowest over the 600 frames, so a shape held
        // still fails, even if it is held fully open.
        Assert.All([blink, "Smile_Open", "Sing_A"], shape => Assert.InRange(weights[shape].Max() - weights[shape].Min(), 35, 100));
        Assert.Equal((15, 0), (weights["Cheek_Raise_L"].Max(), weights["Frown"].Max()));
    }

    [Fact]
    public void A_short_facial_track_is_logged_and_the_dancers_go_on()
    {
        using var game = GameDriver.ReturningPlayer();
        var track = game.Hub.clothesManager.fullAnimationDatabase.choreographyFacialAnimation;
        track.Init();

        // The first shapes follow the gaze as well; the fourth, a wink, follows the track alone.
        const int Wink = 3;
        // Each call adds the next shape's list, so three empty ones must come first for the fourth
        // to have index 3, the value of Wink.
        for (int shape = 0; shape < Wink; shape++)
            track.CreateNewBlendShapeData();
        track.CreateNewBlendShapeData().AddRange([30, 60]);

        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        game.Wait(2);

        AssertDancing(game, Songs.Halvorine, 3);
        // The first of the two values, 30, is expected after two seconds, not the last one, 60.
        Assert.Equal(30, game.Hub.currentCharacter01.rendererBody!.GetBlendShapeWeight(Wink));
        Assert.Contains("The facial track \"Halvorine\" is too short for Seravin.", game.LogLines);
    }

    [Fact]
    public void Three_dancers_allocate_nothing_in_a_steady_frame()
    {
        using var game = GameDriver.ReturningPlayer();
        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        game.Settled(game.Menu.AtlasesPacked);
        game.Wait(5);

        // The least of five runs of ten frames counts: an allocation that happens once spoils one
        // run only, while one that recurs within ten frames shows in all five.
        long least = Enumerable.Range(0, 5).Min(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, least);
    }

    /// <summary>
    /// Active pieces are not enough, because a dancer can be shown and yet be parked far away; the
    /// hips must also be within 5 metres of the world's origin.
    /// </summary>
    private static List<CharacterSetup> OnStage(GameDriver game) => game.All<CharacterSetup>()
        .FindAll(dancer => dancer.skinnedMeshRenderers.Any(piece => piece.ActiveInHierarchy) && dancer.characterHip.Position.Length() < 5);

    private static void AssertDancing(GameDriver game, Songs song, int count)
    {
        var dancers = OnStage(game);
        // Counts places and not dancers, so two who stand on the same spot count as one and the
        // test fails.
        Assert.Equal(count, dancers.Select(dancer => dancer.Transform.Position).Distinct().Count());
        Assert.All(dancers, dancer =>
        {
            Assert.Equal((song.ToString(), true), (dancer.animator.StateName, dancer.animator.IsRunning));
            // Clip time and play time are compared directly, so both must run from the start of
            // the song. At 30 frames a second a frame lasts 0.033 seconds, more than the
            // tolerance, so a dancer one whole frame late fails.
            Assert.Equal(game.Music.audio.PlayTime, dancer.animator.ClipTime, OnTheMusic);
        });
    }
}
