using System.Diagnostics;
using System.Globalization;
using Brightward.Desktop;
using Brightward.Engine;
using Brightward.Game;

namespace Brightward.Bench;

/// <summary>Every registered scene in a real window: switch times (cold and warm art cache), steady frames at two
/// window sizes, draw calls, allocation, resident memory over repeated rounds, and the program's launch time.</summary>
public static class SceneRun
{
    private const int SteadyFrames = 120, Rounds = 5;
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    private sealed class Row
    {
        public string Scene = "";
        public double Cold, Warm, ColdWorst, WarmWorst, Back = -1;
        public double Outline;
        public double WarmFrames => Warm < 0 || Small.median <= 0 ? -1 : Warm / Small.median;
        public double BackFrames => Back < 0 || Small.median <= 0 ? -1 : Back / Small.median;
        public (double median, double p99, int calls, double bytes, double draw, bool movedOn) Small, Large;
    }

    public static int Run(string[] args)
    {
        if (!Display.Available(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine("scenes needs a display: run it under xvfb-run or on a desktop.");
            return 1;
        }
        // A cache folder of its own, so that the first round is truly cold and the user's cache stays as it is;
        // "memory-uncached" puts a file where the folder should be, so that every picture is rasterized each time.
        var cacheHome = Path.Combine(Path.GetTempPath(), $"brightward-bench-{Environment.ProcessId}");
        bool uncached = args.Length > 0 && args[0] == "memory-uncached";
        if (uncached)
        {
            File.WriteAllText(cacheHome, "");
            args = ["memory"];
        }
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", cacheHome);
        try { return Measure(args, cacheHome); }
        finally
        {
            try { if (uncached) File.Delete(cacheHome); else Directory.Delete(cacheHome, true); }
            catch (IOException) { }
        }
    }

    private static int Measure(string[] args, string cacheHome)
    {
        // "--game DIR": the launch is timed on that build of the program (a published one) instead of the one beside the benchmark.
        string? game = null;
        int g = Array.IndexOf(args, "--game");
        if (g >= 0 && g + 1 < args.Length)
        {
            game = Path.GetFullPath(args[g + 1]);
            args = args[..g].Concat(args[(g + 2)..]).ToArray();
        }
        // "memory": only the five rounds and the resident memory after each.
        bool memoryOnly = args.Length > 0 && args[0] == "memory";
        var only = args.Length > 0 && !memoryOnly ? args[0] : null;
        var machine = Machine();
        var log = new LogBook();
        using var platform = DesktopPlatform.Open(1280, 720, FileAssets.Default(), log, vsync: false);
        if (platform == null) { Console.Error.WriteLine("The window could not be opened."); return 1; }
        var setup = GameScenes.Setup(new PrefStore(), log);
        var host = new GameHost(platform, setup);
        platform.Attach(host);
        var chosen = only?.Split(',');
        var names = setup.Scenes.BuildOrder.Where(n => chosen == null || chosen.Contains(n)).ToList();
        var rows = names.Select(n => new Row { Scene = n }).ToList();

        host.Start(names[0]);
        host.Step();
        var rss = new List<(double rss, double managed, double native)>();
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < names.Count; i++)
            {
                var (time, worst) = Switch(host, platform, names[i]);
                if (round == 0) { rows[i].Cold = time; rows[i].ColdWorst = worst; }
                if (round == 1) { rows[i].Warm = time; rows[i].WarmWorst = worst; }
                if (round == 1 && !memoryOnly)
                {
                    rows[i].Small = Steady(host, platform);
                    rows[i].Outline = OutlineCost(host, platform);
                    // Back to the scene just left, whose pictures were shown a moment ago.
                    if (i > 0) rows[i - 1].Back = Switch(host, platform, names[i - 1]).ms;
                }
            }
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            // What the managed heap has committed is the runtime's to keep or give back; the rest is native.
            double resident = Environment.WorkingSet / 1048576.0;
            rss.Add((resident, GC.GetTotalMemory(false) / 1048576.0, resident - GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0));
        }

        if (memoryOnly)
        {
            PrintMemory(rss);
            return 0;
        }
        Raylib_cs.Raylib.SetWindowSize(1920, 1080);
        for (int k = 0; k < 3; k++) host.Step();
        for (int i = 0; i < names.Count; i++)
        {
            Switch(host, platform, names[i]);
            rows[i].Large = Steady(host, platform);
        }
        host.Shutdown();
        if (Environment.GetEnvironmentVariable("BENCH_LOG") == "1")
            foreach (var l in log.Lines) if (l.Text.StartsWith("Scene", StringComparison.Ordinal)) Console.WriteLine(l.Text);

        var launch = Launch(cacheHome, game ?? AppContext.BaseDirectory);
        Print(rows, rss, launch, game != null ? "the build in " + game : "the build beside the benchmark", machine);
        return 0;
    }

    /// <summary>Asks for a scene and steps until it is drawn with all its pictures: the time from the request, and
    /// the longest frame of the half second that follows (the fade that covers the switch).</summary>
    private static (double ms, double worst) Switch(GameHost host, DesktopPlatform platform, string name)
    {
        host.Scenes.Load(name);
        long t0 = Stopwatch.GetTimestamp();
        double worst = 0;
        double ready = -1;
        for (int frame = 0; frame < 2000; frame++)
        {
            long f0 = Stopwatch.GetTimestamp();
            host.Step();
            worst = Math.Max(worst, Stopwatch.GetElapsedTime(f0).TotalMilliseconds);
            double since = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            if (ready < 0 && host.Scenes.Pending == null && !platform.ArtPending) ready = since;
            if (ready >= 0 && since >= 500) break;
        }
        return (ready, worst);
    }

    /// <summary>Frame times (median, 99th percentile), draw calls and bytes allocated per frame on the open scene.</summary>
    private static (double, double, int, double, double, bool) Steady(GameHost host, DesktopPlatform platform)
    {
        // Past the scene's opening fade and its first moves.
        double settle = host.Time.RealTime + 2.0;
        for (int i = 0; i < 1000 && host.Time.RealTime < settle; i++) host.Step();
        var times = new double[SteadyFrames];
        var draw = new double[SteadyFrames];
        int calls = 0;
        var scene = host.Scenes.ActiveName;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < SteadyFrames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            draw[i] = platform.LastPresentSeconds * 1000;
            calls = Math.Max(calls, platform.LastTextureChanges);
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Array.Sort(times);
        Array.Sort(draw);
        return (times[SteadyFrames / 2], times[(int)Math.Ceiling(SteadyFrames * 0.99) - 1], calls, bytes / (double)SteadyFrames, draw[SteadyFrames / 2],
            host.Scenes.ActiveName != scene || host.Scenes.Pending != null);
    }

    /// <summary>What the outlines add to a frame's drawing once their looks are made: frames without and with them in turns of four (without,
    /// with, with, without), the median over the turns of each turn's difference; the turns keep the machine's changing
    /// load out of it.</summary>
    private static double OutlineCost(GameHost host, DesktopPlatform platform)
    {
        // A round of the outline's looks first: each is made once, the first time it is shown.
        double warm = host.Time.RealTime + 2.5;
        for (int i = 0; i < 2000 && host.Time.RealTime < warm; i++) host.Step();
        var diff = new double[SteadyFrames];
        for (int i = 0; i < diff.Length; i++)
        {
            double d = 0;
            foreach (bool on in new[] { false, true, true, false })
            {
                platform.Outlines = on;
                host.Step();
                d += (on ? 1 : -1) * platform.LastPresentSeconds * 500;
            }
            diff[i] = d;
        }
        platform.Outlines = true;
        Array.Sort(diff);
        return diff[diff.Length / 2];
    }

    private sealed record LaunchTimes(List<double> Game, List<double> Bare)
    {
        public static double Median(List<double> v) => v.Count == 0 ? -1 : v.Order().ElementAt(v.Count / 2);
        public double Ratio => Game.Count == 0 || Bare.Count == 0 ? -1 : Median(Game) / Median(Bare);
    }

    private const int LaunchPairs = 8;

    /// <summary>Time from starting the program to its first drawn frame, with the cache warm, in turns with the bare
    /// window (the benchmark's own "bare-window" mode, from the benchmark's folder), so that both see the same load.</summary>
    private static LaunchTimes Launch(string cacheHome, string dir)
    {
        var game = new List<double>();
        var bare = new List<double>();
        var bench = AppContext.BaseDirectory;
        // The first pair fills the cache and the file system's caches and is not counted.
        for (int run = 0; run <= LaunchPairs; run++)
        {
            double g = FirstFrame(Command(dir, "Brightward.Desktop", "--seconds", "0.05"), cacheHome);
            double b = FirstFrame(Command(bench, "Brightward.Bench", "bare-window"), cacheHome);
            if (run == 0) continue;
            if (g > 0) game.Add(g);
            if (b > 0) bare.Add(b);
        }
        return new LaunchTimes(game, bare);
    }

    /// <summary>The program's own launcher when it has one (a published build), else through dotnet.</summary>
    private static ProcessStartInfo Command(string dir, string name, params string[] args)
    {
        var exe = Path.Combine(dir, name);
        var psi = File.Exists(exe) ? new ProcessStartInfo(exe) : new ProcessStartInfo("dotnet") { ArgumentList = { Path.Combine(dir, name + ".dll") } };
        foreach (var a in args) psi.ArgumentList.Add(a);
        return psi;
    }

    private static double FirstFrame(ProcessStartInfo psi, string cacheHome)
    {
        psi.RedirectStandardOutput = true;
        psi.RedirectStandardError = true;
        psi.Environment["XDG_CACHE_HOME"] = cacheHome;
        psi.Environment["XDG_DATA_HOME"] = Path.Combine(cacheHome, "data");
        var sw = Stopwatch.StartNew();
        using var p = Process.Start(psi)!;
        double first = -1;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        string? line;
        while ((line = p.StandardOutput.ReadLine()) != null)
            if (first < 0 && line.Contains(BareWindowRun.FirstFrame, StringComparison.Ordinal)) first = sw.Elapsed.TotalMilliseconds;
        p.WaitForExit();
        return first;
    }

    /// <summary>The processor and the load average now, for the table's heading.</summary>
    private static string Machine()
    {
        string cpu = "?";
        try
        {
            cpu = File.ReadLines("/proc/cpuinfo").FirstOrDefault(l => l.StartsWith("model name", StringComparison.Ordinal))?.Split(':', 2)[1].Trim() ?? "?";
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return $"{cpu}, {Environment.ProcessorCount} cores, load average {Load()}";
    }

    private static string Load()
    {
        try { return string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return "?"; }
    }

    private static void Print(List<Row> rows, List<(double rss, double managed, double native)> rss, LaunchTimes launch, string build, string machine)
    {
        string F(double v) => v < 0 ? "n/a" : v.ToString("0.0", Inv);
        Console.WriteLine($"machine: {machine}; at the end {Load()}");
        Console.WriteLine($"{"scene",-26} {"cold ms",8} {"warm ms",8} {"frames",6} {"back",5} {"worst",6} | {"720p med",8} {"draw",5} {"outl",5} {"p99",6} {"calls",5} {"B/frame",7} | {"1080p med",9} {"p99",6} {"calls",5}");
        foreach (var r in rows)
            Console.WriteLine($"{r.Scene,-26} {F(r.Cold),8} {F(r.Warm),8} {F(r.WarmFrames),6} {F(r.BackFrames),5} {F(r.WarmWorst),6} | {F(r.Small.median),8} {F(r.Small.draw),5} {r.Outline.ToString("0.00", Inv),5} {F(r.Small.p99),6} {r.Small.calls,5} {Bytes(r.Small.bytes, r.Small.movedOn),7} | {F(r.Large.median),9} {F(r.Large.p99),6} {r.Large.calls,5}");
        Console.WriteLine($"{"worst",-26} {F(rows.Max(r => r.Cold)),8} {F(rows.Max(r => r.Warm)),8} {F(rows.Max(r => r.WarmFrames)),6} {F(rows.Max(r => r.BackFrames)),5} {F(rows.Max(r => r.WarmWorst)),6} | {F(rows.Max(r => r.Small.median)),8} {F(rows.Max(r => r.Small.draw)),5} {rows.Max(r => r.Outline).ToString("0.00", Inv),5} {F(rows.Max(r => r.Small.p99)),6} {rows.Max(r => r.Small.calls),5} {rows.Where(r => !r.Small.movedOn).Select(r => r.Small.bytes).DefaultIfEmpty(0).Max(),7:0} | {F(rows.Max(r => r.Large.median)),9} {F(rows.Max(r => r.Large.p99)),6} {rows.Max(r => r.Large.calls),5}");
        Console.WriteLine("B/frame: bytes allocated per steady frame at 720p; *: the scene moved on to the next by itself during those frames (the bytes include that switch)");
        Console.WriteLine("cold/warm: load request to the first frame drawn with all its pictures (empty, then filled art cache); frames: the warm switch in the scene's steady "
            + "frames (720p median); back: a switch back to the scene from the next one, in the same frames; worst: longest frame of the warm switch's first half second; draw: median time of a frame's drawing and presenting; outl: what the outlines add to it (frames alternately without and with them)");
        PrintMemory(rss);
        Console.WriteLine(launch.Game.Count > 0 && launch.Bare.Count > 0
            ? $"launch to first drawn frame (warm cache, {build}; {LaunchPairs} starts in turns with the bare window): median {F(LaunchTimes.Median(launch.Game))} ms, "
              + $"best {F(launch.Game.Min())} ms; bare window median {F(LaunchTimes.Median(launch.Bare))} ms, best {F(launch.Bare.Min())} ms; ratio {launch.Ratio.ToString("0.00", Inv)}"
            : "launch to first drawn frame: a program did not report a first frame");
    }

    private static string Bytes(double bytes, bool movedOn) => bytes.ToString("0", Inv) + (movedOn ? "*" : "");

    private static void PrintMemory(List<(double rss, double managed, double native)> rss)
    {
        string F(double v) => v.ToString("0.0", Inv);
        Console.WriteLine($"resident memory after each round of every scene: {string.Join(", ", rss.Select(m => F(m.rss)))} MB (managed heap {string.Join(", ", rss.Select(m => F(m.managed)))} MB; "
            + $"native, the resident memory less the managed heap's committed: {string.Join(", ", rss.Select(m => F(m.native)))} MB)");
        if (rss.Count > 1)
        {
            foreach (var (what, of) in new (string, Func<(double rss, double managed, double native), double>)[] { ("resident", m => m.rss), ("native", m => m.native) })
            {
                double peak = (rss.Skip(1).Max(of) - of(rss[0])) / of(rss[0]) * 100;
                double drift = (of(rss[^1]) - of(rss[1])) / of(rss[1]) * 100;
                Console.WriteLine($"{what}: largest later round against the first {peak.ToString("+0.0;-0.0", Inv)} %, last round against the second {drift.ToString("+0.0;-0.0", Inv)} % "
                    + (peak <= 5 ? "(flat after the first round)" : "(GROWS after the first round)"));
            }
        }
    }
}
