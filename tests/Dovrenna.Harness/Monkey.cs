/*
 * Drives a GameDriver with weighted random input. Play draws one antic per round from the list
 * that the constructor builds, runs some frames and records where the game got to; at the end the
 * driver has to reach the main menu again. Every draw comes from the one seeded generator, so
 * adding, dropping or reordering a draw changes what a given seed plays from there on. Antics pass
 * choices through Noted, and the trail it keeps goes into the message of a failure.
 */
namespace Dovrenna.Harness;

/// <summary>Plays at random, and the same way for the same seed: clicks, drags, keys, pads, resizing, minimising and failing services.</summary>
public sealed class Monkey
{
    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1024, 768), (320, 180), (2560, 1080), (600, 900)];

    private readonly GameDriver game;
    private readonly Random random;
    private readonly Action[] antics;
    private readonly Queue<string> trail = new();

    public Monkey(GameDriver game, int seed)
    {
        this.game = game;
        random = new Random(seed);
        (int Weight, Action Antic)[] weighted =
        [
            (40, ClickMenuButton), (20, ClickControl), (6, ClickAnywhere), (3, Drag), (3, Touch), (10, PressKey), (4, UsePad), (1, Type),
            (10, Idle), (1, Resize), (1, Minimise), (1, SkipInSong), (1, Hitch), (1, UpsetServices),
        ];
        // Repeats each antic by its weight, so that an even pick gives weighted odds: the weights
        // add up to 102, and ClickMenuButton comes up 40 times in 102.
        antics = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Antic, entry.Weight))];
    }

    /// <summary>The menu pages and the dialogs that were reached.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>Plays for some seconds of game time, then finds the way back to the main menu.</summary>
    public void Play(double seconds)
    {
        try
        {
            // The end is checked only between rounds, so a long antic can run past it.
            double end = game.World.Time.UnscaledElapsed + seconds;
            while (game.World.Time.UnscaledElapsed < end)
            {
                Pick(antics)();
                game.Step(random.Next(1, 12));
                // Page goes through the hub, which throws until the main scene is up, so the
                // dialog's kind is recorded until then.
                Seen.Add(game.MainSceneIsUp && game.Dialog == NotificationType2D.None ? $"{game.Page}" : $"{game.Dialog}");
            }

            game.ReturnToMainMenu();
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException($"At {game.World.Time.UnscaledElapsed:0} s, after: {string.Join(", ", trail)}", fault);
        }
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// Reaches 5% past each edge, so some points miss the window: at a width of 1280, x runs from
    /// -64 to 1344.
    /// </summary>
    private Vector2 AnyPoint() => new Vector2(random.NextSingle() * 1.1f - 0.05f, random.NextSingle() * 1.1f - 0.05f) * game.World.Screen.Size;

    /// <summary>
    /// Returns its argument unchanged, so it can wrap a value in the middle of a call. Only the
    /// latest 25 entries are kept, oldest first.
    /// </summary>
    private T Noted<T>(T what)
    {
        const int remembered = 25;
        trail.Enqueue($"{what}");
        if (trail.Count > remembered)
            trail.Dequeue();
        return what;
    }

    private void ClickMenuButton()
    {
        // WhereIs does not wait for the page to come to rest, so clicks also land during
        // transitions.
        if (game.MainSceneIsUp && game.MenuButtons() is { Count: > 0 } elements)
            game.ClickAt(game.WhereIs(Noted(Pick(elements))));
    }

    private void ClickControl()
    {
        if (game.UsableControls() is { Count: > 0 } controls)
            game.ClickAt(Noted(Pick(controls).Owner).Require<Control>().ScreenRect.Centre);
    }

    private void ClickAnywhere() => game.ClickAt(Noted(AnyPoint()));

    private void Drag() => game.Drag(AnyPoint(), AnyPoint(), random.Next(1, 15), Noted(Pick(Enum.GetValues<MouseButton>())));

    private void Touch()
    {
        int fingers = random.Next(1, 4);
        // The closing phase is drawn once and shared by all fingers, while each finger gets a new
        // point in each phase.
        foreach (var phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Moved, Noted(Pick([TouchPhase.Ended, TouchPhase.Cancelled]))])
        {
            for (int finger = 0; finger < fingers; finger++)
                game.Finger(phase, AnyPoint(), finger);
            game.Step(random.Next(3));
        }
    }

    /// <summary>
    /// Seven times in eight this is one of the named keys, otherwise any key. The inner pick is
    /// drawn even when it goes unused.
    /// </summary>
    private void PressKey() =>
        game.Tap(Noted(Pick([Key.Up, Key.Left, Key.Right, Key.Down, Key.Enter, Key.Escape, Key.Q, Pick(Enum.GetValues<Key>())])));

    private void UsePad()
    {
        int number = random.Next(4);
        var pad = game.World.Input.Pads[number];
        pad.Connect((_, _) => { });
        pad.Feed(Pick(Enum.GetValues<PadAxis>()), random.Next(-1, 2));
        game.Press(Noted(Pick(Enum.GetValues<PadButton>())), number);
        pad.Disconnect();
    }

    private void Type() => game.Type(Noted(Pick(["127.0.0.1", "é\u0000😀", "../..", new string('9', 300)])));

    private void Idle() => game.Wait(random.NextDouble() * 2);

    /// <summary>
    /// One single frame of up to 3 seconds, where Idle waits.
    /// </summary>
    private void Hitch() => game.StepFor(Noted(random.NextDouble() * 3));

    private void Resize()
    {
        var (width, height) = Noted(Pick(WindowSizes));
        game.Window.Resize(width, height, fullScreen: false);
    }

    private void Minimise()
    {
        Noted("minimise");
        game.Do(() => game.World.SetFocus(false));
        game.Step();
        game.Do(() => game.World.SetFocus(true));
    }

    /// <summary>A song that is left to itself is nearly always quit before it ends.</summary>
    private void SkipInSong()
    {
        // Max keeps the song from jumping backwards: in a 200-second clip, 50 becomes 197 but 198
        // stays.
        if (game.MainSceneIsUp && game.Music is { playSong: 1, audio: { IsPlaying: true, Clip: { } clip } song })
            song.PlayTime = Noted(Math.Max(song.PlayTime, clip.Length - 3));
    }

    private void UpsetServices()
    {
        var device = game.Outside.Device;
        device.IsOnline = Noted(random.Next(2) == 0);
        device.HasStore = random.Next(2) == 0;
        game.Outside.Credentials.Locked = random.Next(2) == 0;
        device.WarnOfLowMemory();
    }
}
