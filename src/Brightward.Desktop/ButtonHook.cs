using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brightward.Engine;
using Raylib_cs;

namespace Brightward.Desktop;

/// <summary>Hears mouse buttons as GLFW reports them, before raylib folds a frame's events into one state.</summary>
/// <remarks>raylib keeps only the last button state of a poll (a quick click reads as no click) and offers no event
/// queue for buttons; its tap gesture is reset by the release of the same poll. GLFW, built into raylib, calls
/// back on every event: our callback records it and hands it on to raylib's, which keeps working as before.</remarks>
internal static unsafe class ButtonHook
{
    private const int LeftButton = 0, Release = 0, Press = 1;
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> previous;
    private static PointerFeed? feed;

    /// <summary>Installs the callback on the window of the current context; false (the feed then sees only the polled
    /// state) where GLFW's functions cannot be found.</summary>
    public static bool Install(PointerFeed target, LogBook log)
    {
        if (!Resolve(out var getContext, out var setCallback, out string why))
        {
            log.Warning($"Quick clicks may be missed: the mouse's button events cannot be heard ({why}).");
            return false;
        }
        var current = (delegate* unmanaged[Cdecl]<IntPtr>)getContext;
        IntPtr window = current();
        if (window == IntPtr.Zero)
        {
            log.Warning("Quick clicks may be missed: there is no window to hear.");
            return false;
        }
        feed = target;
        var set = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)setCallback;
        var ours = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)&OnButton;
        var before = set(window, ours);
        // A second window of the same run gets the hook again; the same window twice must not call itself.
        if (before != ours) previous = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)before;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        if (previous != null) previous(window, button, action, mods);
        // An exception must not cross into native code.
        try
        {
            if (button == LeftButton && action is Press or Release) feed?.Add(action == Press, Raylib.GetMousePosition());
        }
        catch (Exception) { }
    }

    internal static bool Resolve(out IntPtr getContext, out IntPtr setCallback, out string why)
    {
        getContext = setCallback = IntPtr.Zero;
        IntPtr lib;
        try { lib = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null); }
        catch (Exception ex) when (ex is DllNotFoundException or BadImageFormatException) { why = "raylib not found"; return false; }
        if (NativeLibrary.TryGetExport(lib, "glfwGetCurrentContext", out getContext)
            && NativeLibrary.TryGetExport(lib, "glfwSetMouseButtonCallback", out setCallback))
        {
            why = "";
            return true;
        }
        if (!OperatingSystem.IsLinux()) { why = "GLFW is not exported by raylib here"; return false; }
        string? path = LoadedLibraryPath("libraylib");
        if (path == null) { why = "the raylib library file is not found"; return false; }
        Dictionary<string, ulong> offsets;
        try { offsets = ElfSymbols.Find(File.ReadAllBytes(path), ["InitWindow", "CloseWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback"]); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { why = ex.Message; return false; }
        // Two exported functions must agree on where the file was loaded, or the table is not this library's.
        if (!NativeLibrary.TryGetExport(lib, "InitWindow", out var init) || !NativeLibrary.TryGetExport(lib, "CloseWindow", out var close)
            || !offsets.TryGetValue("InitWindow", out var initAt) || !offsets.TryGetValue("CloseWindow", out var closeAt)
            || !offsets.TryGetValue("glfwGetCurrentContext", out var contextAt) || !offsets.TryGetValue("glfwSetMouseButtonCallback", out var setAt))
        { why = "GLFW's functions are not named in raylib's symbol table"; return false; }
        long loadedAt = (long)init - (long)initAt;
        if ((long)close - (long)closeAt != loadedAt) { why = "raylib's symbol table does not match the loaded library"; return false; }
        getContext = (IntPtr)(loadedAt + (long)contextAt);
        setCallback = (IntPtr)(loadedAt + (long)setAt);
        why = "";
        return true;
    }

    private static string? LoadedLibraryPath(string name)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                int slash = line.IndexOf('/');
                if (slash < 0) continue;
                var file = line[slash..];
                if (Path.GetFileName(file).StartsWith(name, StringComparison.Ordinal) && File.Exists(file)) return file;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        return null;
    }
}
