namespace Brightward.Desktop;

/// <summary>Whether OpenGL will run on a graphics card: without one, Mesa draws on the CPU, where four samples a
/// pixel cost more than half of every frame while the pictures' own soft edges hide the difference.</summary>
internal static class GraphicsCard
{
    public static bool Likely(Func<string, string?> env, Func<string, bool> exists)
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (env("LIBGL_ALWAYS_SOFTWARE") is "1" or "true") return false;
        return exists("/dev/dri") || exists("/dev/nvidia0") || exists("/dev/nvidiactl");
    }
}
