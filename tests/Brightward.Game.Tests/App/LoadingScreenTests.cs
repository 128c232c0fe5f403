/*
 * Times the loading screen as it covers the change from one scene to the next. With ads,
 * LoadingManager.Open raises the screen, shows an interstitial after three seconds and then loads
 * the named scene; without ads it only raises the screen and leaves loading to the caller. The
 * screen goes down when a scene loads. Ready gives the services two seconds first, so the ads are
 * loaded before Open is called.
 */
using Brightward.Engine;

namespace Brightward.Game.Tests.App;

public class LoadingScreenTests
{
    private static Driver Ready(AppStage stage) => stage.Driver().Start("Services").Seconds(2f);

    private static bool ScreenUp(Driver d) => d.FindAny("Loading") is { ActiveInHierarchy: true };

    [Fact]
    public void WithAdsTheInterstitialComesAtThreeSecondsAndTheSceneAfterTheBanner()
    {
        using var stage = new AppStage("interstitial,banner");
        var d = Ready(stage);
        LoadingManager.instance.Open("Ward", true, true);
        d.Frames(1);
        Assert.True(ScreenUp(d));
        d.Seconds(2.9f);
        Assert.False(d.Log.Contains("Showing interstitial ad."));
        d.Seconds(0.2f);
        Assert.True(d.Log.Contains("Showing interstitial ad."));
        Assert.Equal("Services", d.Host.Scenes.ActiveName);
        // This makes 3.9 s since opening, still too early; the scene must then arrive within the
        // next 0.3 s, so at about four seconds.
        d.Seconds(0.8f);
        Assert.Equal("Services", d.Host.Scenes.ActiveName);
        d.UntilScene("Ward", 0.3f).Frames(1);
        Assert.False(ScreenUp(d));
        d.Seconds(1f);
        Assert.True(d.Find("AdBanner").ActiveInHierarchy);
    }

    [Fact]
    public void WithAdsAndNoSceneTheScreenStaysUp()
    {
        using var stage = new AppStage("interstitial");
        var d = Ready(stage);
        // With no scene to go to, the interstitial still runs but nothing takes the screen down.
        LoadingManager.instance.Open(null, true, true);
        d.Seconds(6f);
        Assert.True(d.Log.Contains("Showing interstitial ad."));
        Assert.Equal("Services", d.Host.Scenes.ActiveName);
        Assert.True(ScreenUp(d));
    }

    [Fact]
    public void WithoutAdsOnlyTheScreenRisesUntilAnySceneLoads()
    {
        using var stage = new AppStage("banner,interstitial");
        var d = Ready(stage);
        AdsWrapper.Instance.ShowBanner(AdSize.Banner, AdPosition.Top);
        d.Seconds(1f);
        LoadingManager.instance.Open("Ward", false, true);
        d.Seconds(5f);
        Assert.True(ScreenUp(d));
        Assert.Equal("Load", d.Find("Loading").GetComponent<Animator>()!.CurrentStateName);
        Assert.Equal("Services", d.Host.Scenes.ActiveName);
        // The standard banner was asked for above, so Open has changed it to the smart one even
        // with its ads flag false.
        Assert.Equal(CurrentBanner.Smart, AdsWrapper.Instance._currentBanner);
        Assert.False(d.Log.Contains("Showing interstitial ad."));
        d.Host.Scenes.Load("Ward");
        d.UntilScene("Ward").Frames(1);
        Assert.False(ScreenUp(d));
    }

    [Fact]
    public void FrozenGameTimeHoldsTheLoad()
    {
        using var stage = new AppStage("interstitial");
        var d = Ready(stage);
        LoadingManager.instance.Open("Ward", true, false);
        // The driver's six seconds still pass, but the load counts game time, which stands still
        // at scale 0.
        d.Host.Time.TimeScale = 0f;
        d.Seconds(6f);
        Assert.Equal("Services", d.Host.Scenes.ActiveName);
        Assert.False(d.Log.Contains("Showing interstitial ad."));
        d.Host.Time.TimeScale = 1f;
        // With the last argument false the scene comes within 3.2 s, sooner than the four or so
        // seconds it takes when that argument is true.
        d.UntilScene("Ward", 3.2f);
        Assert.True(d.Log.Contains("Showing interstitial ad."));
    }
}
