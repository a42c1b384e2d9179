/*
 * Checks that clips decoded ahead into a cache folder sound the same as clips kept in memory, and
 * that the folder's files are written, kept and replaced when they should be. The comparison
 * drives two Players, each with a rig of its own, through the same actions; Ready starts a clip,
 * Do applies a jump and Lockstep steps both while comparing their output. The other tests look at
 * the files themselves, once through bare mixers and once through the whole game. The folder is
 * temporary and goes with the test.
 */
namespace Dovrenna.Tests;

public sealed class SoundCacheTests : IDisposable
{
    private const string Song = "Music/Halvorine";

    private readonly TemporaryFolder folder = new();

    public enum Cache
    {
        InMemory,
        OnDisk,
        Unwritable,
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A player's whole song with the jumps of practice: back a few seconds, a pause, on past what the stream holds ahead and on within it, a jump
    /// back to the start and one into the last second. Then a looping menu tune past its end, and over it a one-shot of itself.
    /// </summary>
    [Theory, InlineData(Cache.OnDisk), InlineData(Cache.Unwritable)]
    public async Task A_clip_plays_the_very_samples_that_it_plays_from_memory(Cache cache)
    {
        using var heard = new Player(cache, folder);
        using var expected = new Player(Cache.InMemory, folder);
        await heard.Ready(Song);
        await expected.Ready(Song);

        (double At, Action<AudioSource> Jump)[] script =
        [
            (20, source => source.PlayTime = 14.5),
            (30, source => source.Pause()),
            (31, source => source.Resume()),
            (40, source => source.PlayTime = 52.25),
            (45, source => source.PlayTime += 0.3),
            (60, source => source.PlayTime = 0),
            (70, source => source.PlayTime = source.Clip!.Length - 0.8),
        ];
        foreach (var (at, jump) in script)
        {
            Player.Lockstep(heard, expected, until: at);
            heard.Do(jump);
            expected.Do(jump);
        }

        Player.Lockstep(heard, expected, until: 75);
        // The last jump left 0.8 s to play and five seconds have passed, so the song has run out.
        Assert.False(heard.Source.IsPlaying);

        await heard.Ready("Music/Menu1", loop: true);
        await expected.Ready("Music/Menu1", loop: true);
        Action<AudioSource> nearTheEnd = source => source.PlayTime = source.Clip!.Length - 2;
        heard.Do(nearTheEnd);
        expected.Do(nearTheEnd);
        // Two seconds remain at 75 and five are played, which takes the loop over its seam and 3 s
        // into the next round.
        Player.Lockstep(heard, expected, until: 80);

        // Over itself, whole.
        Action<AudioSource> again = source => source.PlayOneShot(source.Clip, 0.5f);
        heard.Do(again);
        expected.Do(again);
        Player.Lockstep(heard, expected, until: 82);
        Assert.True(heard.Source.IsPlaying);

        bool written = cache == Cache.OnDisk;
        // Enumerating a missing folder throws, so its existence is checked first. The slash in the
        // clip's name becomes a dash in the file's.
        Assert.Equal(written, Directory.Exists(folder["Sound"]) && Directory.EnumerateFiles(folder["Sound"], "Music-Halvorine.*.pcm").Any());
    }

    [Fact]
    public async Task A_clip_is_decoded_to_disk_once_and_again_when_it_changes()
    {
        string assets = folder["Assets"];
        Directory.CreateDirectory(Path.Combine(assets, "Music"));
        // A copy under a folder of its own lets the test change the clip later without touching
        // the shipped one.
        File.Copy(ReferenceSound.PathOf("Music/Menu1"), Path.Combine(assets, "Music", "Menu1.ogg"));
        string cache = folder["Sound"];

        await Launch();
        string first = Assert.Single(Directory.EnumerateFiles(cache));
        var earlier = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // The old time serves as a mark: a second launch that decoded again would write the file
        // anew and lose it.
        File.SetLastWriteTimeUtc(first, earlier);

        await Launch();
        Assert.Equal(earlier, File.GetLastWriteTimeUtc(Assert.Single(Directory.EnumerateFiles(cache))));

        File.Copy(ReferenceSound.PathOf("Music/Menu2"), Path.Combine(assets, "Music", "Menu1.ogg"), overwrite: true);
        await Launch();
        // Other content under the same name must give a file of another name, and the stale one
        // must be gone, or there would be two.
        string second = Assert.Single(Directory.EnumerateFiles(cache));
        Assert.NotEqual(first, second);

        // 48 s of 16-bit stereo.
        Assert.Equal(48 * Mixer.SampleRate * 4, new FileInfo(second).Length);

        // Each call makes a new mixer and asset store, so only the files in the folder carry over
        // from one launch to the next.
        Task Launch() => new Mixer(new AssetStore(assets)) { CacheFolder = cache, MixesUnheard = true }.Expect("Music/Menu1");
    }

    [Fact]
    public async Task The_game_keeps_the_song_about_to_be_played_decoded_in_its_data_folder()
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { Arrange = game => game.World.Audio.MixesUnheard = true });
        await game.Music.Expect(Songs.Halvorine);

        Assert.Single(Directory.EnumerateFiles(game.Data[Path.Combine("Cache", "Sound")], "Music-Halvorine.*.pcm"));
    }

    /// <summary>A bare world that plays one clip at a time and keeps what it puts out since it was last compared.</summary>
    private sealed class Player : IDisposable
    {
        private readonly Rig rig = new(new DriverSetup { FramesPerSecond = 50 });
        private readonly List<float> output = [];

        public Player(Cache cache, TemporaryFolder folder)
        {
            rig.World.Audio.MixesUnheard = true;
            rig.World.Audio.CacheFolder = cache switch
            {
                Cache.OnDisk => folder["Sound"],

                // A folder that cannot be made, since a file stands in its way; as for a read-only or full disk.
                Cache.Unwritable => Path.Combine(Blocker(folder), "Sound"),
                _ => null,
            };
            Source = rig.Load(_ => { }).Add("source").Add(new AudioSource());
            rig.World.Audio.Tap += (samples, _) => output.AddRange(samples);
        }

        public AudioSource Source { get; }

        public static void Lockstep(Player heard, Player expected, double until)
        {
            // The clock of heard decides for both, so they take the same number of steps. If until
            // has already passed, nothing is stepped or compared.
            while (heard.rig.World.Time.UnscaledElapsed < until)
            {
                heard.rig.Step();
                expected.rig.Step();
                // Samples must be equal to the bit, with no tolerance. The result is the index of
                // the first pair that differs, or -1 if none does; Zip stops at the shorter list,
                // so the lengths are compared separately below.
                int differs = heard.output.Zip(expected.output).Select((pair, i) => pair.First == pair.Second ? -1 : i).FirstOrDefault(i => i >= 0, -1);
                Assert.True(differs < 0, $"Sample {differs} differs, {heard.rig.World.Time.UnscaledElapsed:0.00} s in.");
                Assert.Equal(expected.output.Count, heard.output.Count);
                // Cleared after each step, so an index in the message counts from the start of
                // that step's output.
                heard.output.Clear();
                expected.output.Clear();
            }
        }

        public async Task Ready(string clip, bool loop = false)
        {
            // Decoding is awaited before the clip starts, so that playback does not depend on how
            // fast it went.
            await rig.World.Audio.Expect(clip);
            Do(source =>
            {
                source.Clip = rig.World.Audio.Clip(clip);
                source.Loop = loop;
                source.Play();
            });
        }

        public void Do(Action<AudioSource> action) => rig.Do(() => action(Source));

        public void Dispose() => rig.Dispose();

        private static string Blocker(TemporaryFolder folder)
        {
            string blocker = folder["Blocker"];
            File.WriteAllText(blocker, "");
            return blocker;
        }
    }
}
