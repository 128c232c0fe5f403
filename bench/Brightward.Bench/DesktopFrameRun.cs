/*
 * Times frames of the BusyCheck scene in a real window with vsync off, so that the display's
 * refresh does not cap the figures. Run attaches a GameHost to the opened platform, steps once to
 * get the launch time, steps 120 frames uncounted, and only then measures. It returns 1 when there
 * is no display or no window, else 0.
 */
using System.Diagnostics;
using Brightward.Desktop;
using Brightward.Desktop.Checks;
using Brightward.Engine;

namespace Brightward.Bench;

/// <summary>Frame times of the desktop host drawing a busy scene at 1920 x 1080 (run it under Xvfb or on a desktop).</summary>
public static class DesktopFrameRun
{
    public static int Run(int frames)
    {
        if (!Display.Available(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine("desktop-frames needs a display: run it under xvfb-run or on a desktop.");
            return 1;
        }
        var started = Process.GetCurrentProcess().StartTime;
        var log = new LogBook();
        using var platform = DesktopPlatform.Open(1920, 1080, FileAssets.Default(), log, vsync: false);
        if (platform == null) { Console.Error.WriteLine("The window could not be opened."); return 1; }
        var host = new GameHost(platform, new GameSetup { Scenes = DrawingCheck.Registry(), Log = log });
        platform.Attach(host);
        host.Start("BusyCheck");
        host.Step();
        // Counted from the start of the process, so it takes in the runtime's own startup as well
        // as opening the window and building the scene.
        var firstFrame = DateTime.Now - started;
        for (int i = 0; i < 120; i++) host.Step();

        var times = new double[frames];
        var present = new double[frames];
        // Read after both arrays are made, so they are not counted; the counter covers this thread
        // only.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            present[i] = platform.LastPresentSeconds * 1000;
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // Sorted apart from each other, so the two medians may come from different frames.
        Array.Sort(times);
        Array.Sort(present);
        // Nearest rank: for 1200 frames the 99th percentile is index 1188 - 1 = 1187 and the
        // median is index 600.
        double median = times[frames / 2], p99 = times[Math.Min(frames - 1, (int)Math.Ceiling(frames * 0.99) - 1)];
        int items = host.RenderList.Items.Count;
        Console.WriteLine($"desktop host, busy scene ({items} drawables) at 1920x1080 over {frames} frames:");
        Console.WriteLine($"  median frame {median:F2} ms, 99th percentile {p99:F2} ms");
        Console.WriteLine($"  of which drawing and presenting: median {present[frames / 2]:F2} ms");
        Console.WriteLine($"  start to first drawn frame {firstFrame.TotalMilliseconds:F0} ms");
        Console.WriteLine($"  {bytes / (double)frames:F0} bytes allocated per frame, {platform.LastTextureChanges} texture changes (draw calls) per frame");
        host.Shutdown();
        return 0;
    }
}
