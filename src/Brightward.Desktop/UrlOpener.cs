using System.Diagnostics;

namespace Brightward.Desktop;

/// <summary>Hands a checked web address to the system's opener as one argument, never through a shell.</summary>
internal static class UrlOpener
{
    public static void Open(string url)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var psi = new ProcessStartInfo(opener) { UseShellExecute = false };
        psi.ArgumentList.Add(url);
        using var _ = Process.Start(psi);
    }
}
