using BenchmarkDotNet.Running;

namespace Brightward.Bench;

public static class Program
{
    public static void Main(string[] args)
    {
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
            Environment.Exit(SceneRun.Run(args[1..]));
            return;
        }
        if (args.Length > 1 && args[0] == "allocations")
        {
            Environment.Exit(AllocationRun.Run(args[1], args.Length > 2 ? int.Parse(args[2]) : 600));
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
