namespace Brightward.Engine;

/// <summary>The game's folder in the user's data home (XDG data home on Linux).</summary>
public static class DataFolder
{
    /// <summary>Path of the folder, made when missing.</summary>
    public static string Path
    {
        get
        {
            string root;
            if (OperatingSystem.IsWindows()) root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            else if (OperatingSystem.IsMacOS()) root = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support");
            else
            {
                var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
                root = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg) ? xdg
                    : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            }
            var dir = System.IO.Path.Combine(root, "Brightward");
            Directory.CreateDirectory(dir);
            return dir;
        }
    }
}
