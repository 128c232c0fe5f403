/*
 * Checks that the services made by the first scene outlive it and stay single. One test moves from
 * the splash scene to the ward and finds the static instances still set; the other loads the
 * services scene again and again and expects the first instances to remain while the new copies
 * disappear.
 */
using Brightward.Engine;

namespace Brightward.Game.Tests.App;

public class ServiceLifeTests
{
    [Fact]
    public void FirstSceneHostsEveryServiceForLaterScenes()
    {
        using var stage = new AppStage("none");
        var d = stage.Driver().Start("Splash").Frames(1);
        d.Host.Scenes.Load("Ward");
        d.UntilScene("Ward").Frames(1);
        Assert.NotNull(AdsWrapper.Instance);
        Assert.NotNull(LoadingManager.instance);
        Assert.NotNull(LOcalNotification.instanceNotification);
        Assert.NotNull(QuillAnalytics.Instance);
        Assert.NotNull(d.FindComponent<AdsWrapper>());
    }

    [Fact]
    public void CopiesMadeByAReloadedFirstSceneRemoveThemselves()
    {
        using var stage = new AppStage("none");
        var d = stage.Driver().Start("Services").Frames(1);
        // Kept from before the reloads, so the checks below compare identity: a new instance that
        // took over would fail them.
        var (ads, loading, notices, analytics) = (AdsWrapper.Instance, LoadingManager.instance, LOcalNotification.instanceNotification, QuillAnalytics.Instance);
        for (int i = 0; i < 3; i++)
        {
            d.Host.Scenes.Load("Services");
            // Gives each reloaded scene frames in which its copies can remove themselves before
            // the next load.
            d.Frames(2);
        }
        Assert.Same(ads, AdsWrapper.Instance);
        Assert.Same(loading, LoadingManager.instance);
        Assert.Same(notices, LOcalNotification.instanceNotification);
        Assert.Same(analytics, QuillAnalytics.Instance);
        // Identity alone would miss a copy living on beside the kept service, so the components
        // are counted too.
        Assert.Single(EngineObject.FindObjectsOfType<AdsWrapper>());
        Assert.Single(EngineObject.FindObjectsOfType<LoadingManager>());
        Assert.Single(EngineObject.FindObjectsOfType<LOcalNotification>());
        Assert.Single(EngineObject.FindObjectsOfType<QuillAnalytics>());
        // The copy's object stays with its scene: one kept object and the current scene's own.
        Assert.Equal(2, EngineObject.FindObjectsOfType<Transform>().Count(t => t.Object.Name == "LocalNotification"));
    }
}
