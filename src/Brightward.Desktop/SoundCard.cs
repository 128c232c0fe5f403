namespace Brightward.Desktop;

/// <summary>Whether opening the sound device is worth trying: on Linux with no card and no sound server it only fails noisily.</summary>
internal static class SoundCard
{
    public static bool Likely()
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            const string cards = "/proc/asound/cards";
            bool noCard = !File.Exists(cards) || File.ReadAllText(cards).Contains("no soundcards", StringComparison.OrdinalIgnoreCase);
            if (!noCard) return true;
            // A configured ALSA default (a sound server's plugin, a file or network sink) needs no card.
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            if (File.Exists("/etc/asound.conf") || File.Exists(Path.Combine(home, ".asoundrc"))) return true;
            var run = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
            return !string.IsNullOrEmpty(run) && (File.Exists(Path.Combine(run, "pulse", "native")) || File.Exists(Path.Combine(run, "pipewire-0")))
                || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"));
        }
        catch (IOException) { return true; }
        catch (UnauthorizedAccessException) { return true; }
    }
}
