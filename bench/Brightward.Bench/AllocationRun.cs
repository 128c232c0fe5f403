using System.Diagnostics.Tracing;
using Brightward.Desktop;
using Brightward.Engine;
using Brightward.Game;

namespace Brightward.Bench;

/// <summary>What a scene's frames allocate, by type: the runtime's allocation samples (one about every 100 kB) over
/// a few seconds of the scene in a real window, after it has run for a while (2 s unless told; 0 measures its opening).</summary>
public static class AllocationRun
{
    private sealed class Sampler : EventListener
    {
        public readonly Dictionary<string, long> Bytes = new();
        public volatile bool On;
        public long Thread;

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            // Only the frame's own thread: background rasterizing and cache writes are not a frame's allocations.
            if (!On || e.OSThreadId != Thread || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload == null) return;
            int i = e.PayloadNames!.IndexOf("TypeName");
            int a = e.PayloadNames.IndexOf("AllocationAmount64");
            if (i < 0) return;
            var name = e.Payload[i] as string ?? "?";
            long amount = a >= 0 ? Convert.ToInt64(e.Payload[a]) : 100_000;
            lock (Bytes) Bytes[name] = Bytes.GetValueOrDefault(name) + amount;
        }
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "gettid")]
    private static extern int OsThreadId();

    public static int Run(string scene, int frames, double settleSeconds = 2.0)
    {
        var log = new LogBook();
        using var platform = DesktopPlatform.Open(1280, 720, FileAssets.Default(), log, vsync: false);
        if (platform == null) return 1;
        var host = new GameHost(platform, GameScenes.Setup(new PrefStore(), log));
        platform.Attach(host);
        host.Start(scene);
        double settle = host.Time.RealTime + settleSeconds;
        for (int i = 0; i < 500 + settleSeconds * 1000 && host.Time.RealTime < settle; i++) host.Step();
        using var sampler = new Sampler { Thread = OsThreadId() };
        sampler.On = true;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) host.Step();
        long total = GC.GetAllocatedBytesForCurrentThread() - before;
        sampler.On = false;
        Console.WriteLine($"{scene}: {total / (double)frames:0} bytes a frame over {frames} frames (now in \"{host.Scenes.ActiveName}\"); samples by type:");
        foreach (var (name, bytes) in sampler.Bytes.OrderByDescending(p => p.Value).Take(15)) Console.WriteLine($"  {bytes,12:N0}  {name}");
        host.Shutdown();
        return 0;
    }
}
