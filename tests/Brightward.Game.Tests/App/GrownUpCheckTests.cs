/*
 * Drives the outgoing links of three menus through the grown-up check and watches the platform's
 * list of opened addresses, which must stay empty until the check is passed. The tests cover
 * holding too briefly, holding long enough, and closing the check by button or back key. The
 * GrownUp helper holds the shared steps: it reads whether the check is open and performs a full
 * hold.
 */
using Brightward.Engine;
using Brightward.Game.Tests.Kestrane.Shell;
using Brightward.Game.Tests.Orvella;

namespace Brightward.Game.Tests.App;

/// <summary>Every link that leaves the game waits behind the grown-up check.</summary>
public sealed class GrownUpCheckTests
{
    /// <summary>
    /// Each menu needs its own wait before its buttons can be used. Any name other than the first
    /// two opens the Brumwick splash, so a misspelt name would not fail here.
    /// </summary>
    private static Driver At(string menu) => menu switch
    {
        "Orvella" => ShellFixture.Game().AtMainMenu(),
        "Kestrane" => Shell.Open("MainMenu").Seconds(2.1f),
        _ => new Driver(GameScenes.Setup()).Start("BrumwickSplash").Seconds(2f),
    };

    [Theory]
    [InlineData("Orvella", "MoreButton", "https://www.example.com/brightward/more-games")]
    [InlineData("Orvella", "PrivacyButton", "https://www.example.com/brightward/privacy")]
    [InlineData("Kestrane", "Rate", "https://store.brightward.example/details?id=com.brightward.surgery")]
    [InlineData("Brumwick", "PrivacyButton", "https://brightward.example/privacy")]
    public void A_link_opens_only_once_a_grown_up_held_the_button_for_three_seconds(string menu, string button, string url)
    {
        var d = At(menu);
        d.Tap(d.Find(button)).Seconds(0.5f);
        Assert.True(GrownUp.IsUp(d));
        Assert.Empty(d.Platform.OpenedUrls);

        // a child's tap, or letting go early, opens nothing and starts the count again
        d.Tap(d.Find("GrownUpHold"));
        // Half a second short of the three needed. The extra second after release would bring the
        // total to 3.5, so a count that ran on without the finger would open the link.
        d.PressOn(d.Find("GrownUpHold")).Seconds(2.5f).Release().Seconds(1f);
        Assert.True(GrownUp.IsUp(d));
        Assert.Empty(d.Platform.OpenedUrls);

        GrownUp.Pass(d);
        Assert.Equal(new[] { url }, d.Platform.OpenedUrls);
        Assert.False(GrownUp.IsUp(d));
    }

    [Theory]
    [InlineData("not now")]
    [InlineData("back key")]
    public void Closing_the_check_opens_nothing_and_the_next_link_asks_again(string how)
    {
        var d = At("Kestrane");
        d.Tap(d.Find("Privacy")).Seconds(0.5f);
        if (how == "not now") d.Tap(d.Find("GrownUpNotNow"));
        else d.PressKey(Key.Escape);
        // Longer than a full hold, so a count left running after closing would show up as an
        // opened address.
        d.Seconds(4f);
        Assert.False(GrownUp.IsUp(d));
        Assert.Empty(d.Platform.OpenedUrls);

        d.Tap(d.Find("Privacy")).Seconds(0.5f);
        Assert.True(GrownUp.IsUp(d));
    }

    [Fact]
    public void The_back_key_closes_only_the_check_and_not_the_screen_behind_it()
    {
        // the main menu's back key asks whether to leave the game
        var d = At("Orvella");
        d.Tap(d.Find("MoreButton")).Seconds(0.5f);
        d.PressKey(Key.Escape).Seconds(0.5f);
        Assert.False(GrownUp.IsUp(d));
        Assert.False(d.FindAny("ExitPopupParent")!.ActiveSelf);
        Assert.Empty(d.Platform.OpenedUrls);

        // The same key now brings up the exit question, which proves the first press was used up
        // by the check and not simply ignored by the menu.
        d.PressKey(Key.Escape).Seconds(0.5f);
        Assert.True(d.FindAny("ExitPopupParent")!.ActiveSelf);
    }
}

/// <summary>What a grown-up does at the check.</summary>
internal static class GrownUp
{
    /// <summary>
    /// False both when no check exists in the scene and when one exists but is closed.
    /// </summary>
    public static bool IsUp(Driver d) => d.FindComponent<GrownUpCheck>() is { IsOpen: true };

    /// <summary>Holds the check's button a little over three seconds.</summary>
    public static Driver Pass(Driver d) => d.PressOn(d.Find("GrownUpHold")).Seconds(GrownUpCheck.HoldSeconds + 0.2f).Release().Frames(1);
}
