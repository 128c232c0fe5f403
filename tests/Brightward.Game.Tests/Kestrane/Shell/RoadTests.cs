using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Kestrane.Shell;

public class RoadTests
{
    [Fact]
    public void From_the_level_map_through_a_surgery_back_to_the_menu_and_into_the_hospital()
    {
        var d = Shell.Open(Shell.MapStandIn);
        d.Host.MakeCurrent();
        SelectionManager._level = 19 - 13;
        d.Host.Scenes.Load("_SelectionScreen_Hospital");
        d.UntilScene("KestraneSplash", 1f);
        d.Until(() => d.FindAny("Play") is { ActiveInHierarchy: true }, 18f, "splash play button");
        d.Tap(d.Find("Play")).UntilScene("_SelectionScreen_Hospital", 1f).UntilScene("Stomach", 1f);

        d.FindComponent<ToolsManager>()!.ShowWellDone(); // straight to the level's end
        d.Seconds(1.2f).Tap(d.Find("WellDone"));
        // Stomach is the sixth level and stores 6. The selection screen counts patients from zero,
        // so the same 6 brings Patient6, whose card opens BloodCount.
        Assert.Equal(6, d.Prefs.GetInt("gameplay_no"));
        Assert.Equal(0, d.Prefs.GetInt("is_played_once"));
        d.UntilScene("MainMenu", 1.4f).Seconds(2.1f);

        // Three seconds are enough because is_played_once is still 0: the patient is driven in at
        // once instead of after the one-minute countdown.
        d.Tap(d.Find("Play")).UntilScene("_SelectionScreen_Hospital", 6.5f).Seconds(3f);
        d.Tap(d.Find("Strecher")).Seconds(0.6f);
        Assert.True(d.Find("Patient6").ActiveSelf);
        Assert.Equal(new Vector3(0.7f, 0.7f, 0.7f), d.Find("ZoomCard6").Transform.LocalScale);
        d.Tap(d.Find("ZoomCard6").Transform.Find("Play")!.Object).UntilScene("BloodCount", 1f);
    }

    [Fact]
    public void The_level_maps_own_entry_leads_through_the_splash_into_its_surgery()
    {
        var d = new Driver(GameScenes.Setup()).Start("SelectionScreen").Frames(2);
        d.Host.MakeCurrent();
        // Passes 15 through the map's own loadScene, so the hand-over to the module is tested too,
        // not set by hand as above.
        d.FindComponent<selectionManager>()!.loadScene(KestraneLevels.MapNumber("Eye"));
        d.UntilScene("KestraneSplash", 10f);
        d.Until(() => d.FindAny("Play") is { ActiveInHierarchy: true }, 18f, "splash play button");
        d.Tap(d.Find("Play")).UntilScene("_SelectionScreen_Hospital", 1f).UntilScene("Eye", 1f);
    }
}
