/*
 * Fills a table of weights, with a row for each face shape and a column for each sixtieth of a
 * second, which Encode then packs into bytes. The constructor runs the steps in a fixed order.
 * ShowMoods overwrites every cell, so it must be first; Sing then softens the mouth and raises the
 * vowels, and Blink lays winks and blinks on top. Pulse makes the rise and fall that singing and
 * blinking share.
 */
using System.IO.Compression;
using Dovrenna.Engine;
using Dovrenna.Workshop.Music;
using static Dovrenna.Workshop.Choreography.FaceShape;

namespace Dovrenna.Workshop.Choreography;

/// <summary>The face that goes with a dance: the moods of its moves, blinks, and the melody sung in the choruses.</summary>
internal sealed class FacialTrack
{
    private const int FramesPerSecond = 60;
    private const float BlinkSeconds = 0.2f;

    /// <summary>
    /// Shapes serve as row numbers, so their values must run from 0 without gaps.
    /// </summary>
    private static readonly int ShapeCount = Enum.GetValues<FaceShape>().Length;
    /// <summary>
    /// Picked by a note's key modulo 7, so the same pitch always gets the same vowel; the repeats
    /// favour A.
    /// </summary>
    private static readonly FaceShape[] Vowels = [Sing_A, Sing_E, Sing_O, Sing_A, Sing_A, Sing_E, Sing_O];
    private static readonly FaceShape[] MouthShapes = [Smile_Open, Smirk_L, Smirk_R, Pout, Sing_A, Sing_U];

    /// <summary>
    /// Shapes left out count as 0. A mood that a dance uses but that has no entry here makes
    /// ShowMoods throw.
    /// </summary>
    private static readonly Dictionary<Mood, Dictionary<FaceShape, float>> Faces = new()
    {
        [Mood.Smile] = new() { [Smile] = 40, [Smile_Open] = 75, [Brows_Up] = 20 },
        [Mood.Grin] = new()
        {
            [Smile] = 35,
            [Smile_Open] = 100,
            [Sing_A] = 18,
            [Brows_Up] = 40,
            [Cheek_Raise_L] = 15,
            [Cheek_Raise_R] = 15,
        },
        [Mood.Cool] = new() { [Smile] = 40, [Smile_Open] = 30, [Smirk_R] = 60, [Brow_Up_L] = 55, [Squint_L] = 20, [Squint_R] = 20 },
        [Mood.Dreamy] = new() { [Smile] = 90, [Smile_Open] = 30, [Eye_Blink] = 12, [Brows_Up] = 25 },
        [Mood.Wow] = new() { [Smile] = 40, [Smile_Open] = 70, [Sing_A] = 50, [Brows_Up] = 85, [Eyes_Wide] = 35 },
        [Mood.Wink] = new() { [Smile] = 25, [Smile_Open] = 100, [Brow_Up_R] = 45, [Smirk_L] = 20 },
        [Mood.Kiss] = new() { [Sing_U] = 60, [Pout] = 40, [Brows_Up] = 35, [Eye_Blink] = 20 },
    };

    private readonly Dance dance;

    /// <summary>By shape, then frame.</summary>
    private readonly float[][] weights;

    public FacialTrack(Dance dance, Score? score)
    {
        this.dance = dance;
        // The extra frame covers the very end: 10 seconds give 601 frames, the last at exactly 10.
        int frames = (int)Math.Ceiling(dance.Length * FramesPerSecond) + 1;
        weights = [.. Enumerable.Range(0, ShapeCount).Select(_ => new float[frames])];
        ShowMoods();
        if (score is not null)
            Sing(score);
        Blink();
    }

    /// <summary>Gzip over the counts of shapes and frames, then a byte for each weight, shape by shape.</summary>
    public byte[] Encode()
    {
        var output = new MemoryStream();
        // The writer must be closed before the bytes are taken, since gzip writes its last block
        // on closing.
        using (var writer = new BinaryWriter(new GZipStream(output, CompressionLevel.SmallestSize)))
        {
            writer.Write(weights.Length);
            writer.Write(weights[0].Length);
            foreach (float[] shape in weights)
                writer.Write(Array.ConvertAll(shape, weight => (byte)Math.Clamp(MathF.Round(weight), 0, 100)));
        }

        return output.ToArray();
    }

    private void ShowMoods()
    {
        const float ChangeBeats = 0.45f;
        var keys = new List<Track.Key>();
        foreach (var cue in dance.Cues<Cue.Expression>())
        {
            // Repeats the former face shortly before the new cue, so that it holds instead of
            // drifting all the way. Cues at beats 4 and 8 give keys at 4, 7.55 and 8. Cues closer
            // than 0.45 beats get no such key.
            if (keys is [.., var last] && cue.Beat - ChangeBeats > last.Beat)
                keys.Add(last with { Beat = cue.Beat - ChangeBeats });
            keys.Add(new(cue.Beat, [.. Enum.GetValues<FaceShape>().Select(shape => Faces[cue.Mood].GetValueOrDefault(shape))]));
        }

        var moods = new Track(keys);
        for (int frame = 0; frame < weights[0].Length; frame++)
        {
            foreach (var (shape, weight) in moods.At(dance.BeatAt((double)frame / FramesPerSecond)).Index())
                weights[shape][frame] = weight;
        }
    }

    private void Sing(Score score)
    {
        const float Lead = 0.06f;
        // Keeps one note per step, so a chord counts as a single syllable. The dance must have a
        // song whenever a score is given.
        var syllables = score.NotesOf(Role.Melody)
            .Where(note => dance.Song!.SectionAt(note.Step / Note.StepsPerBeat).Kind == SectionKind.Chorus)
            .DistinctBy(note => note.Step).OrderBy(note => note.Step).ToArray();
        float[] singing = new float[weights[0].Length];
        var vowels = Vowels.Distinct().ToDictionary(vowel => vowel, _ => new float[singing.Length]);
        foreach (var (index, note) in syllables.Index())
        {
            // The mouth opens just ahead of its note, and is never slower to close than the next note is to come.
            double next = index + 1 < syllables.Length ? syllables[index + 1].Step : double.MaxValue;
            // A syllable lasts at least two steps unless the next cuts it short: a one-step note
            // at 16 ends at 18 if the next is at 20, but at 17 if the next is at 17.
            double until = Math.Min(note.Step + Math.Max(note.Steps, 2), next);
            float start = (float)score.TimeOf(note.Step) - Lead;
            float end = (float)score.TimeOf(until);
            Pulse(vowels[Vowels[note.Key % Vowels.Length]], start, end, rise: 0.08f, fall: 0.11f, height: 68);
            // Reaches beyond the syllable on both sides, so short gaps between syllables do not
            // bring the full smile back.
            Pulse(singing, start - 0.2f, end + 0.35f, rise: 0.2f, fall: 0.3f, height: 1);
        }

        for (int frame = 0; frame < singing.Length; frame++)
        {
            // At full singing these drop to 58 percent, so a Smile_Open of 75 becomes 43.5. This
            // comes before the vowels are raised, as Sing_A is in both groups and would otherwise
            // be dimmed after it was sung.
            foreach (var shape in MouthShapes)
                weights[(int)shape][frame] *= 1 - 0.42f * singing[frame];
            foreach (var (vowel, sung) in vowels)
                weights[(int)vowel][frame] = Math.Max(weights[(int)vowel][frame], sung[frame]);
        }
    }

    private void Blink()
    {
        float[] winks = [.. dance.Cues<Cue.Expression>().Where(cue => cue.Mood == Mood.Wink).Select(cue => dance.TimeOf(cue.Beat))];
        foreach (float wink in winks)
            Pulse(weights[(int)Eye_Wink_L], wink, wink + 0.6f, rise: 0.1f, fall: 0.16f, height: 90);

        // A fixed seed makes the blinks fall at the same times in every build.
        var random = new Random(dance.Name.Length);
        // Blinks start 2 to 5 seconds apart, and none starts in the dance's last second.
        for (float time = 1.4f; time < dance.Length - 1; time += 2 + 3 * random.NextSingle())
        {
            // A blink within a second of a wink's start is dropped, not moved.
            if (winks.All(wink => Math.Abs(wink - time) > 1))
                Pulse(weights[(int)Eye_Blink], time, time + BlinkSeconds, rise: 0.06f, fall: 0.11f, height: 100);
        }
    }

    /// <summary>Raises a shape between two times, easing in and out.</summary>
    private static void Pulse(float[] shape, float start, float end, float rise, float fall, float height)
    {
        // Cuts the pulse to the frames that exist, so it may start before the dance or end after
        // it.
        for (int frame = Math.Max(0, (int)(start * FramesPerSecond)); frame < Math.Min(shape.Length, end * FramesPerSecond); frame++)
        {
            float time = (float)frame / FramesPerSecond;
            // The second step has its edges reversed and so falls from 1 to 0 at the end. A blink
            // of 0.2 seconds is fully shut from 0.06 to 0.09; a pulse shorter than its rise and
            // fall together never reaches full height.
            float raised = Maths.SmoothStep(start, start + rise, time) * Maths.SmoothStep(end, end - fall, time);
            // Overlapping pulses keep the higher value and do not add up, so they cannot exceed
            // the greatest height asked for.
            shape[frame] = Math.Max(shape[frame], height * raised);
        }
    }
}
