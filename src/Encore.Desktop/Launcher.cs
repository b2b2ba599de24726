/*
 * Sets up the process, builds the world and keeps it stepping until the window is closed or a quit
 * is requested. Run makes the process-wide settings first, then creates the world, starts loading
 * its first scene and opens the window and sound while that goes on. Once the scene is in, Play
 * takes over with one round of events, step, drawing and sleep for each frame. A failed scene load
 * turns the exit code to 1.
 */
using System.Runtime.InteropServices;
using Encore.Desktop.Native;
using Encore.Desktop.StandIns;

namespace Encore.Desktop;

/// <summary>Puts a world in a window and runs it until either of them ends.</summary>
public static class Launcher
{
    public const string Title = "Little Encore";

    /// <summary>Returns the program's exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        var folders = options.DataDir is { } folder ? UserFolders.Beneath(folder) : Machine.StandardFolders(Title);
        // The environment is written before any thread of the game's own runs: the compiling ahead is the first.
        SessionBus.KeepFromStarting();
        CompileAhead.Begin(folders.Cache);
        Memory.KeepTight();
        Rasteriser.WarmUp();
        var world = CreateWorld(options, folders);
        // Checked before the window opens, so a mistyped name costs no more than a line of text.
        if (options.Scene is { } wanted && !world.Scenes.Exists(wanted))
            throw new LaunchException($"there is no scene '{wanted}' (there are {string.Join(", ", world.Scenes.BuildOrder)})");

        var exitCode = 0;
        world.Scenes.LoadFailed += () =>
        {
            exitCode = 1;
            world.Quit();
        };
        world.Scenes.Entered += Memory.Return;
        StandInSetup.Install(world, new StoreBuild(options.Edition, options.Brand), options.Service);

        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);

        // The first scene is built and rasterised while the window opens.
        world.Viewport.Resize(options.Size.Width, options.Size.Height);
        var firstScene = world.Scenes.LoadAsync(world.Scenes.BuildOrder[0]);
        using var window = new GameWindow(Title, options.Size, options.Fullscreen);
        using var soundCard = SoundCard.Open();
        // Null without a sound device, which leaves the world silent. The world is disposed at the
        // end of the block below, before the sound card and the window that it uses.
        world.Audio.Output = soundCard;
        world.Provide<IShareSheet>(new ViewerShareSheet());
        using (world)
        {
            // These steps pass no game time. Window events wait in SDL's queue until Play reads
            // them.
            while (!firstScene.IsDone)
            {
                Thread.Sleep(1);
                world.Step(0);
            }

            if (options.Scene is { } scene && exitCode == 0)
                MySceneLoader.LoadScene(scene);
            Play(world, window);
        }

        return exitCode;

        void QuitInGoodOrder(PosixSignalContext signal)
        {
            // Without this the runtime would end the process after the handler, and Run's
            // disposals would be skipped.
            signal.Cancel = true;
            world.Quit();
        }
    }

    private static void Play(World world, GameWindow window)
    {
        var pacer = new FramePacer();
        while (window.ReadEvents(world) && !world.QuitRequested)
        {
            // A minimised game stands still. The wait ends after half a second at the latest, so a
            // quit from a signal is still noticed, and on return BeginFrame caps the long gap at
            // 0.1 seconds.
            if (window.IsHidden)
            {
                GameWindow.WaitForEvent();
                continue;
            }

            world.Step(pacer.BeginFrame());
            window.Show(world.Draw());
            // At 60 Hz the target is 0.96 / 60 = 16 ms from BeginFrame; a frame that took 5 ms
            // sleeps 11 more.
            pacer.SleepOutFrame(window.RefreshRate);
        }
    }

    private static World CreateWorld(LaunchOptions options, UserFolders folders) => new(new WorldOptions
    {
        ContentFolder = FindContent(),
        Folders = folders,
        Assemblies = [typeof(MyGameStart).Assembly, typeof(Launcher).Assembly],
        SystemLanguage = Machine.Language(),
        ApplicationId = "com.littleencore.game",
        BackgroundLoading = true,
        Log = (level, line) =>
        {
            if (level == LogLevel.Error)
                Console.Error.WriteLine($"error: {line}");
            else if (options.Verbose)
                Console.WriteLine(level == LogLevel.Warning ? $"warning: {line}" : line);
        },
    });

    // Beside a published program; further up, in the project's root, for one that is run where it was built.
    private static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            // Looks for the file within, so that an unrelated folder named content doesn't end the
            // climb.
            if (File.Exists(Path.Combine(folder.FullName, "content", "build-order.yaml")))
                return Path.Combine(folder.FullName, "content");
        }

        throw new LaunchException($"there is no content folder in {AppContext.BaseDirectory}");
    }
}
