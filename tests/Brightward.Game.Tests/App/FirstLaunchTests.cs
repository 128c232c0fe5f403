/*
 * Runs the start of the game with ads on and checks the order of consent, ads and input. The first
 * test goes from the splash into the ward with the question unanswered, then answers it and
 * expects the held-back ads. The second starts with consent given and taps where a self-closing ad
 * card had its close button.
 */
using Brightward.Engine;
using static Brightward.Game.AppUi;

namespace Brightward.Game.Tests.App;

/// <summary>A new player's first minute: the parents' question as soon as it has loaded, and ads only after the answer.</summary>
public class FirstLaunchTests
{
    private static bool Up(Driver d, string name) => d.FindAny(name) is { ActiveInHierarchy: true };

    [Fact]
    public void TheQuestionComesOnceLoadedAndNoAdBeforeTheAnswer()
    {
        using var stage = new AppStage("all");
        var d = stage.Driver(consentAnswered: false).Start("Splash").Frames(3);
        AdsWrapper.Instance.ShowBanner(AdSize.Banner, AdPosition.Top); // a screen asking for its banner early
        d.Until(() => Up(d, "ConsentDialog"), 2f, "the question");
        Assert.Equal("Splash", d.Host.Scenes.ActiveName); // over the splash, which goes on under it

        d.UntilScene("Ward", 5f).Seconds(4f);
        Assert.True(Up(d, "ConsentDialog"));
        Assert.False(AdService.Current.Started);
        Assert.False(Up(d, "AdCard"));
        Assert.False(Up(d, "AdBanner"));
        // Not even loading may begin before the answer, so the log is checked as well as the
        // screen.
        Assert.False(d.Log.Contains("ad loaded"));

        d.Tap(d.Find("ConsentNo")).Seconds(1.5f);
        Assert.True(Up(d, "AdCard"), "the welcome ad comes after the answer");
        Assert.True(Up(d, "AdBanner"));
    }

    [Fact]
    public void ATapJustAfterACardClosedByItselfDoesNotReachWhatLiesUnderItsCloseButton()
    {
        using var stage = new AppStage("appopen");
        var d = stage.Driver().Start("Services").Seconds(1.5f);
        // The position is read while the card is still up, since the taps come after it has gone.
        var close = d.CentreOf(d.Find("AdCardClose"));
        var canvas = Canvas.Make("Under");
        int taps = 0;
        Backdrop(canvas.Transform, "UnderButton", 0f).GetComponent<Button>()!.OnClick.Add(() => taps++);
        d.Until(() => !Up(d, "AdCard"), 6f, "the card closes by itself");
        d.Seconds(0.3f).TapAt(close);
        Assert.Equal(0, taps);
        // The first tap fell inside the shield time and was swallowed; waiting the full time again
        // puts this one past it.
        d.Seconds(AdScreen.ShieldSeconds).TapAt(close);
        Assert.Equal(1, taps);
    }
}
