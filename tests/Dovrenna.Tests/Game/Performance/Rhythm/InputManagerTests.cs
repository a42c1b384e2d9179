/*
 * Checks how raw input becomes the one-frame signals the game acts on: steps of a pad stick, and
 * the button state set by a tap. Each test feeds a reading or a key, advances the game by one
 * frame and reads the signal at once, because a frame later it is gone.
 */
namespace Dovrenna.Tests;

public sealed class InputManagerTests
{
    /// <summary>
    /// Each letter answers the reading in the same place. On X, 0.5 is too weak and 0.75 steps;
    /// holding it or pushing on to 0.95 adds nothing, but easing to 0.8 and pushing again to 0.92
    /// gives a second step without a return to zero. On Y, 0.5 is enough.
    /// </summary>
    [Theory]
    [InlineData(PadAxis.DPadX, new[] { 0.5f, 0.75f, 0.75f, 0.95f, 0.8f, 0.89f, 0.92f, 0, -0.8f }, ".R....R.L")]
    [InlineData(PadAxis.DPadY, new[] { 0.48f, 0.5f, 0.5f, 0, -0.5f }, ".D..U")]
    public void A_stick_steps_once_for_each_push(PadAxis axis, float[] readings, string steps)
    {
        using var game = GameDriver.ReturningPlayer();
        InputManager.GamePad.Stick stick = game.Hub.inputManager.gamepads[1].dPad;

        char Step(float reading)
        {
            game.World.Input.Pads[1].Feed(axis, reading);
            game.Step();
            return stick.right ? 'R' : stick.left ? 'L' : stick.up ? 'U' : stick.down ? 'D' : '.';
        }

        Assert.Equal(steps, string.Concat(readings.Select(Step)));
    }

    [Theory]
    [InlineData(GameplayManager.GameplayMode.RhythmStandard, ButtonStates.Up)]
    [InlineData(GameplayManager.GameplayMode.RhythmAdvanced, ButtonStates.No)]
    public void A_tap_lasts_one_frame_and_only_the_modes_with_directions_have_a_cooldown(
        GameplayManager.GameplayMode mode, ButtonStates second)
    {
        using var game = GameDriver.ReturningPlayer();
        game.StartSong(Songs.Halvorine, Difficulty.Easy, mode);

        ButtonStates Frame(Key? key)
        {
            if (key is { } pressed)
                game.Tap(pressed);
            game.Step();
            return game.Hub.inputManager.buttonState;
        }

        // The frames run in the order written. The Up tap comes two frames after Left: the
        // standard mode takes it, the advanced mode is still cooling down, and 0.1 s later both
        // accept a tap again.
        Assert.Equal([ButtonStates.Left, ButtonStates.No, second], new[] { Frame(Key.Left), Frame(null), Frame(Key.Up) });
        game.Wait(0.1);
        Assert.Equal(ButtonStates.Right, Frame(Key.Right));
    }

    [Fact]
    public void A_tap_under_a_dialog_only_asks_the_player_to_read_it()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Do(() => game.Hub.uiSetup.ShowNotificationChooseGameplayMode(false));
        // The tap must wait until the dialog is really up, or it would count as an ordinary one.
        game.WaitUntil(() => game.Hub.uiSetup.notification2D.notification2Don);

        game.Tap(Key.Up);
        game.Step();

        Assert.Equal(ButtonStates.No, game.Hub.inputManager.buttonState);
        Assert.True(game.Hub.uiSetup.readNotificationMessageGameObject.ActiveSelf);
    }
}
