namespace Brightward.Engine;

/// <summary>Application services for game scripts: addresses, quitting, identity.</summary>
public static class App
{
    /// <summary>The application's package identifier.</summary>
    public static string Identifier => GameHost.Current.Identifier;

    /// <summary>Opens an http or https address in the system browser; anything else is logged and ignored.</summary>
    public static void OpenUrl(string? url)
    {
        var host = GameHost.Current;
        if (!IsWebAddress(url))
        {
            host.Log.Warning("Address not opened: only http and https addresses are allowed.");
            return;
        }
        host.Log.Info($"Opening {url}");
        try { host.Platform.OpenUrl(url!); }
        catch (Exception ex) { host.Log.Warning($"Address not opened: {ex.Message}"); }
    }

    /// <summary>True for an absolute http or https address.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(u.Host) && url!.IndexOfAny(['\n', '\r', '\0']) < 0;

    /// <summary>Asks the program to end after this frame.</summary>
    public static void Quit()
    {
        GameHost.Current.Log.Info("Quit requested.");
        GameHost.Current.QuitRequested = true;
    }
}
