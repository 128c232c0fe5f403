namespace Brightward.Game.Kestrane_Module;

/// <summary>The module's calls into the ad layer; each is skipped while the ad layer does not exist.</summary>
internal static class KestraneAds
{
    /// <summary>True when the app's ad layer is running.</summary>
    public static bool Exists => false;

    public static void ShowBannerTop() { }

    public static void HideBanner() { }

    public static void HideCurrentBanner() { }

    public static void ShowInterstitial() { }
}
