using System.Runtime.InteropServices;

namespace Brightward.Desktop;

/// <summary>Keeps the C heap from holding on to the memory of pictures that are gone: rasterizing on every core
/// leaves freed blocks spread over many malloc arenas, which glibc does not give back by itself.</summary>
internal static partial class HeapTrim
{
    private const int ArenaMax = -8, MmapThreshold = -3;
    private static bool available = OperatingSystem.IsLinux();
    private static int running;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int param, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    /// <summary>Fewer arenas for the rasterizing threads, and large blocks (pixels, textures) always mapped on their
    /// own, so that freeing one gives it back; by default glibc raises that threshold after the first large free and
    /// keeps later pictures in the heap, where they stay (call once at start).</summary>
    public static void Tune()
    {
        Call(() => MallOpt(ArenaMax, Math.Clamp(Environment.ProcessorCount / 2, 2, 8)));
        Call(() => MallOpt(MmapThreshold, 1 << 20));
    }

    /// <summary>Gives free heap memory back to the system, in the background.</summary>
    public static void Soon()
    {
        if (!available || Interlocked.Exchange(ref running, 1) == 1) return;
        Task.Run(() =>
        {
            Call(() => MallocTrim(0));
            Volatile.Write(ref running, 0);
        });
    }

    // Another C library (musl) has neither call: then there is nothing to do.
    private static void Call(Func<int> f)
    {
        if (!available) return;
        try { f(); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { available = false; }
    }
}
