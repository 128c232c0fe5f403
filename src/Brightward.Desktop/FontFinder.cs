using System.Diagnostics;
using Brightward.Engine;

namespace Brightward.Desktop;

/// <summary>Finds a TrueType font file on the machine through fontconfig.</summary>
internal static class FontFinder
{
    /// <summary>Path of the best match for a pattern ("sans-serif:bold"), or null when fontconfig is missing or finds no TrueType file.</summary>
    public static string? Find(string pattern)
    {
        try
        {
            var matcher = ProgramPath.Find("fc-match");
            if (matcher == null) return null;
            var psi = new ProcessStartInfo(matcher)
            {
                RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
            };
            psi.ArgumentList.Add("--format=%{file}");
            psi.ArgumentList.Add(pattern);
            using var p = Process.Start(psi);
            if (p == null) return null;
            string file = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(5000)) { p.Kill(); return null; }
            if (p.ExitCode != 0 || file.Length == 0 || !File.Exists(file)) return null;
            return IsTrueType(file) ? file : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Raylib reads TrueType and OpenType outlines in .ttf/.otf files.</summary>
    internal static bool IsTrueType(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
}
