/*
 * Runs the real game as a separate process, feeds it a spoken command as microphone input and
 * examines the video it saves. A rehearsal in the harness first finds where the buttons are, since
 * the real window can only be clicked by coordinates. Each step then waits for a line the game
 * prints, so the order of clicks and lines must match the game's own.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Dovrenna.Tests;

[Collection(SystemEvents.Name)]
public sealed class RealMediaTests
{
    [Fact]
    public void The_real_game_hears_a_command_on_its_microphone_and_saves_a_video_with_its_sound()
    {
        var buttons = Rehearse();
        using var data = new TemporaryFolder();
        SavedPlayer.Experienced().With(SaveKeyBool.SpeechRecognitionDataWarningShown).SetUpOfflineIn(data);
        // The 8000 zero samples are half a second of silence at 16 kHz, ahead of the spoken word.
        short[] said = [.. new short[8000], .. TestMicrophone.Speech("slt", "Settings")];
        File.WriteAllBytes(data["said.raw"], MemoryMarshal.AsBytes<short>(said));

        // The disk driver's microphone gives 16-bit mono at 44.1 kHz.
        Tool.Text("ffmpeg", "-f", "s16le", "-ar", "16000", "-i", data["said.raw"], "-ar", "44100", "-f", "s16le", data["mic.raw"]);
        using var game = new RealGame(["--data-dir", data.Path], environment: new()
        {
            ["HOME"] = data.Path,
            ["XDG_CONFIG_HOME"] = data["config"],
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_INPUT_FILE"] = data["mic.raw"],
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = data["sound.raw"],
        });
        game.Xdotool("windowfocus", game.Window);
        game.WaitForLine("Menu ready: Main");

        Click("Record", until: "Start recording");
        Click("Voice", until: "Permission granted");
        // Nothing is clicked to get here: the spoken word opens the page.
        game.WaitForLine("Menu ready: Settings");
        Click("StopRecording", until: "Stop recording");
        Click("SaveVideo", until: "Saving Video");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        var video = new VideoFile(Assert.Single(Directory.GetFiles(data["Videos/Dovrenna"])));
        double[] loudness = video.Loudness();
        // There is about one loudness value per video frame, so nearly equal counts mean that
        // sound and picture last equally long.
        Assert.Equal(video.Frames, loudness.Length, tolerance: 4.0);
        Assert.True(loudness.Count(level => level < 1e-4) > 15, "The music falls silent for the command.");
        Assert.True(loudness[^10..].Max() > 0.005, "The music comes back.");
        Assert.False(Directory.Exists(data["config/systemd"]));

        void Click(string button, string until)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            game.Xdotool("mousemove", "--window", game.Window, Whole(buttons[button].X), Whole(buttons[button].Y), "click", "1");
            game.WaitForLine(until);
        }

        static string Whole(float pixels) => pixels.ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>Where the buttons are in the window.</summary>
    private static Dictionary<string, Vector2> Rehearse()
    {
        using var twin = GameDriver.ReturningPlayer();
        // The names are handled in order, and each click brings up the screen on which the next
        // button is found.
        return ((string[])["Record", "Voice", "StopRecording", "SaveVideo"]).ToDictionary(name => name, name =>
        {
            twin.Step();
            var box = twin.UsableControl(name)!.Owner.Require<RectTransform>().ScreenRect;
            var point = twin.World.Screen.ToWindow(new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2));
            // Voice is only located, not clicked, in the rehearsal.
            if (name != "Voice")
                twin.ClickButton(name);
            // The harness measures y from the bottom and xdotool from the top: in a window 720
            // high, y 100 becomes 620.
            return point with { Y = twin.Window.Size.Height - point.Y };
        });
    }
}
