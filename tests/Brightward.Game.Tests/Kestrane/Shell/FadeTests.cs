/*
 * Samples the cover image at chosen times to pin down how long fades last and what they leave
 * behind. Tests reach the cover through the static Fade._Fade once the host is current, and read
 * CrossFadeValue for its opacity and Enabled for whether it is still drawn. The last test covers
 * the separate FadeSP cover used for swaps inside a level.
 */
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Shell;

public class FadeTests
{
    /// <summary>
    /// Waits 2.1 seconds because the scene's own opening fade runs for two and would mix with the
    /// fade under test.
    /// </summary>
    private static (Driver d, Image cover) Opened()
    {
        var d = Shell.Open("Eye").Seconds(2.1f);
        d.Host.MakeCurrent();
        return (d, Fade._Fade.imgOfFade);
    }

    [Fact]
    public void The_first_screen_opens_from_behind_the_cover_in_two_seconds()
    {
        var d = Shell.Open("Eye");
        d.Host.MakeCurrent();
        var cover = Fade._Fade.imgOfFade;
        d.Seconds(1f);
        Assert.InRange(cover.CrossFadeValue, 0.4f, 0.6f);
        d.Seconds(1.05f);
        Assert.False(cover.Enabled);
    }

    [Fact]
    public void Fade_in_and_out_covers_the_screen_for_a_moment_and_clears_after_two_seconds()
    {
        var (d, cover) = Opened();
        Fade._Fade.FadeInFadeOut();
        d.Seconds(1.05f);
        Assert.Equal(1f, cover.CrossFadeValue, 2);
        // At 2.05 seconds the cover is still enabled and at 2.15 it is off, which places the end
        // between them.
        d.Seconds(1f);
        Assert.True(cover.Enabled);
        d.Seconds(0.1f);
        Assert.False(cover.Enabled);
    }

    [Fact]
    public void Fade_in_leaves_the_screen_covered()
    {
        var (d, cover) = Opened();
        Fade._Fade.FadeIn();
        d.Seconds(5f);
        Assert.True(cover.Enabled);
        Assert.Equal(1f, cover.CrossFadeValue, 2);
    }

    [Fact]
    public void A_later_scene_keeps_the_first_fade()
    {
        var (d, _) = Opened();
        var first = Fade._Fade;
        d.Host.Scenes.Load("Head");
        d.UntilScene("Head").Frames(1);
        Assert.Same(first, Fade._Fade);
        Assert.Single(EngineObject.FindObjectsOfType<Fade>());
    }

    [Fact]
    public void A_delayed_view_swap_happens_behind_the_level_cover()
    {
        var d = Shell.Open("Eye");
        d.Host.MakeCurrent();
        var charView = new SceneObject("CharacterView");
        var zoom = new SceneObject("ZoomView");
        zoom.SetActive(false);
        var switcher = new SceneObject("Switch").AddComponent<SwitchScene>();
        switcher.CharaterScene = charView;
        switcher.ZoomScene = zoom;
        d.Frames(1);
        switcher.StartCoroutine("SwitchToZoomScene", 0.1f);
        // The swap falls between 1.05 and 1.15 seconds after the start, although the delay passed
        // in is only 0.1; the rest is the time the cover needs to close.
        d.Seconds(1.05f);
        Assert.True(charView.ActiveSelf);
        d.Seconds(0.1f);
        Assert.False(charView.ActiveSelf);
        Assert.True(zoom.ActiveSelf);
        Assert.True(FadeSP._fade!.imgOfFade.Color.A > 0.9f);
    }
}
