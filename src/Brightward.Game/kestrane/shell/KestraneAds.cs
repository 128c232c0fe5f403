namespace Brightward.Game.Kestrane_Module;

/// <summary>The module's calls into the app's ad layer; each is skipped while the ad layer does not exist.</summary>
internal static class KestraneAds
{
    private static AdsWrapper? Layer => AdsWrapper.Instance ? AdsWrapper.Instance : null;

    /// <summary>The standard banner at the top of the screen.</summary>
    public static void ShowBannerTop() => Layer?.ShowBanner(AdSize.Banner, AdPosition.Top);

    public static void HideBanner() => Layer?.HideBanner();

    public static void HideCurrentBanner() => Layer?.HideCurrentBanner();

    public static void ShowInterstitial() => Layer?.ShowInterstitial();
}
