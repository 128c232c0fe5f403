/*
 * Taps a watch-ad control on a small map and checks two results: the stored key gameplay-12 and
 * the number of clicks that reached the level's own button. Map stores the consent status, then
 * starts a driver whose scene is built by LevelMap. The AppStage is created before the driver, and
 * its argument together with withAds decides what the tap can lead to. A last test pins the stored
 * names of two ward keys.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Scenes.App;

namespace Brightward.Game.Tests.App;

public class UnlockTests
{
    /// <summary>
    /// Static, so its value outlives a test; each test that taps the control sets it to 0 before
    /// starting the scene.
    /// </summary>
    private static int opened;

    /// <summary>A level map with one locked level button and its watch-ad control.</summary>
    private static void LevelMap(bool withAds)
    {
        if (withAds) AppServices.Install();
        var canvas = Canvas.Make("MapCanvas");
        var level = SceneObject.Ui("Level12", canvas.Transform);
        level.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(-200, 0), new Vector2(160, 160));
        level.AddComponent<Image>();
        var button = level.AddComponent<Button>();
        button.OnClick.Add(() => opened++);
        var watch = SceneObject.Ui("WatchAd", canvas.Transform);
        watch.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(200, 0), new Vector2(160, 160));
        watch.AddComponent<Image>().Show("App/Ads/rewarded_unlock");
        var unlock = watch.AddComponent<UnlockThisOne>();
        unlock._LevelNumber = 12;
        // The unlock component holds the level's button, so a rewarded ad can open the level
        // through OnClick, which is what opened counts.
        unlock._MyButton = button;
        watch.AddComponent<Button>().OnClick.Add(unlock.WatchVedio);
    }

    private static Driver Map(bool withAds, PrefStore prefs)
    {
        prefs.SetInt(ConsentService.StatusKey, (int)ConsentStatus.Obtained);
        return new Driver(new GameSetup
        {
            Scenes = new SceneRegistry().Add("Map", () => LevelMap(withAds)),
            Prefs = prefs,
            GameAssemblies = new[] { typeof(GameScenes).Assembly },
        }).Start("Map");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WatchingTheAdUnlocksLevelTwelveAndOpensIt(bool alreadyUnlocked)
    {
        using var stage = new AppStage("rewarded");
        opened = 0;
        var prefs = new PrefStore();
        // With the key already at 1 the outcome must be the same: the value stays 1 and the level
        // opens once.
        if (alreadyUnlocked) prefs.SetInt("gameplay-12", 1);
        var d = Map(true, prefs).Seconds(2f);
        d.Tap(d.Find("WatchAd")).Seconds(8f);
        Assert.Equal(1, prefs.GetInt("gameplay-12"));
        Assert.Equal(12, UnlockThisOne.CurrentUnlocked);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void WithoutAnAdTheLevelStaysLocked()
    {
        using var stage = new AppStage("none");
        opened = 0;
        var prefs = new PrefStore();
        var d = Map(true, prefs).Seconds(2f);
        // Waits as long as the rewarded test does, so a missing unlock cannot be put down to
        // looking too early.
        d.Tap(d.Find("WatchAd")).Seconds(8f);
        Assert.False(prefs.HasKey("gameplay-12"));
        Assert.Equal(0, opened);
    }

    [Fact]
    public void WithoutAnAdLayerTheControlDoesNothing()
    {
        using var stage = new AppStage("all");
        opened = 0;
        var prefs = new PrefStore();
        // Passing false skips AppServices.Install, so no AdCard may appear even though the stage
        // is set to "all".
        var d = Map(false, prefs).Frames(1);
        d.Tap(d.Find("WatchAd")).Seconds(1f);
        Assert.False(prefs.HasKey("gameplay-12"));
        Assert.Equal(0, opened);
        Assert.Null(d.FindAny("AdCard"));
    }

    [Fact]
    public void WardKeysKeepTheirStoredNames()
    {
        // These strings are the keys progress is saved under, so a changed one would no longer
        // find older values. The number in a key may differ from the one in its constant's name.
        Assert.Equal("Brumlevel_1_unlock", MyConstants_Brum.LEVEL_2_UNLOCK);
        Assert.Equal("Brumlevel_8_unlock", MyConstants_Brum.LEVEL_8_UNLOCK);
    }
}
