/*
 * Takes levels to their end on the headless host, taps WellDone and checks what the tap stores and
 * where it leads. Each test opens a scene with Shell.Open, calls the end step of the manager the
 * scene holds, waits 1.2 seconds so the panel can take a tap, and then reads d.Prefs. The stored
 * number follows from the scene name, while the two flags belong to the first and the last level.
 */
using Brightward.Engine;

namespace Brightward.Game.Tests.Kestrane.Shell;

public class CompletionScreenTests
{
    /// <summary>
    /// Names are matched with their case: "BloodCount" stores 7 and "Throat" stores 8, but
    /// "Bloodcount" and "throat" store 0.
    /// </summary>
    [Theory]
    [InlineData("Asthma", 1, 1, 0)]
    [InlineData("Eye", 2, 0, 0)]
    [InlineData("Head", 3, 0, 0)]
    [InlineData("Knee", 4, 0, 0, "_SelectionScreen_Hospital")] // the knee has its own panel, back to the selection screen
    [InlineData("Ribcage", 5, 0, 0, "_SelectionScreen_Hospital")] // the rib cage has its own panel too
    [InlineData("Stomach", 6, 0, 0)]
    [InlineData("BloodCount", 7, 0, 0)]
    [InlineData("Throat", 8, 0, 1)]
    [InlineData("throat", 0, 0, 0)]
    [InlineData("Bloodcount", 0, 0, 0)]
    public void The_done_button_stores_the_level_by_scene_name_and_returns_to_the_menu(string scene, int number, int playedOnce, int allPlayed, string back = "MainMenu")
    {
        var d = Shell.Open(scene, null, scene is "throat" or "Bloodcount" ? new[] { scene } : Array.Empty<string>());
        d.FindComponent<Brightward.Game.Kestrane_Module.ToolsManager>()?.ShowWellDone(); // a level already built: straight to its end
        d.FindComponent<Brightward.Game.Kestrane_Module.ToolsManager_knee>()?.ShowWellDone();
        if (d.FindAny("shirt_tap") is { } shirt) d.Seconds(0.5f).Tap(shirt); // the rib cage opens on the dressed patient
        d.FindComponent<Brightward.Game.Kestrane_Module.ToolsManager_2>()?.GameplayEnd();
        if (d.FindAny("WellDone") == null) { d.Host.MakeCurrent(); Brightward.Game.Scenes.Kestrane.KestraneParts.CompletionScreen().SetActive(true); } // a level with a panel of its own
        d.Seconds(1.2f).Tap(d.Find("WellDone"));
        Assert.Equal(number, d.Prefs.GetInt("gameplay_no"));
        Assert.Equal(playedOnce, d.Prefs.GetInt("is_played_once"));
        Assert.Equal(allPlayed, d.Prefs.GetInt("all_gp_played"));
        d.UntilScene(back, 1.4f);
    }

    [Fact]
    public void An_earlier_level_after_the_last_lowers_the_number_and_keeps_the_all_played_flag()
    {
        // Both values are seeded as the last level leaves them, so the 2 below must come from this
        // tap and the flag must have been left alone.
        var d = Shell.Open("Eye", p => { p.SetInt("gameplay_no", 8); p.SetInt("all_gp_played", 1); });
        d.FindComponent<Brightward.Game.Kestrane_Module.ToolsManager>()?.ShowWellDone(); // straight to the level's end
        d.Seconds(1.2f).Tap(d.Find("WellDone"));
        Assert.Equal(2, d.Prefs.GetInt("gameplay_no"));
        Assert.Equal(1, d.Prefs.GetInt("all_gp_played"));
    }

    [Fact]
    public void The_menu_opens_a_little_after_the_cover_and_a_second_press_does_nothing()
    {
        var d = Shell.Open("Throat");
        d.FindComponent<Brightward.Game.Kestrane_Module.ToolsManager>()?.ShowWellDone(); // straight to the level's end
        d.Seconds(1.2f);
        var button = d.Find("WellDone");
        d.Tap(button);
        // Counted after the first tap, so the one extra load at the end is the menu's; a second
        // press that started its own load would make it two.
        int loads = d.Host.Scenes.LoadCount;
        d.Seconds(0.5f).Tap(button).Seconds(0.5f);
        Assert.Equal("Throat", d.Host.Scenes.ActiveName);
        d.UntilScene("MainMenu", 0.4f);
        Assert.Equal(loads + 1, d.Host.Scenes.LoadCount);
    }
}
