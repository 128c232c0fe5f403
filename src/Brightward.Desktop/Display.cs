namespace Brightward.Desktop;

/// <summary>Whether a window can be opened: raylib ends the process when there is no display, so ask first.</summary>
public static class Display
{
    /// <summary>True when an X or Wayland display is named in the environment (always true off Linux).</summary>
    public static bool Available(Func<string, string?> env)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        return !string.IsNullOrWhiteSpace(env("DISPLAY")) || !string.IsNullOrWhiteSpace(env("WAYLAND_DISPLAY"));
    }
}
