/*
 * Drives the ad layer from start to screen in a headless game. AppStage sets which ad formats can
 * load, the "Services" scene starts the ad service, and the tests then ask AdsWrapper.Instance to
 * show ads. Time is stepped before an ad is expected, because loading is not instant. Results are
 * read from log lines, from the card and banner objects, and from counters in the reward
 * callbacks. The settings tests prepare the folder of the preferences file before the driver
 * starts, then check what AdService made of it.
 */
using Brightward.Engine;

namespace Brightward.Game.Tests.App;

public class AdLayerTests
{
    [Theory]
    [InlineData("all", "Showing app open ad.")]
    [InlineData("none", "App open ad is not ready yet.")]
    public void AppOpenAdComesOneSecondAfterTheServiceStarts(string formats, string line)
    {
        using var stage = new AppStage(formats);
        var d = stage.Driver().Start("Services").Seconds(1.5f);
        Assert.True(d.Log.Contains(line));
        // The pattern is false both for a missing card and for an inactive one, so either counts
        // as not shown.
        Assert.Equal(formats == "all", d.FindAny("AdCard") is { ActiveInHierarchy: true });
    }

    [Fact]
    public void TheFirstAppOpenCardWelcomesTheDoctorAndLaterOnesWelcomeThemBack()
    {
        using var stage = new AppStage("all");
        // Both runs share this store, which is how the second start knows that a card was shown
        // before.
        var prefs = new PrefStore();
        string Title(Driver d) => d.Find("AdCardFrame").GetComponentsInChildren<Text>().Select(t => t.Value).First(v => v.StartsWith("Welcome"));
        var first = stage.Driver(prefs).Start("Services").Seconds(1.5f);
        Assert.Equal("Welcome, Doctor!", Title(first));
        var next = stage.Driver(prefs).Start("Services").Seconds(1.5f);
        Assert.Equal("Welcome back, Doctor!", Title(next));
    }

    [Theory]
    [InlineData("interstitial", "Showing interstitial ad.")]
    [InlineData("none", "Interstitial ad is not ready yet.")]
    public void InterstitialShowsWhenLoadedElseLogsNotReady(string formats, string line)
    {
        using var stage = new AppStage(formats);
        var d = stage.Driver().Start("Services").Seconds(2f);
        AdsWrapper.Instance.ShowInterstitial();
        d.Frames(1);
        Assert.True(d.Log.Contains(line));
        Assert.Equal(formats != "none", d.FindAny("AdCard") != null);
    }

    [Fact]
    public void InterstitialCardClosesOnATapAndTheNextOneLoads()
    {
        using var stage = new AppStage("interstitial");
        var d = stage.Driver().Start("Services").Seconds(2f);
        AdsWrapper.Instance.ShowInterstitial();
        // Tapping the card itself closes it, and one frame later it is gone from the scene.
        d.Frames(2).Tap(d.Find("AdCard")).Frames(1);
        Assert.Null(d.FindAny("AdCard"));
        // Gives the next interstitial time to load. The count of 2 below includes the first
        // showing.
        d.Seconds(1f);
        AdsWrapper.Instance.ShowInterstitial();
        d.Frames(1);
        Assert.Equal(2, d.Log.Count("Showing interstitial ad."));
    }

    [Fact]
    public void HiddenSmartBannerComesBackWithItsSizeAndPlace()
    {
        using var stage = new AppStage("banner");
        var d = stage.Driver().Start("Services").Seconds(1f);
        var ads = AdsWrapper.Instance;
        ads.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        d.Seconds(1f);
        Assert.Equal(CurrentBanner.Smart, ads._currentBanner);
        ads.HideCurrentBanner();
        d.Frames(1);
        // A banner that is gone and one that is merely inactive both pass as hidden.
        Assert.False(d.FindAny("AdBanner")?.ActiveInHierarchy ?? false);
        // Takes no size or place, so hiding must leave the remembered ones untouched for this call
        // to use.
        ads.ShowPreviousCurrentBanner();
        d.Seconds(1f);
        var banner = d.Find("AdBanner").Rect!;
        Assert.Equal(CurrentBanner.Smart, ads._currentBanner);
        Assert.Same(AdSize.SmartBanner, ads._prevoisAdSize);
        Assert.Equal(AdPosition.Top, ads._prevoisAdPos);
        // Anchors from (0, 1) to (1, 1) stretch the banner across the full width of the top edge.
        Assert.Equal(new System.Numerics.Vector2(0, 1), banner.AnchorMin);
        Assert.Equal(new System.Numerics.Vector2(1, 1), banner.AnchorMax);
        Assert.True(d.Log.Contains("we will show their ads again"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void NothingRememberedMeansNoBannerToShow(bool respawn, int noAdLines)
    {
        using var stage = new AppStage("banner");
        var d = stage.Driver().Start("Services").Frames(1);
        AdsWrapper.Instance.RespawnPreviousBanner = respawn;
        AdsWrapper.Instance.ShowPreviousCurrentBanner();
        Assert.Equal(noAdLines, d.Log.Count("No Ad to show"));
        Assert.Equal(1, d.Log.Count("we will show their ads again"));
        // FindIndex gives -1 for a line that was never logged, so the order check also holds when
        // respawn is off and "No Ad to show" is absent.
        Assert.True(d.Log.Lines.ToList().FindIndex(l => l.Text == "we will show their ads again")
            > d.Log.Lines.ToList().FindIndex(l => l.Text == "No Ad to show"));
    }

    [Fact]
    public void RewardedWithNothingLoadedFailsOnceAtOnceAndLoadsBothFormats()
    {
        using var stage = new AppStage("none");
        var d = stage.Driver().Start("Services").Seconds(1f);
        int won = 0, failed = 0;
        var ads = AdsWrapper.Instance;
        ads.ShowRewardedAd(() => won++, () => failed++);
        // Checked with no time passed: the failure callback runs inside the call, and once only,
        // although both formats were found not ready.
        Assert.Equal((0, 1), (won, failed));
        Assert.True(d.Log.Contains("Rewarded ad is not ready yet."));
        Assert.True(d.Log.Contains("Rewarded interstitial ad is not ready yet."));
        Assert.True(ads.rewardedAdController.IsLoading && ads.rewardedInterstitialAdController.IsLoading);
        // Leaves time for the loads just begun to come to nothing, which must not call either
        // callback again.
        d.Seconds(2f);
        Assert.Equal((0, 1), (won, failed));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void RewardedCardGrantsOnlyWhenWatchedToTheEnd(bool closeEarly, int rewards)
    {
        using var stage = new AppStage("rewarded");
        var d = stage.Driver().Start("Services").Seconds(2f);
        int won = 0, failed = 0;
        AdsWrapper.Instance.ShowRewardedAd(() => won++, () => failed++);
        d.Seconds(1f);
        Assert.True(d.Log.Contains("Showing rewarded ad."));
        // Closing after one second gives no reward but does not count as a failure either, so both
        // counters stay at 0.
        if (closeEarly) d.Tap(d.Find("AdCardClose"));
        // Outlasts the rewarded card, so an unclosed one has granted its reward and gone.
        d.Seconds(8f);
        Assert.Equal((rewards, 0), (won, failed));
        Assert.Equal(rewards, d.Log.Count("Rewarded ad granted a reward: 1 Reward"));
        Assert.Null(d.FindAny("AdCard"));
    }

    [Fact]
    public void FallbackRewardedInterstitialGrantsItsReward()
    {
        using var stage = new AppStage("rewardedinterstitial");
        var d = stage.Driver().Start("Services").Seconds(2f);
        int won = 0, failed = 0;
        // Only the rewarded interstitial format can load here, so the same call has to fall
        // through to it and still reach the win callback.
        AdsWrapper.Instance.ShowRewardedAd(() => won++, () => failed++);
        d.Seconds(8f);
        Assert.Equal((1, 0), (won, failed));
        Assert.True(d.Log.Contains("Rewarded interstitial ad rewarded : 1"));
    }

    [Fact]
    public void BackButtonShowsAnInterstitialEveryThirdPress()
    {
        using var stage = new AppStage("interstitial");
        var d = stage.Driver().Start("Services").Seconds(2f);
        var ads = AdsWrapper.Instance;
        for (int i = 1; i <= 3; i++)
        {
            ads.StartCoroutine(ads.BackBtnAd());
            // Lets the coroutine run before the log is read. Presses 1 and 2 show nothing, and the
            // third shows the ad.
            d.Seconds(0.4f);
            Assert.Equal(i == 3 ? 1 : 0, d.Log.Count("Showing interstitial ad."));
        }
        // The counter is static and returns to 0 after the third press, so the next three start a
        // new round.
        Assert.Equal(0, AdsWrapper.backBtnClick);
    }

    [Fact]
    public void AFailedServiceStartPreloadsNothing()
    {
        using var stage = new AppStage("all");
        var d = stage.Driver();
        // Has to be set before Start, because the "Services" scene is what starts the service.
        d.Host.GetSystem<AdService>().Settings.SdkStarts = false;
        d.Start("Services").Seconds(2f);
        Assert.True(d.Log.Contains("Ad service failed to start."));
        Assert.False(AdsWrapper.Instance.interstitialAdController.IsLoaded);
        Assert.Null(d.FindAny("AdCard"));
    }

    [Fact]
    public void UnreadableSettingsFileGivesEveryFormatAndAWarning()
    {
        using var stage = new AppStage("");
        var prefs = stage.FileStore();
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(prefs.FilePath)!, AdSettings.FileName), "{ not json");
        var d = stage.Driver(prefs).Start("Ward");
        var settings = d.Host.GetSystem<AdService>().Settings;
        // Unreadable JSON must not switch ads off: every format stays in the load list, and a
        // warning names the file.
        Assert.Equal(Enum.GetValues<AdFormat>().Length, settings.Loads.Count);
        Assert.Contains(d.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains(AdSettings.FileName));
    }

    [Fact]
    public void SettingsFileSwitchesAFormatOff()
    {
        using var stage = new AppStage("");
        var prefs = stage.FileStore();
        // Names one format only, and a plain false is enough to keep it from loading.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(prefs.FilePath)!, AdSettings.FileName), "{\"interstitial\": false}");
        var d = stage.Driver(prefs).Start("Services").Seconds(2f);
        AdsWrapper.Instance.ShowInterstitial();
        Assert.True(d.Log.Contains("Interstitial ad is not ready yet."));
    }

    [Fact]
    public void DamagedSettingsEntriesAreIgnoredWithOneWarningAndTheGoodOnesStand()
    {
        using var stage = new AppStage("");
        var prefs = stage.FileStore();
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(prefs.FilePath)!, AdSettings.FileName),
            "{\"interstitial\": false, \"cardSeconds\": 1e39, \"loadSeconds\": -1, \"rewardSeconds\": 2, \"sdk\": \"yes\", \"banner\": 0, \"\\ud800\": true}");
        var d = stage.Driver(prefs).Start("Ward");
        var settings = d.Host.GetSystem<AdService>().Settings;
        // Five entries are bad: 1e39 is too large for a float, -1 is negative, "yes" and 0 are not
        // booleans, and the last key is half a surrogate pair. Their settings keep the defaults,
        // such as 5 and 0.5 seconds, while the valid reward time of 2 is kept.
        Assert.Equal((5f, 0.5f, 2f, true), (settings.CardSeconds, settings.LoadSeconds, settings.RewardSeconds, settings.SdkStarts));
        Assert.DoesNotContain(AdFormat.Interstitial, settings.Loads);
        Assert.Contains(AdFormat.Banner, settings.Loads);
        Assert.Contains("5 damaged entries were ignored", Assert.Single(d.Log.Lines, l => l.Level == LogLevel.Warning).Text);
    }

    [Fact]
    public void ASettingsFileThatCannotBeWrittenIsReportedAsNotWritten()
    {
        using var stage = new AppStage("");
        var prefs = stage.FileStore();
        // the folder of the files is no folder: nothing can be written in it
        var folder = Path.GetDirectoryName(prefs.FilePath)!;
        // Works only on an empty folder. A plain file then takes its name, so any write beneath
        // that path fails.
        Directory.Delete(folder);
        File.WriteAllText(folder, "");
        var d = stage.Driver(prefs).Start("Ward");
        _ = d.Host.GetSystem<AdService>().Settings;
        Assert.Contains("could not be written", Assert.Single(d.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.StartsWith("Ad settings")).Text);
        // Puts a real folder back before the stage is disposed at the end of the method.
        File.Delete(folder);
        Directory.CreateDirectory(folder);
    }
}
