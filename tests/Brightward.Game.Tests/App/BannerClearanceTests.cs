using Brightward.Engine;
using Brightward.Game.Scenes.App;

namespace Brightward.Game.Tests.App;

/// <summary>The ad banner at the top of every screen covers nothing a child presses (no button, tool, tray slot or place)
/// and nothing a child must see (result stars, timers, titles, the patient's face, close-ups).</summary>
public class BannerClearanceTests
{
    public static TheoryData<string, int, int> Screens()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var scene in GameScenes.Registry().BuildOrder)
        {
            data.Add(scene, 1280, 720);
            data.Add(scene, 1024, 768);
            data.Add(scene, 1680, 720);
            data.Add(scene, 2560, 1080);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_banner_covers_nothing_of_the_scene(string scene, int width, int height)
    {
        using var stage = new AppStage("banner");
        var d = WithBanner(scene, width, height);
        var covered = BannerClearance.Covered(d, hidden: true);
        Assert.True(covered.Count == 0, $"Under the banner in \"{d.Host.Scenes.ActiveName}\": " + string.Join(", ", covered));
        var hidden = BannerClearance.PicturesCovered(d, hidden: true);
        Assert.True(hidden.Count == 0, $"Hidden by the banner in \"{d.Host.Scenes.ActiveName}\": " + string.Join(", ", hidden));
    }

    /// <summary>A scene opened with the banner up, as the road into it leaves it.</summary>
    private static Driver WithBanner(string scene, int width, int height)
    {
        var prefs = new PrefStore();
        prefs.SetInt(ConsentService.StatusKey, (int)ConsentStatus.Obtained);
        var d = new Driver(new GameSetup
        {
            Scenes = GameScenes.Registry().Add("Services", AppServices.Install),
            Prefs = prefs,
            GameAssemblies = new[] { typeof(GameScenes).Assembly },
        }, width, height).Start("Services").Frames(2);
        d.Host.Scenes.Load(scene);
        d.Seconds(4f); // the scene's own banner comes up to 2 s after it opens, and loads in half a second
        // A level shows the banner the road into it asked for: the standard one at the top.
        if (BannerClearance.Banner(d) == null) AdsWrapper.Instance!.ShowBanner(AdSize.Banner, AdPosition.Top);
        d.Seconds(1f);
        Assert.NotNull(BannerClearance.Banner(d));
        return d;
    }
}
