using Brightward.Engine;

namespace Brightward.Game.Tests.Orvella;

public class MapUnlockTests
{
    [Fact]
    public void A_locked_level_offers_a_rewarded_ad_that_unlocks_and_opens_it()
    {
        var prefs = new PrefStore();
        prefs.SetInt("AvatarSelected", 1);
        var d = ShellFixture.Game(prefs).AtMainMenu();
        d.Tap(d.Find("PlayButton")).UntilScene("SelectionScreen", 8).Frames(3).Dismiss();
        Assert.False(d.FindAny("Level1")!.Transform.Find("WatchToUnlock")!.Object.ActiveSelf); // open levels need no ad
        var offer = d.Find("Level2").Transform.Find("WatchToUnlock")!.Object;
        Assert.True(offer.ActiveInHierarchy);

        d.Tap(offer);
        d.Until(() => d.FindAny("AdCountdown") is { ActiveInHierarchy: true }, 2, "the rewarded card");
        d.Until(() => d.Prefs.GetInt("gameplay-1") == 1, 15, "the reward");
        // The reward presses the level's own button: the level opens as if it had been open all along.
        d.UntilScene("Scene1", 8);
    }
}
