using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The ward module's calls into the app's ad layer and loading screen; each is skipped when the service is absent.</summary>
internal static class WardServices
{
    private static AdsWrapper? Ads => AdsWrapper.instance != null ? AdsWrapper.instance : null;

    internal static void ShowBanner(AdSize size) => Ads?.ShowBanner(size, AdPosition.Top);

    internal static void HideBanner() => Ads?.HideBanner();

    internal static void HideCurrentBanner() => Ads?.HideCurrentBanner();

    internal static void ShowInterstitial() => Ads?.ShowInterstitial();

    /// <summary>The loading screen; with no loading screen in the run a named scene is loaded at once.</summary>
    internal static void OpenLoading(string? scene, bool withAds, bool showafterads)
    {
        if (LoadingManager.instance != null) LoadingManager.instance.Open(scene, withAds, showafterads);
        else if (scene != null) Engine.Scenes.Load(scene);
    }

    /// <summary>The ad steps before a scene change: banner away, 2 s, interstitial, 2 s, top banner, 2 s, then the scene.</summary>
    internal static IEnumerator AdsThenLoad(string scene)
    {
        HideBanner();
        yield return new WaitSeconds(2f);
        ShowInterstitial();
        yield return new WaitSeconds(2f);
        ShowBanner(AdSize.Banner);
        yield return new WaitSeconds(2f);
        Engine.Scenes.Load(scene);
    }
}
