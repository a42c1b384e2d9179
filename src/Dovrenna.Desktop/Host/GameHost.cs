/*
 * Takes the game from launch to its end. Run claims the data folder, opens the log, loads the
 * settings and makes the window; Play builds the world, the renderer, the sound and the platform
 * services; RunFrames then loops until the world is asked to quit. Faults come back up through
 * Run, which logs unexpected ones and turns them into a HostFailure, while HostFailure and
 * MissingAssetException pass through unchanged.
 */
using Dovrenna.Game.Scenes;

namespace Dovrenna.Desktop;

/// <summary>Runs the game in its window until it is told to end.</summary>
internal static class GameHost
{
    private const string Icon = "Pictures/Icon.png";
    private const int MinimisedRate = 20;

    /// <exception cref="HostFailure">The game could not start or go on.</exception>
    /// <exception cref="MissingAssetException">It needed a file that it does not have.</exception>
    public static void Run(LaunchOptions launch)
    {
        // Created first, so that a request to quit during loading is noticed: it is checked once
        // the settings are loaded, and later attached to the world.
        using var signals = new QuitSignals();
        if (!Directory.Exists(AssetStore.ShippedFolder))
            throw new HostFailure($"The game's folder {AssetStore.ShippedFolder} is missing.");

        // Taken before the log is opened, so a second copy of the game is turned away before it
        // touches the first one's log.
        using var folderLock = new DataFolderLock(launch.DataFolder);
        using var logFile = new LogFile(launch.DataFolder);
        try
        {
            var options = SettingsFile.Load(launch, logFile.Log);
            if (signals.Received)
                return;

            using var window = new GameWindow();
            if (!folderLock.IsWritable)
                logFile.Log.Warning($"The data folder {launch.DataFolder} cannot be written, so nothing will be saved.");
            // The log, the lock and the signals are declared outside the try, so they are still
            // open when the catch below writes the fault.
            Play(launch, options, window, logFile, signals);
        }
        catch (Exception fault) when (fault is not (HostFailure or MissingAssetException))
        {
            logFile.Log.Error(fault.ToString());
            throw new HostFailure($"Dovrenna has met a fault and must close; {LogFile.Name} in {launch.DataFolder} tells more.");
        }
    }

    private static void Play(LaunchOptions launch, GameOptions options, GameWindow window, LogFile logFile, QuitSignals signals)
    {
        var world = new World(new WorldSetup { Window = window, Log = logFile.Log, Seed = Environment.TickCount, Repeatable = false });
        MissingAssetException? missing = null;
        // Subscribed before anything is loaded or run. The first missing file is remembered and
        // the world asked to quit; the exception is thrown only after the loop has stopped and the
        // world has ended.
        world.Faulted += fault =>
        {
            if (fault is not MissingAssetException)
                return;

            // Whatever goes wrong from here on only follows from this, and would bury it.
            missing ??= (MissingAssetException)fault;
            logFile.StopPrinting();
            world.Quit();
        };

        signals.Attach(world);
        window.SetIcon(world.Assets.ReadTexture(Icon));
        var renderer = new GlRenderer(GlSurface.GetProcAddress);
        world.Log.Info($"Drawing with {renderer.DeviceName}.");
        world.Graphics.Device = renderer;
        world.Audio.MixesUnheard = true;
        using var sound = SoundDevice.Open(world.Audio, options.Sound, world.Log);
        using var platform = new DesktopPlatform(world, launch, options, canPlaySound: sound is not null);
        try
        {
            world.Run(() => GameScenes.Start(world, platform.Services));
            RunFrames(world, window, renderer, sound);
        }
        finally
        {
            // Runs even when a frame throws, and ahead of the using declarations, so the world
            // ends while its services and sound device are still open.
            world.End();
        }

        if (missing is not null)
            throw missing;
    }

    private static void RunFrames(World world, GameWindow window, GlRenderer renderer, SoundDevice? sound)
    {
        using var events = new WindowEvents(window, world);
        var pacer = new FramePacer();
        while (!world.QuitRequested)
        {
            // Taken before the events are pumped, so that comparing it with HasFocus afterwards
            // shows a change within this pass.
            bool wasShown = world.HasFocus;
            // Called even while minimised, when it holds the loop to 20 passes a second, 50 ms
            // each. The seconds of a skipped pass are dropped, so the game does not leap ahead on
            // its return.
            double seconds = pacer.NextFrame(wasShown ? world.Screen.TargetFrameRate : MinimisedRate);
            events.Pump();
            if (world.HasFocus != wasShown)
                sound?.Suspend(wasShown);

            // A minimised game stands still, song and all, after one last frame in which it hears of it.
            if (!wasShown && !world.HasFocus)
                continue;

            world.Step(seconds);
            window.Follow(world);
            renderer.DrawFrame(world);
            window.Present();
        }
    }
}
