using System.Diagnostics;
using Brightward.Engine;

namespace Brightward.Bench;

/// <summary>A quick run without BenchmarkDotNet: mean time and bytes allocated per frame of the busy scene.</summary>
public static class FrameTimeRun
{
    public static void Run(int frames)
    {
        var d = new Driver(new GameSetup { Scenes = new SceneRegistry().Add("Busy", BusyScene.Build) });
        d.Start("Busy");
        d.Frames(300);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++) d.Host.Step();
        watch.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Console.WriteLine($"busy scene: {watch.Elapsed.TotalMilliseconds * 1000 / frames:F1} µs and {bytes / (double)frames:F0} bytes per frame over {frames} frames");
    }
}
