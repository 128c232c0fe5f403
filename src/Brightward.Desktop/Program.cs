using Brightward.Engine;
using Brightward.Game;

namespace Brightward.Desktop;

public static class Program
{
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
            Console.Error.WriteLine($"Brightward: there is no scene \"{options.Scene}\". Scenes: {string.Join(", ", scenes.BuildOrder)}.");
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
        log.OpenFile(Path.Combine(DataFolder.Path, "brightward.log"));
        var prefs = PrefStore.Open(Path.Combine(DataFolder.Path, "preferences.json"), log);
        var setup = GameScenes.Setup(prefs, log, options.Seed);
        setup = new GameSetup
        {
            Scenes = scenes, Prefs = setup.Prefs, Log = setup.Log, Seed = setup.Seed, Identifier = setup.Identifier,
            GameAssemblies = setup.GameAssemblies,
        };
        if (options.Headless) return RunHeadless(options, setup);

        var files = FileAssets.Default();
        using var platform = DesktopPlatform.Open(options.Width, options.Height, files, log);
        if (platform == null) return 1;
        var host = new GameHost(platform, setup);
        platform.Attach(host);
        double stopAt = options.Seconds ?? double.PositiveInfinity;
        if (options.Screenshot != null)
        {
            platform.ScreenshotPath = options.Screenshot;
            platform.ScreenshotDue = h => h.Time.GameTime >= stopAt || h.QuitRequested;
        }
        host.Start(options.Scene);
        while (!host.QuitRequested && host.Time.GameTime < stopAt) host.Step();
        platform.ScreenshotNow(host);
        host.Shutdown();
        return options.Screenshot != null && !platform.ScreenshotTaken ? 1 : 0;
    }

    private static int RunHeadless(Options options, GameSetup setup)
    {
        var platform = new HeadlessPlatform();
        var host = new GameHost(platform, setup);
        host.Start(options.Scene);
        double stopAt = options.Seconds ?? 10;
        while (!host.QuitRequested && host.Time.GameTime < stopAt) host.Step();
        host.Shutdown();
        return 0;
    }
}
