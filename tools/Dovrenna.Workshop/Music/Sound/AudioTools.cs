/*
 * Runs two command-line programs on temporary files: fluidsynth turns MIDI into samples, and
 * oggenc turns samples into Ogg Vorbis. Synthesise and Encode each work in a scratch folder of
 * their own, which is deleted when they finish or fail. Both start their program through Run,
 * which waits for it and turns a failure into an IOException.
 */
using System.Diagnostics;

namespace Dovrenna.Workshop.Music;

/// <summary>The two programs that the music needs installed: fluidsynth, with its General MIDI sound font, and oggenc.</summary>
public static class AudioTools
{
    private const string UsualSoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const string Packages = "apt-get install fluidsynth fluid-soundfont-gm vorbis-tools";

    /// <summary>Plays a MIDI file dry.</summary>
    /// <param name="writeMidi">Writes the file at the path that it is given.</param>
    public static Stereo Synthesise(Action<string> writeMidi, int frames)
    {
        string font = Environment.GetEnvironmentVariable("DOVRENNA_SOUND_FONT") ?? UsualSoundFont;
        // Checked before any folder or process is created, so that the error can say what to
        // install.
        if (!File.Exists(font))
            throw new FileNotFoundException($"Install FluidR3_GM.sf2 (on Debian: {Packages}), or name it in DOVRENNA_SOUND_FONT.", font);

        var sound = new Stereo(frames);
        InScratchFolder(folder =>
        {
            string midi = Path.Combine(folder, "track.mid");
            string raw = Path.Combine(folder, "track.raw");
            writeMidi(midi);
            // The raw file has no header, so the rate and the float format given here must match
            // the memory layout of Stereo. -R 0 and -C 0 turn off reverb and chorus, and -F
            // renders to a file rather than playing aloud.
            Run("fluidsynth", "-niq", "-R", "0", "-C", "0", "-g", "1", "-r", $"{Stereo.Rate}", "-T", "raw", "-O", "float",
                "-o", "synth.dynamic-sample-loading=1", "-F", raw, font, midi);
            using var file = File.OpenRead(raw);
            // Reads at most the requested frames: a longer tail is dropped, and a shorter file
            // leaves the end of the buffer as it was created.
            file.ReadAtLeast(sound.AsBytes(), sound.AsBytes().Length, throwOnEndOfStream: false);
        });
        return sound;
    }

    /// <summary>Writes Ogg Vorbis. The fixed serial number makes the same sound give the same file.</summary>
    public static void Encode(Stereo sound, string path, int quality) => InScratchFolder(folder =>
    {
        string wave = Path.Combine(folder, "master.wav");
        WriteWave(sound, wave);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // oggenc would otherwise pick a random serial number for the stream.
        Run("oggenc", "--quiet", "--serial", "1", "--quality", $"{quality}", "--output", path, wave);
    });

    /// <summary>
    /// The type of each value sets how many bytes are written, so a short must stay a short. The
    /// size 36 covers what follows the first 8 bytes up to the samples: 4 for "WAVE", 24 for the
    /// format chunk and 8 for the data header. A sound of 1000 frames gives 8000 bytes of data and
    /// a RIFF size of 8036.
    /// </summary>
    private static void WriteWave(Stereo sound, string path)
    {
        const short FloatFormat = 3;
        const short FrameSize = 2 * sizeof(float);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + sound.Length * FrameSize);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(FloatFormat);
        file.Write((short)2);
        file.Write(Stereo.Rate);
        file.Write(Stereo.Rate * FrameSize);
        file.Write(FrameSize);
        file.Write((short)32);
        file.Write("data"u8);
        file.Write(sound.Length * FrameSize);
        file.Write(sound.AsBytes());
    }

    private static void InScratchFolder(Action<string> work)
    {
        var folder = Directory.CreateTempSubdirectory("dovrenna-music-");
        try
        {
            work(folder.FullName);
        }
        finally
        {
            // Runs after work has returned or thrown, so anything worth keeping must be copied or
            // written elsewhere by then.
            folder.Delete(recursive: true);
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        // Read to the end before waiting: a program that filled the pipe would block, and
        // WaitForExit would never return.
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{program} ended with code {process.ExitCode}: {errors}");
    }

    private static Process Start(string program, string[] arguments)
    {
        try
        {
            // Arguments go as a list, so paths with spaces need no quoting.
            return Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        }
        catch (System.ComponentModel.Win32Exception fault)
        {
            throw new IOException($"{program} cannot be started ({fault.Message}). On Debian: {Packages}.", fault);
        }
    }
}
