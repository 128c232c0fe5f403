/*
 * Plays a level to its completion popup with a scripted play, then checks that a button of the
 * level beneath is gone or covered.
 */
using Brightward.Engine;
using Brightward.Game.Tests.Brumwick;

namespace Brightward.Game.Tests;

/// <summary>A level's completion popup leaves no live button of the level above it.</summary>
public class CompletionPopupTests
{
    [Fact]
    public void TheOrvellaPauseButtonGoesWithTheFinalPopup()
    {
        var prefs = new PrefStore();
        prefs.SetInt("gameplay-0", 1);
        var d = new Driver(GameScenes.Setup(prefs)).Start("Scene0");
        PlayThroughs.PlayScene0(d);
        d.Frames(2);
        // Passes when the button is missing as well as when it is inactive.
        Assert.False(d.FindAny("PauseButton") is { ActiveInHierarchy: true });
    }

    [Fact]
    public void TheWardGearLiesUnderTheFinishPopupsDimAndOpensNoAd()
    {
        var hand = WardHand.FromMap("HeadCase", 6);
        PlayThroughs.PlayHeadCase(hand);
        var d = hand.D.Frames(2);
        var gear = d.Find("SettingsButton");
        Assert.Equal("PopupBackdrop", d.ObjectAt(d.CentreOf(gear))?.Name);
        // Counted after the play, so ads it logged itself don't matter: 1 before the tap must
        // still be 1 after.
        int ads = d.Log.Count("Showing interstitial ad.");
        d.Tap(gear).Seconds(1f);
        Assert.Equal(ads, d.Log.Count("Showing interstitial ad."));
        Assert.Equal(0, d.Prefs.GetInt("Setting"));
    }
}
