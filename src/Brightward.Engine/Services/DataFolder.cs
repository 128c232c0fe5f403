namespace Brightward.Engine;

/// <summary>The game's folder in the user's data home (XDG data home on Linux).</summary>
public static class DataFolder
{
    /// <summary>Path of the folder, made when missing.</summary>
    public static string Path => Find(Environment.GetEnvironmentVariable, out _);

    /// <summary>Path of the folder, made when missing; the warning says why the data home the environment names was
    /// not taken, or is null.</summary>
    public static string Find(Func<string, string?> env, out string? warning)
    {
        warning = null;
        string root;
        if (OperatingSystem.IsWindows()) root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        else if (OperatingSystem.IsMacOS()) root = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support");
        else
        {
            var xdg = env("XDG_DATA_HOME");
            var standard = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            // bytes that are no UTF-8 arrive as U+FFFD: that name would be another folder than the one the user set
            bool garbled = xdg?.Contains('\uFFFD') == true;
            root = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg) && !garbled ? xdg : standard;
            if (garbled)
                warning = $"XDG_DATA_HOME is not UTF-8 text ({ShownText.Escape(xdg!)}); the game keeps its files in {System.IO.Path.Combine(root, "Brightward")} instead.";
        }
        var dir = System.IO.Path.Combine(root, "Brightward");
        Directory.CreateDirectory(dir);
        return dir;
    }
}
