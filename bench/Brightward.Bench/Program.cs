/*
 * Picks a measuring mode by the first argument and leaves the rest to BenchmarkDotNet. Modes that
 * return a code hand it to Environment.Exit as the process's exit code, while "frames" simply
 * returns. Counts left out fall back to defaults, and one that is not a number makes int.Parse
 * throw.
 */
using BenchmarkDotNet.Running;

namespace Brightward.Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        // First, before anything else is loaded: this mode is the yardstick of the game's launch.
        if (args.Length > 0 && args[0] == "bare-window")
        {
            Environment.Exit(BareWindowRun.Run());
            return;
        }
        if (args.Length > 0 && args[0] == "frames")
        {
            FrameTimeRun.Run(args.Length > 1 ? int.Parse(args[1]) : 3000);
            return;
        }
        if (args.Length > 0 && args[0] == "desktop-frames")
        {
            Environment.Exit(DesktopFrameRun.Run(args.Length > 1 ? int.Parse(args[1]) : 1200));
            return;
        }
        if (args.Length > 0 && args[0] == "scenes")
        {
            // The mode's name is cut off: "scenes memory" passes on just "memory".
            Environment.Exit(SceneRun.Run(args[1..]));
            return;
        }
        // The scene's name is required; "allocations" alone falls through to RunBenchmarks.
        if (args.Length > 1 && args[0] == "allocations")
        {
            // Invariant culture, so "0.5" reads the same under any locale.
            Environment.Exit(AllocationRun.Run(args[1], args.Length > 2 ? int.Parse(args[2]) : 600,
                args.Length > 3 ? double.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture) : 2.0));
            return;
        }
        RunBenchmarks(args);
    }

    // Apart from Main, so that the quick modes never load BenchmarkDotNet.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void RunBenchmarks(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
