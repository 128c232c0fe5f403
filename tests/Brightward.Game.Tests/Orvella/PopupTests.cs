/*
 * Drives the pause and exit popups with taps, key presses and stepped time, then checks which
 * popup parents are active and what Time.TimeScale holds. Ward builds a small canvas with both
 * popups through ShellFixture.Run, while the main menu tests start the game's own scene list at
 * Mainmenu. Many asserts sit just before or just after a tween or delay ends, so the seconds
 * stepped between them are part of what is tested.
 */
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella;

public class PopupTests
{
    /// <summary>A surgery-like screen with the pause popup and, over it, an exit popup.</summary>
    private static Driver Ward() => ShellFixture.Run(() =>
    {
        SoundControlPanel.Create();
        var canvas = Canvas.Make("Canvas");
        ShellPopups.Pause(canvas.Transform);
        ShellPopups.Exit(canvas.Transform, false);
    });

    [Fact]
    public void Pause_lets_the_game_run_while_the_box_grows_then_freezes_it()
    {
        var d = Ward();
        d.Tap(d.Find("PauseButton"));
        Assert.True(d.Find("PausePopupParent").ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        d.Seconds(0.25f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(1f, d.Find("PausePopup").Transform.LocalScale.X, 3);

        d.Tap(d.Find("ResumeButton"));
        Assert.Equal(1f, Time.TimeScale);
        d.Seconds(0.55f);
        Assert.False(d.FindAny("PausePopupParent")!.ActiveSelf);
    }

    [Fact]
    public void A_quick_resume_leaves_no_freeze_behind()
    {
        var d = Ward();
        // Three frames are far fewer than the 0.25 seconds the box is given to grow, so the resume
        // lands before the freeze. The full second afterwards gives a leftover freeze time to show
        // itself.
        d.Tap(d.Find("PauseButton")).Frames(3);
        d.Tap(d.Find("ResumeButton")).Seconds(1f);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Exit_over_pause_closes_in_half_a_real_second_and_the_game_stays_frozen()
    {
        var d = Ward();
        // Steps past the opening three seconds, during which the main menu test below finds that
        // the exit popup leaves time running.
        d.Seconds(3.1f);
        d.Tap(d.Find("PauseButton")).Seconds(0.3f);
        d.FindComponent<Exit>()!.ExitClicked();
        d.Seconds(0.3f).Tap(d.Find("NoButton"));
        // 0.4 and then 0.15 seconds bracket the half second. Time scale is zero throughout, so a
        // close that ran on scaled time would never finish.
        d.Seconds(0.4f);
        Assert.True(d.Find("ExitPopupParent").ActiveSelf);
        d.Seconds(0.15f);
        Assert.False(d.FindAny("ExitPopupParent")!.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        d.Tap(d.Find("ResumeButton"));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Home_from_pause_unfreezes_before_the_level_map_opens()
    {
        var d = Ward();
        d.Tap(d.Find("PauseButton")).Seconds(0.3f);
        d.Tap(d.Find("HomeButton")).Frames(2);
        Assert.Equal("SelectionScreen", d.Host.Scenes.ActiveName);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(Exit.stopAtLoading);
        Assert.False(Exit.stopExitPopUp);
    }

    [Fact]
    public void On_the_main_menu_escape_asks_and_freezes_only_after_the_first_three_seconds()
    {
        var d = new Driver(GameScenes.Setup()).Start("Mainmenu").Seconds(1f);
        d.PressKey(Key.Escape).Frames(2);
        Assert.True(d.Find("ExitPopupParent").ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        d.PressKey(Key.Escape).Seconds(0.25f);
        Assert.False(d.FindAny("ExitPopupParent")!.ActiveSelf);

        // About 1.3 seconds have passed since the menu started, so two more put this Escape beyond
        // the three-second limit. One frame is enough because this freeze does not wait for the
        // box to grow.
        d.Seconds(2f).PressKey(Key.Escape).Frames(1);
        Assert.Equal(0f, Time.TimeScale);
        d.Seconds(0.3f).Tap(d.Find("NoButton"));
        Assert.Equal(1f, Time.TimeScale);
        d.Seconds(0.25f);
        Assert.False(d.FindAny("ExitPopupParent")!.ActiveSelf);
    }

    [Fact]
    public void Yes_leaves_the_game()
    {
        var d = new Driver(GameScenes.Setup()).Start("Mainmenu").Seconds(1f);
        d.Tap(d.Find("ExitButton")).Seconds(0.3f).Tap(d.Find("YesButton"));
        Assert.True(d.Host.QuitRequested);
    }

    [Fact]
    public void The_exit_button_shows_only_on_the_main_menu()
    {
        var d = Ward().Frames(1);
        Assert.False(d.FindAny("ExitButton")!.ActiveSelf);
    }
}
