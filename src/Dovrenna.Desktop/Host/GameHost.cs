using System.Runtime.InteropServices;
using Dovrenna.Game.Scenes;

namespace Dovrenna.Desktop;

/// <summary>Runs the game in its window until it is told to end.</summary>
internal static class GameHost
{
    private const string Icon = "Pictures/Icon.png";
    private const int MinimisedRate = 20;

    public static void Run(LaunchOptions launch)
    {
        var assets = AssetStore.Shipped();
        using var folderLock = new DataFolderLock(launch.DataFolder);
        using var logFile = new LogFile(launch.DataFolder);
        var log = logFile.Log;
        var options = SettingsFile.Load(launch, log);
        using var window = new GameWindow();
        if (assets.Exists(Icon))
            window.SetIcon(assets.ReadBytes(Icon));
        if (!folderLock.IsWritable)
            log.Warning($"The data folder {launch.DataFolder} cannot be written, so nothing will be saved.");

        var world = new World(new WorldSetup { Assets = assets, Window = window, Log = log, Seed = Environment.TickCount, Repeatable = false });
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var terminate = QuitOn(PosixSignal.SIGTERM, world);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, world);
        world.Graphics.Device = new GlRenderer(GlSurface.GetProcAddress);
        world.Audio.MixesUnheard = true;
        using var sound = SoundDevice.Open(world.Audio, options.Sound, log);
        using var platform = new DesktopPlatform(world, launch, options);
        try
        {
            world.Run(() => GameScenes.Start(world, platform.Services));
            RunFrames(world, window, sound);
        }
        finally
        {
            world.End();
        }
    }

    private static void RunFrames(World world, GameWindow window, SoundDevice? sound)
    {
        using var events = new WindowEvents(window, world);
        var pacer = new FramePacer();
        MissingAssetException? missing = null;
        world.Faulted += fault => missing ??= fault as MissingAssetException;

        while (!world.QuitRequested && missing is null)
        {
            bool wasShown = world.HasFocus;
            double seconds = pacer.NextFrame(wasShown ? world.Screen.TargetFrameRate : MinimisedRate);
            events.Pump();
            if (world.HasFocus != wasShown)
                sound?.Suspend(wasShown);

            // A minimised game stands still, song and all, after one last frame in which it hears of it.
            if (!wasShown && !world.HasFocus)
                continue;

            world.Step(seconds);
            window.Follow(world);
            world.Graphics.Device?.DrawFrame(world);
            window.Present();
        }

        if (missing is not null)
            throw missing;
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        world.Quit();
    });
}
