/*
 * Checks that the bridge's key goes into the system's keyring and not into files, and what happens
 * when the keyring is locked. The first test runs the built game in a session of its own with a
 * real keyring service. The second drives KeyringCredentials over the in-memory Keyring below,
 * opening a new store after each change of the lock.
 */
using System.Diagnostics;
using Dovrenna.Desktop;

namespace Dovrenna.Tests;

public class KeyringTests
{
    /// <summary>
    /// The script searches the save file for the beginning of this text, so the two must be changed
    /// together.
    /// </summary>
    private const string Secret = "a-secret-of-the-bridge";

    // Runs the real game beside a private keyring, until the key that it finds in its save file has arrived there.
    private const string Script = """
        printf password | gnome-keyring-daemon --unlock --components=secrets >/dev/null
        dotnet "$1" --data-dir "$2" >/dev/null & game=$!
        while kill -0 $game && ! secret-tool lookup application Dovrenna; do sleep 0.5; done
        while kill -0 $game && grep -q a-secret "$2"/savedGames_01.save; do sleep 0.5; done
        kill $game; wait $game
        """;

    [Fact]
    public async Task The_real_game_keeps_the_bridges_key_in_the_systems_keyring_and_in_no_file()
    {
        using var home = new TemporaryFolder();
        string data = Directory.CreateDirectory(home["data"]).FullName;
        var player = SavedPlayer.Experienced().With(SaveKeyString.PhilipsHueBridgeIP, "127.0.0.1")
            .With(SaveKeyString.PhilipsHueBridgeAppkey, Secret);
        // The key starts out in the save file, so the game has to move it: store it in the keyring
        // and then remove it from the save.
        File.WriteAllBytes(Path.Combine(data, SaveFile.Name), player.ToBytes());
        string game = Path.Combine(AppContext.BaseDirectory, "Dovrenna.dll");
        // The second sh becomes $0 of the script, which makes the game $1 and the data folder $2.
        // After 180 seconds timeout ends the session, so a game that hangs cannot hold up the
        // tests for ever.
        var start = new ProcessStartInfo("timeout", ["180", "dbus-run-session", "--", "sh", "-c", Script, "sh", game, data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // With these pointing into the temporary folder, the session leaves the user's own keyring
        // and settings alone.
        foreach (string name in (string[])["HOME", "XDG_DATA_HOME", "XDG_RUNTIME_DIR"])
            start.Environment[name] = home.Path;
        (start.Environment["SDL_VIDEODRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) = ("offscreen", "dummy");

        using var session = Process.Start(start)!;
        // Both streams are read at once, since a full pipe that nobody reads would block the
        // session.
        string[] output = await Task.WhenAll(session.StandardOutput.ReadToEndAsync(), session.StandardError.ReadToEndAsync());

        // Only the successful lookup writes to standard output, and what it prints is the stored
        // item in Base64. The error output serves as the message if the key is not in it.
        string stored = System.Text.Encoding.UTF8.GetString(Convert.FromBase64String(output[0]));
        Assert.True(stored.Contains(Secret), output[1]);
        Assert.All(Directory.GetFiles(data), file => Assert.DoesNotContain(Secret, File.ReadAllText(file)));
    }

    [Fact]
    public void A_locked_keyring_is_never_written_and_new_keys_last_for_the_run()
    {
        using var rig = new Rig();
        var keyring = new Keyring();
        // The old key must have reached the keyring when this block ends, because the next step
        // locks it.
        using (var first = new KeyringCredentials(rig.World, keyring))
            first.Write("app", "old");

        keyring.Locked = true;
        using var locked = new KeyringCredentials(rig.World, keyring);
        // Null means that no answer has come yet, which is what the wait below looks for.
        bool? kept = null;
        locked.Write("app", Secret, kept: stays => kept = stays);
        Open(rig, locked);
        rig.WaitForOutside(() => kept is not null);
        // The new key can be read although it was not kept, so the store holds it in memory for
        // the run.
        Assert.Equal((false, false, Secret), (kept, locked.IsAvailable, locked.Read("app")));
        Assert.Contains(rig.LogLines, line => line.Contains("for this run only") && !line.Contains(Secret));

        keyring.Locked = false;
        using var unlocked = new KeyringCredentials(rig.World, keyring);
        Open(rig, unlocked);
        // Reading the old key proves that nothing was written while locked: the fake keyring takes
        // writes even then, so a stray one would have replaced it.
        Assert.Equal((true, "old"), (unlocked.IsAvailable, unlocked.Read("app")));
    }

    private static void Open(Rig rig, KeyringCredentials store)
    {
        bool opened = false;
        store.Open(() => opened = true);
        rig.WaitForOutside(() => opened);
    }

    private sealed class Keyring : IKeyring
    {
        private byte[] item = [];

        public bool Locked { get; set; }

        /// <summary>
        /// Only reading fails when locked. Writing does not, so that a forbidden write leaves a
        /// trace.
        /// </summary>
        public byte[] Read() => Locked ? throw new InvalidOperationException("Locked") : item;

        public void Write(byte[] content) => item = content;
    }
}
