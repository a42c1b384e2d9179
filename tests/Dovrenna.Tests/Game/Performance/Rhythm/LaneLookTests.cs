/*
 * Checks what the player sees of the lane and its menus: where the dancer stands in the picture,
 * how an arrow moves, colours and disappears, and whether texts fit their boxes. The dancer and
 * missed-arrow tests play the game's own charts and look at every frame of a long stretch. The
 * ripening test uses a one-arrow ShortChart so that place and colour can be worked out for a given
 * millisecond.
 */
using static Dovrenna.Game.Performance.GameplayManager;

namespace Dovrenna.Tests;

public sealed class LaneLookTests
{
    [Theory, InlineData(Songs.Halvorine), InlineData(Songs.Cindrovel), InlineData(Songs.Mavrelot)]
    public void The_lead_dancers_face_stays_below_the_lane_and_the_feet_in_the_picture(Songs song)
    {
        using var game = GameDriver.ReturningPlayer(20);
        game.Do(() => game.Gameplay.SetCharacterGenderChoreography(CharacterGender.Boy));
        game.StartSong(song, Difficulty.Easy);
        Transform lead = game.Hub.clothesManager.controlCharacter.Transform;
        (Transform eye, Transform foot) = (lead.Find("Left Eye")!, lead.Find("Left Foot")!);
        // Height in the picture, from 0 at the bottom to 1 at the top.
        float Height(Vector3 point) => game.Hub.playerCamera.WorldToViewportPoint(point).Y;

        for (game.RunTo(8000); !game.Gameplay.choreographyEnded; game.Step())
        {
            // The lower edge of the lane at the middle of the square, worked out anew each frame
            // along with the dancer's eye and foot.
            float laneEdge = Height(game.Gameplay.arrowAnchor.Transform.TransformPoint(new Vector3(LaneGeometry.WindowCentre, -0.2f, 0)));
            Assert.InRange(Height(eye.Position), 0, laneEdge);
            Assert.InRange(Height(foot.Position), 0, 1);
        }
    }

    [Theory, InlineData(8), InlineData(60)]
    public void A_missed_arrow_is_last_seen_just_past_the_square_at_any_frame_rate(int framesPerSecond)
    {
        using var game = GameDriver.ReturningPlayer(framesPerSecond);
        game.StartSong(Songs.Halvorine, Difficulty.Hard);
        var gameplay = game.Gameplay;
        // An arrow covers Length in deactivationDelay, so the extra delay carries it past End by
        // the same share of Length. Places fall along X, which is why the furthest one is the
        // minimum.
        float lastPlace = LaneGeometry.End - LaneGeometry.Length * gameplay.addidtionnalDeactivationDelayinS / gameplay.deactivationDelay;
        float furthest = float.MaxValue;

        for (game.RunTo(5000); game.Music.musicPlayPosition < 20000; game.Step())
            furthest = Math.Min(furthest, game.Arrows.Min(arrow => (float?)arrow.Transform.LocalPosition.X) ?? float.MaxValue);

        // At 8 frames a second a frame lasts 125 ms, so the arrow must be held at its last place;
        // one that moved on by whole frames would overshoot or stop short.
        Assert.Equal(lastPlace, furthest, 0.001f);
    }

    [Fact]
    public void An_arrow_ripens_towards_the_square_which_lights_up_while_it_is_inside()
    {
        using var game = ShortChart.Game((InputTypes.Left, 4000));
        game.StartSong(Songs.Halvorine, Difficulty.Normal);
        GameplayManager gameplay = game.Gameplay;

        game.RunTo(3500);
        ArrowScript arrow = Assert.Single(game.Arrows);
        // The arrow travels from 2500 to 4000, so at 3500 a third of the 1.62 is left: 0.7 + 0.54
        // = 1.24. A 10 ms frame moves it about 0.011, which the tolerance covers.
        Assert.Equal(0.7 + 1.62 / 3, arrow.Transform.LocalPosition.X, 0.015);
        // Turned with the arrow, the up vector points along -X, as a Left arrow should.
        Assert.Equal(-1, arrow.Transform.LocalRotation.Rotate(Vector3.UnitY).X, 0.001);
        Assert.Equal(0.5, arrow.col.G, 0.015);
        Assert.Equal(gameplay.inactiveSquareColor, gameplay.songWhiteSquareMaterial.Color);

        game.RunTo(3950);
        Assert.Equal(0.05, arrow.col.A, 0.015);
        Assert.Equal(gameplay.activeSquareColor, gameplay.songWhiteSquareMaterial.Color);

        game.RunTo(4080);
        Assert.False(arrow.Owner.ActiveSelf);
        Assert.Equal(gameplay.inactiveSquareColor, gameplay.songWhiteSquareMaterial.Color);
    }

    [Theory]
    [InlineData(LanguagesEnum.English), InlineData(LanguagesEnum.French)]
    [InlineData(LanguagesEnum.Creole), InlineData(LanguagesEnum.BrazilianPortuguese)]
    public void The_chooser_the_grades_and_the_onboarding_fit_their_boxes(LanguagesEnum language)
    {
        using var game = GameDriver.ReturningPlayer(SavedPlayer.Experienced().Speaking(language));
        foreach (var mode in new[] { GameplayMode.RhythmStandard, GameplayMode.RhythmAdvanced, GameplayMode.Relaxation })
        {
            game.Do(game.Menu.LaunchHowTo3DMenu);
            game.PickMode(mode);
            Assert.Empty(game.ClippedLabels());
            game.ClickButton("ConfirmMode");
            game.Wait(0.5);
            Assert.Empty(game.ClippedLabels());
        }

        // Raising all the onboarding elements and playing all the grade words together lets one
        // check cover them.
        game.Hub.howToManager.listToActivate.ForEach(element => element.canvas.Alpha = 1);
        Array.ForEach(game.Gameplay.appAnim, grade => grade.Play(GradeClip));
        game.Wait(0.3);
        Assert.Empty(game.ClippedLabels());
    }
}
