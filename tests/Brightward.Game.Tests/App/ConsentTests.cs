/*
 * Follows the parents' consent form from first launch to a stored answer. Each test starts the
 * services with no answer in the store, drives the dialog by taps or the back key, and reads the
 * result from the preferences and from the service's own count of showings. That count tells a
 * form that stayed up from one that closed and came back.
 */
using Brightward.Engine;

namespace Brightward.Game.Tests.App;

public class ConsentTests
{
    private static bool DialogUp(Driver d) => d.FindAny("ConsentDialog") is { ActiveInHierarchy: true };

    [Fact]
    public void ParentsAreAskedOnceAndTheAnswerIsKept()
    {
        using var stage = new AppStage("none");
        var prefs = new PrefStore();
        var d = stage.Driver(prefs, consentAnswered: false).Start("Services").Frames(3);
        Assert.True(DialogUp(d));
        d.Tap(d.Find("ConsentNo")).Frames(3);
        Assert.False(DialogUp(d));
        // Refusing is still an answer: the status moves to 3 while the answer itself is 0, and the
        // next launch stays quiet because of it.
        Assert.Equal((3, 0), (prefs.GetInt(ConsentService.StatusKey), prefs.GetInt(ConsentService.AnswerKey)));
        Assert.Equal(1, d.Host.GetSystem<ConsentService>().TimesShown);

        // A second game on the same store stands for the next launch, with nothing carried over
        // but the preferences.
        var next = stage.Driver(prefs, consentAnswered: false).Start("Services").Frames(5);
        Assert.False(DialogUp(next));
        Assert.Equal(0, next.Host.GetSystem<ConsentService>().TimesShown);
    }

    [Fact]
    public void ClosedWithoutAnAnswerTheFormComesBackAtOnce()
    {
        using var stage = new AppStage("none");
        var d = stage.Driver(consentAnswered: false).Start("Services").Frames(3);
        d.PressKey(Key.Escape);
        Assert.False(DialogUp(d));
        d.Frames(3);
        Assert.True(DialogUp(d));
        Assert.Equal(2, d.Host.GetSystem<ConsentService>().TimesShown);
        d.Tap(d.Find("ConsentYes")).Frames(3);
        Assert.False(DialogUp(d));
        Assert.Equal(1, d.Prefs.GetInt(ConsentService.AnswerKey));
    }

    [Fact]
    public void AFirstSceneOpenedAgainWhileParentsDecideKeepsOneDialog()
    {
        using var stage = new AppStage("none");
        var d = stage.Driver(consentAnswered: false).Start("Services").Frames(3);
        d.Host.Scenes.Load("Services");
        d.Frames(6);
        Assert.Single(EngineObject.FindObjectsOfType<Transform>(), t => t.Object.Name == "ConsentDialog");
        // Taken after the reload has settled, so the comparison catches a form that keeps being
        // shown again.
        int shown = d.Host.GetSystem<ConsentService>().TimesShown;
        d.Frames(6);
        Assert.Equal(shown, d.Host.GetSystem<ConsentService>().TimesShown);
        d.Tap(d.Find("ConsentYes")).Frames(6);
        Assert.False(DialogUp(d));
    }
}
