/*
 * Plays a known clip through the mixer and compares what comes out, sample by sample, with the
 * same sound decoded directly by ReferenceSound. The constructor hooks the mixer's Tap, so that
 * output gathers the samples from the first step on, left and right interleaved: a frame is two
 * values, and a second is 2 * Rate of them. AssertOutput then checks the whole of output against a
 * function of the index. The last test puts a simulated device in place of the output to check the
 * clock that PlayTime follows.
 */
namespace Dovrenna.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Rate = Mixer.SampleRate;

    // Three seconds. The left channel sweeps from 300 Hz up by 900 Hz a second, at half of full scale.
    private static readonly byte[] SweepOgg = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "sweep.ogg"));
    private static readonly float[] Sweep = ReferenceSound.Decode(SweepOgg);

    private readonly AudioClip sweep = new("sweep", SweepOgg);
    private readonly Rig rig = new(new DriverSetup { FramesPerSecond = 50 });
    private readonly List<float> output = [];
    private readonly AudioSource source;

    public MixerTests()
    {
        source = rig.Load(_ => { }).Add("source").Add(new AudioSource { Clip = sweep });
        rig.World.Audio.Tap += (samples, _) => output.AddRange(samples);
    }

    public void Dispose() => rig.Dispose();

    [Theory, InlineData(0), InlineData(0.01), InlineData(1.02), InlineData(2.5), InlineData(2.99)]
    public void A_looping_source_puts_out_the_clip_from_where_it_was_sought_at_its_volume(double start)
    {
        source.Loop = true;
        source.Volume = 0.5f;
        source.PlayTime = start;
        source.Play();
        rig.Wait(1);

        // Rounded to a frame before doubling, so that the index is even and left stays left. From
        // 2.5 s it is 2 * 120,000, and the output wraps to the clip's start after half a second.
        int first = (int)Math.Round(start * Rate) * 2;
        AssertOutput(i => Sweep[(first + i) % Sweep.Length] * 0.5f);
        Assert.Equal((start + 1) % 3, source.PlayTime, 1e-4);
    }

    [Fact]
    public void Seeking_in_a_whole_song_lands_on_the_very_sample()
    {
        var song = source.Clip = rig.World.Audio.Clip("Music/Halvorine")!;
        var samples = ReferenceSound.Shipped(song.Name);
        source.Play();
        for (int i = 1; i <= 200; i++)
        {
            // The large stride scatters the seeks back and forth over the song. Leaving out the
            // last second ensures that the 500 frames compared below exist.
            int frame = (int)(i * 1_234_577L % (song.Frames - Rate));
            // Drops what earlier steps put out, so that the first value left is the sought frame.
            output.Clear();
            source.PlayTime = (double)frame / Rate;
            rig.Step();
            Assert.Equal(samples.AsSpan(2 * frame, 1000).ToArray(), output.Take(1000), (a, b) => MathF.Abs(a - b) < 1e-3f);
        }
    }

    [Fact]
    public void A_pause_leaves_a_silence_and_loses_nothing_and_one_shots_add_to_the_mix()
    {
        source.Play();
        rig.Wait(1);
        source.Pause();
        rig.Wait(0.5);
        Assert.Equal(1, source.PlayTime, 1e-4);
        source.Resume();
        source.PlayOneShot(sweep, 0.2f);
        rig.Wait(0.5);

        // Indices count values, not frames: 2 * Rate is the pause at 1 s and 3 * Rate the resume
        // at 1.5 s. The silence took Rate values, so the clip goes on from i - Rate, while the
        // one-shot starts at its own beginning.
        AssertOutput(i => i switch
        {
            < 2 * Rate => Sweep[i],
            < 3 * Rate => 0,
            _ => Sweep[i - Rate] + 0.2f * Sweep[i - 3 * Rate],
        });
    }

    [Theory, InlineData(false), InlineData(true)]
    public async Task A_stream_goes_on_seamlessly_and_without_garbage_once_its_clip_is_decoded_ahead(bool onDisk)
    {
        using var cache = new TemporaryFolder();
        rig.World.Audio.CacheFolder = onDisk ? cache.Path : null;
        var menu = source.Clip = rig.World.Audio.Clip("Music/Menu1")!;
        source.Play();
        // Some of the clip is heard before decoding ahead is awaited, so the comparison from the
        // first sample spans the change-over.
        rig.Wait(0.5);
        rig.World.Audio.MixesUnheard = true;
        await rig.World.Audio.Expect(menu.Name);
        // The run comes to 1.5 s, or 3 * Rate values; with room for them the test's own list
        // cannot grow and spoil the count of allocations.
        output.Capacity = 4 * Rate;

        // The count is kept for each thread, so it is read after the await, which may resume on
        // another one.
        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Wait(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        var samples = ReferenceSound.Shipped(menu.Name);
        AssertOutput(i => samples[i]);
        Assert.Equal(onDisk, Directory.EnumerateFiles(cache.Path).Any());
    }

    [Fact]
    public void The_time_stays_at_the_length_once_the_clip_has_run_out()
    {
        source.Play();
        rig.Wait(4);

        Assert.False(source.IsPlaying);
        Assert.Equal(3, source.PlayTime);
    }

    [Fact]
    public void The_spectrum_peaks_at_the_tone_being_heard()
    {
        var bands = new float[64];
        source.Play();
        rig.Wait(1.76);
        source.GetSpectrum(bands);

        // 1,884 Hz, in bands 375 Hz wide.
        Assert.Equal(5, Array.IndexOf(bands, bands.Max()));
        Assert.Equal(0.5f, bands[5], 0.06f);
    }

    [Theory, InlineData(0.985), InlineData(1), InlineData(1.015)]
    public void On_an_uneven_drifting_device_the_time_is_smooth_and_net_of_the_buffer(double speed)
    {
        var device = new UnevenDevice(rig.World.Audio, speed);
        rig.World.Audio.Output = device;
        source.Play();

        for (int frame = 0; frame < 350; frame++)
        {
            double before = source.PlayTime;
            device.RunFor(1 / 144.0);
            rig.StepFor(1 / 144.0);
            // A frame lasts 1/144 s, or 0.00694 s, and the time must advance by nearly that
            // although requests come unevenly. The first ten frames let the clock settle.
            Assert.InRange(source.PlayTime - before, frame < 10 ? 0 : 0.0064, 0.0076);
            Assert.Equal(device.Now * speed - 0.01, source.PlayTime, frame < 10 ? 0.011 : 0.005);
        }
    }

    private void AssertOutput(Func<int, float> expected)
    {
        // Guards against a comparison of too little output; one frame short of a second is let
        // through.
        Assert.True(output.Count >= 2 * Rate - 2);
        Assert.InRange(output.Select((sample, i) => MathF.Abs(sample - expected(i))).Max(), 0, 1e-4f);
    }

    /// <summary>Asks for 10 ms at a time, up to 3 ms late.</summary>
    private sealed class UnevenDevice(Mixer mixer, double speed) : IAudioOutput
    {
        private readonly PlaybackClock clock = new(480);
        private int requests;

        public double Now { get; private set; }

        public double FramesHeard => clock.FramesHeard(Now);

        /// <summary>
        /// The lateness runs 0, 3, 2, 1 ms and round again. At speed 1 the requests fall at 0, 13,
        /// 22, 31 and 40 ms.
        /// </summary>
        private double NextRequest => requests * 0.01 / speed + requests * 7 % 4 * 0.001;

        public void RunFor(double seconds)
        {
            for (Now += seconds; NextRequest <= Now; requests++)
            {
                // Noted at the time it fell due, not at Now, which may already be later. The 480
                // frames are 10 ms, and 960 values in stereo.
                clock.NoteRequest(NextRequest, 480);
                mixer.Mix(new float[960]);
            }
        }
    }
}
