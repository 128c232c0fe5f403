/*
 * Checks two fades: the one that opens a scene, and the surgery fade that swaps a stage panel or
 * ends the level. Small scenes are built in code through ShellFixture, then time is advanced to
 * just before and just after each expected change. The surgery tests call fadePrep before fadeIn,
 * whose flag tells a plain stage change from the last stage. Level numbers are static, so tests
 * that reach the last stage set them first.
 */
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella;

public class FadeTests
{
    [Fact]
    public void The_opening_fade_clears_in_real_time_but_switches_off_only_in_game_time()
    {
        FadeAtSceneStart fade = null!;
        var d = ShellFixture.Run(() =>
        {
            var img = ShellFixture.Image("Fade");
            fade = img.Object.AddComponent<FadeAtSceneStart>();
        });
        // With the time scale at 0 only real time moves. The cover is about half clear after 1 s
        // and fully clear by 2.5 s.
        Time.TimeScale = 0f;
        d.Seconds(1f);
        Assert.InRange(fade.imgOfFade.CrossFadeValue, 0.4f, 0.6f);
        d.Seconds(1.5f);
        Assert.Equal(0f, fade.imgOfFade.CrossFadeValue);
        // The image stays enabled because its switch-off waits on game time, which has not moved
        // yet; 2.1 s at normal scale then gets there.
        Assert.True(fade.imgOfFade.Enabled);
        Time.TimeScale = 1f;
        d.Seconds(2.1f);
        Assert.False(fade.imgOfFade.Enabled);
    }

    [Fact]
    public void A_delayed_opening_fade_stays_covered_for_a_second()
    {
        FadeAtSceneStart fade = null!;
        var d = ShellFixture.Run(() =>
        {
            fade = ShellFixture.Image("Fade").Object.AddComponent<FadeAtSceneStart>();
            fade.delayFadeInStart = true;
        });
        d.Seconds(0.9f);
        Assert.Equal(1f, fade.imgOfFade.CrossFadeValue);
        // 0.9 + 1.1 = 2.0 s: one second held covered and one second of fading, which leaves the
        // cover about half clear.
        d.Seconds(1.1f);
        Assert.InRange(fade.imgOfFade.CrossFadeValue, 0.4f, 0.6f);
    }

    /// <summary>
    /// The fade image, the panel and the win popup all start inactive, so a test that finds one
    /// active knows the fade did it.
    /// </summary>
    private static (Driver d, Fade_Orvella fade, SceneObject panel) Surgery(bool withBloodBorder = true)
    {
        Fade_Orvella fade = null!;
        SceneObject panel = null!;
        var d = ShellFixture.Run(() =>
        {
            fade = new SceneObject("Fade").AddComponent<Fade_Orvella>();
            fade.fadeImage = ShellFixture.Image("FadeImage").Object;
            fade.fadeImage.SetActive(false);
            if (withBloodBorder) fade.bloodBorder = new SceneObject("BloodBorder");
            panel = new SceneObject("Stage2");
            panel.SetActive(false);
            var popups = new SceneObject("Popups").AddComponent<PopupManager>();
            popups.winPopUp = new SceneObject("Win");
            popups.winPopUp.SetActive(false);
        });
        return (d, fade, panel);
    }

    [Fact]
    public void A_stage_fade_toggles_the_panel_under_the_covered_screen_and_touches_nothing_else()
    {
        var (d, fade, panel) = Surgery();
        fade.fadePrep();
        fade.fadeIn(panel, false);
        // The panel flips between 1.55 s and 1.65 s after fadeIn.
        d.Seconds(1.55f);
        Assert.False(panel.ActiveSelf);
        d.Seconds(0.1f);
        Assert.True(panel.ActiveSelf);
        // Waits well past the 6.9 s at which a last stage would show its popup, so the absent
        // popup and key are down to the false flag.
        d.Seconds(8f);
        Assert.False(fade.fadeImage.ActiveSelf);
        Assert.False(d.Find("Popups").GetComponent<PopupManager>()!.winPopUp.ActiveSelf);
        Assert.False(d.Prefs.HasKey("gameplay-1"));
    }

    /// <summary>
    /// The key checked is the played level plus one: 27 writes gameplay-28, while 28 must leave
    /// gameplay-29 absent altogether, not merely at 0.
    /// </summary>
    [Theory]
    [InlineData(27, "gameplay-28", true)]
    [InlineData(28, "gameplay-29", false)]
    [InlineData(3, "gameplay-4", true)]
    public void The_last_stage_shows_the_final_popup_and_unlocks_the_next_level_up_to_28(int playing, string key, bool written)
    {
        var (d, fade, panel) = Surgery();
        selectionManager.gameplayNumber = playing;
        selectionManager._currentLevelNo = playing;
        fade.fadePrep();
        fade.fadeIn(panel, true);
        d.Seconds(6.8f);
        Assert.False(d.Prefs.HasKey(key));
        d.Seconds(0.1f);
        Assert.True(d.FindAny("Win")!.ActiveSelf);
        Assert.Equal(written, d.Prefs.GetInt(key) == 1);
        Assert.Equal(written, d.Prefs.HasKey(key));
        Assert.Contains(AnalyticsService.Current.Lines, l => l.Contains("LevelProgression") && l.Contains($"Level no {playing}"));
    }

    [Fact]
    public void A_surgery_without_a_blood_border_still_clears_its_fade_and_ends()
    {
        var (d, fade, panel) = Surgery(withBloodBorder: false);
        selectionManager.gameplayNumber = 3;
        fade.fadePrep();
        fade.fadeIn(panel, true);
        d.Seconds(7f);
        Assert.True(d.FindAny("Win")!.ActiveSelf);
        Assert.True(d.Prefs.HasKey("gameplay-4"));
    }
}
