/*
 * Checks the main menu from its buttons: Play leads to the hospital by way of a loading screen,
 * and the link buttons open one page each. Tests that tap wait 2.1 seconds first, since the
 * opening cover takes two to clear.
 */
using Brightward.Game.Tests.App;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Shell;

public class MainMenuTests
{
    [Fact]
    public void Play_shows_the_loading_screen_and_leads_to_the_hospital_entrance()
    {
        var d = Shell.Open("MainMenu");
        d.Seconds(2.1f).Tap(d.Find("Play"));
        Assert.True(d.Find("LoadingScreen").ActiveSelf);
        // The menu is still active after 5.5 seconds, so the loading screen must hold for that
        // long and then give way within one more.
        d.Seconds(5.5f);
        Assert.Equal("MainMenu", d.Host.Scenes.ActiveName);
        d.UntilScene("_SelectionScreen_Hospital", 1f);
    }

    [Fact]
    public void The_menu_runs_at_normal_speed_and_its_play_button_throbs_after_three_seconds()
    {
        var d = Shell.Open(Shell.MapStandIn);
        d.Host.MakeCurrent();
        // Slowed down in the scene before, so the 1 read below can only have been set by the menu
        // as it opened.
        Time.TimeScale = 0.2f;
        d.Host.Scenes.Load("MainMenu");
        d.UntilScene("MainMenu").Frames(1);
        Assert.Equal(1f, Time.TimeScale);
        var play = d.Find("Play");
        d.Seconds(3.1f);
        Assert.Null(play.GetComponent<ScaleTweener>());
        d.Seconds(0.2f);
        Assert.NotNull(play.GetComponent<ScaleTweener>());
    }

    [Theory]
    [InlineData("Rate", "https://store.brightward.example/details?id=com.brightward.surgery")]
    [InlineData("More", KestraneLinks.DeveloperPage)]
    [InlineData("Privacy", KestraneLinks.PrivacyPage)]
    public void The_menu_links_open_their_pages_and_store_nothing(string button, string url)
    {
        var d = Shell.Open("MainMenu").Seconds(2.1f);
        d.Tap(d.Find(button)).Seconds(0.4f);
        GrownUp.Pass(d);
        Assert.Equal(new[] { url }, d.Platform.OpenedUrls);
        // The menu's Rate button leaves this key unset, unlike RateNow in the selection screen's
        // popup, which stores 1.
        Assert.False(d.Prefs.HasKey("RATE_CLICKED"));
    }
}
