/*
 * Starts the game from the command line and turns the way it ends into an exit code. Main refuses
 * bad options, unknown scenes and a missing display before Run touches the data folder. Run takes
 * the folder's lock, then opens the log file and reads the preferences in the background, and
 * hands over to RunWindowed or RunHeadless. Both take a GameHost through Start, Loop and Shutdown;
 * Loop also ends when a quit signal arrives.
 */
using Brightward.Engine;
using Brightward.Game;

namespace Brightward.Desktop;

public static class Program
{
    /// <summary>
    /// Exit codes: 0 for a normal end, the help or a quit signal; 1 for no display, no window or a
    /// screenshot not written; 2 for a bad command line; 3 when another copy holds the folder; 70
    /// for an unexpected exception.
    /// </summary>
    public static int Main(string[] args)
    {
        var options = Options.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine($"Brightward: {error}");
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }
        var scenes = options.DrawingCheck ? Checks.DrawingCheck.Registry() : GameScenes.Registry();
        if (options.Scene != null && !scenes.Contains(options.Scene))
        {
            Console.Error.WriteLine($"Brightward: there is no scene \"{ShownText.Escape(options.Scene)}\". Scenes: {string.Join(", ", scenes.BuildOrder)}.");
            return 2;
        }
        if (!options.Headless && !Display.Available(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine("Brightward: no display found (DISPLAY or WAYLAND_DISPLAY is not set); run it on a desktop, or with --headless.");
            return 1;
        }
        return Run(options, scenes);
    }

    private static int Run(Options options, SceneRegistry scenes)
    {
        var log = new LogBook { ToConsole = true };
        // Already completed with null, so that reading Result works at once when there is no data
        // folder.
        Task<PrefStore?> prefs = Task.FromResult<PrefStore?>(null);
        // Catches what the try below cannot, such as an exception on another thread. The log is
        // flushed here because the process may end without reaching the finally block.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            log.Error($"The game stopped on an unexpected error: {e.ExceptionObject}");
            log.Flush();
        };
        string? folder = null, folderWarning = null;
        // On a failure folder stays null, and the run goes on without lock, log file and
        // preferences.
        try { folder = DataFolder.Find(Environment.GetEnvironmentVariable, out folderWarning); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The game's data folder could not be made ({ex.Message}); nothing is kept after this run.");
        }
        // Held until Run returns. Null can mean no folder or a folder in use, which is why the
        // next test looks at both. It must come before the log file is opened, or a second copy
        // would write into the first one's log.
        using var onlyCopy = folder != null ? HoldFolder(folder, log) : null;
        if (folder != null && onlyCopy == null)
        {
            Console.Error.WriteLine($"Brightward: another copy of the game is running with the data folder {folder}; this copy ends, so that the two never write over each other's progress.");
            return 3;
        }
        if (folder != null)
        {
            log.OpenFile(Path.Combine(folder, "brightward.log"));
            if (folderWarning != null) log.Warning(folderWarning);
            // Read while the window opens; the host waits for them. A file the game cannot make sense of must never
            // keep it from starting.
            var file = Path.Combine(folder, "preferences.json");
            // Every exception is turned into null inside the task, so waiting on Result does not
            // throw.
            prefs = Task.Run<PrefStore?>(() =>
            {
                try { return PrefStore.Open(file, log); }
                catch (Exception ex)
                {
                    log.Error($"Preferences could not be opened ({ex.Message}); the game runs on defaults without saving.");
                    return null;
                }
            });
        }
        else if (folderWarning != null) log.Warning(folderWarning);
        var game = GameScenes.Setup(null, log, options.Seed);
        // Calling this waits for the preferences. A windowed run gets the function itself and
        // calls it once the window is open, so reading and opening overlap; a headless run calls
        // it straight away.
        GameSetup Setup() => new()
        {
            Scenes = scenes, Prefs = prefs.Result, Log = game.Log, Seed = game.Seed, Identifier = game.Identifier,
            GameAssemblies = game.GameAssemblies,
        };
        if (!options.Headless) GameHost.PrepareStatics(game);
        using var signals = new QuitSignals(log);
        // Declared outside the try, and set through the out parameter as soon as the host exists,
        // so the catch block can shut it down even when the run throws.
        GameHost? host = null;
        try
        {
            int code = options.Headless ? RunHeadless(options, Setup(), signals, out host) : RunWindowed(options, log, Setup, signals, out host);
            // A run ended by a signal counts as a success, whatever code it returned.
            if (signals.Received != null) code = 0;
            log.Info("Brightward closed.");
            return code;
        }
        catch (Exception ex)
        {
            log.Error($"The game stopped on an unexpected error: {ex}");
            host?.Shutdown();
            return 70;
        }
        finally
        {
            log.Flush();
            signals.Finished();
        }
    }

    /// <summary>One copy of the game per data folder: a second one would write over the first one's progress. Gives
    /// the held lock, or null when another copy holds it; where no lock can be made (a folder the game may not write)
    /// the game runs without one.</summary>
    private static IDisposable? HoldFolder(string folder, LogBook log)
    {
        try { return SafeFile.TryLock(Path.Combine(folder, "brightward.lock")); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Debug($"The data folder's lock could not be taken ({ex.Message}); this copy runs without it.");
            return NoLock.Instance;
        }
    }

    /// <summary>
    /// Stands for running without a lock. Null from HoldFolder already means that another copy is
    /// running, so a failed lock needs an object of its own.
    /// </summary>
    private sealed class NoLock : IDisposable
    {
        public static readonly NoLock Instance = new();
        public void Dispose() { }
    }

    /// <summary>
    /// The limit is tested before each step: with 2 seconds, the loop ends after the first step
    /// that brings the game time to 2 or more.
    /// </summary>
    private static void Loop(GameHost host, double stopAt, QuitSignals signals)
    {
        while (!host.QuitRequested && host.Time.GameTime < stopAt && signals.Received == null) host.Step();
        if (signals.Received is { } signal) host.Log.Info($"{signal} received: saving and quitting.");
    }

    private static int RunWindowed(Options options, LogBook log, Func<GameSetup> setup, QuitSignals signals, out GameHost? host)
    {
        host = null;
        var files = FileAssets.Default();
        using var platform = DesktopPlatform.Open(options.Width, options.Height, files, log);
        if (platform == null) return 1;
        host = new GameHost(platform, setup());
        platform.Attach(host);
        // Without --seconds the time test in Loop always holds, so only a quit request or a signal
        // ends the run.
        double stopAt = options.Seconds ?? double.PositiveInfinity;
        if (options.Screenshot != null)
        {
            platform.ScreenshotPath = options.Screenshot;
            // The same time and quit conditions that end Loop, so the picture falls due with the
            // last frame.
            platform.ScreenshotDue = h => h.Time.GameTime >= stopAt || h.QuitRequested;
        }
        host.Start(options.Scene);
        Loop(host, stopAt, signals);
        if (signals.Received == null) platform.ScreenshotNow(host);
        host.Shutdown();
        // A missing screenshot is a failure only if one was asked for and no signal cut the run
        // short.
        return options.Screenshot != null && signals.Received == null && !platform.ScreenshotWritten ? 1 : 0;
    }

    private static int RunHeadless(Options options, GameSetup setup, QuitSignals signals, out GameHost? host)
    {
        var platform = new HeadlessPlatform();
        host = new GameHost(platform, setup);
        host.Start(options.Scene);
        // Parse has already filled in Seconds for a headless run, so the 10 only repeats its
        // default.
        Loop(host, options.Seconds ?? 10, signals);
        host.Shutdown();
        return 0;
    }
}
