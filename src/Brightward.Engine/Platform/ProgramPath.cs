namespace Brightward.Engine;

/// <summary>Finds an outside program (a font matcher, a browser opener, a notifier) by absolute path.</summary>
public static class ProgramPath
{
    /// <summary>Full path of the first program of that name in the absolute folders of PATH, or null. Started by
    /// bare name, .NET would look in the current folder first, where anyone could have planted a copy.</summary>
    public static string? Find(string name) => Find(name, Environment.GetEnvironmentVariable("PATH"));

    internal static string? Find(string name, string? pathList)
    {
        if (string.IsNullOrEmpty(pathList) || name.IndexOfAny(['/', '\\']) >= 0) return null;
        string[] names = OperatingSystem.IsWindows() ? [name + ".exe", name] : [name];
        foreach (var dir in pathList.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Path.IsPathFullyQualified(dir)) continue;
            foreach (var n in names)
            {
                var full = Path.Combine(dir, n);
                if (SafeFile.KindOf(full) == SafeFile.Kind.Regular && IsExecutable(full)) return full;
            }
        }
        return null;
    }

    private static bool IsExecutable(string file)
    {
        if (OperatingSystem.IsWindows()) return true;
        try { return (File.GetUnixFileMode(file) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0; }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
    }
}
