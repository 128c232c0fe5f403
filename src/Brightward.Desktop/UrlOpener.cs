using System.Diagnostics;
using Brightward.Engine;

namespace Brightward.Desktop;

/// <summary>Hands a checked web address to the system's opener as one argument, never through a shell.</summary>
internal static class UrlOpener
{
    public static void Open(string url)
    {
        string name = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var opener = ProgramPath.Find(name) ?? throw new FileNotFoundException($"{name} was not found on PATH");
        var psi = new ProcessStartInfo(opener) { UseShellExecute = false };
        psi.ArgumentList.Add(url);
        using var _ = Process.Start(psi);
    }
}
