/*
 * Checks the timing of tweened scales and positions by letting game time run and reading values
 * between the expected steps. The title test plays the real Mainmenu scene, while the other two
 * build only the objects they need through ShellFixture. The waits within a test add up, so
 * changing one shifts every later reading.
 */
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella;

public class TitleAnimationTests
{
    [Fact]
    public void The_title_screen_comes_in_piece_by_piece_and_the_buttons_grow_together()
    {
        var d = new Driver(GameScenes.Setup()).Start("Mainmenu");
        d.Seconds(0.25f);
        Assert.Equal(0f, d.Find("Bed").Transform.LocalScale.X);
        d.Seconds(1.1f);
        Assert.Equal(1f, d.Find("Bed").Transform.LocalScale.X);
        Assert.False(d.Find("Title").GetComponent<ScaleTweener>()!.Enabled);
        // The title's tweener has already stopped, so this is its resting size, which may be a
        // little under 1. It is read again at the end to show that the growing buttons leave it
        // alone.
        float title = d.Find("Title").Transform.LocalScale.X;
        Assert.InRange(title, 0.9f, 1f);
        Assert.Equal(0f, d.Find("PlayButton").Transform.LocalScale.X);

        d.Seconds(0.2f);
        float play = d.Find("PlayButton").Transform.LocalScale.X;
        // Read at 1.55 s, in the middle of the growth. Equal sizes would prove little at 0 or 1,
        // but here they show that the three buttons move in step.
        Assert.InRange(play, 0.01f, 0.99f);
        Assert.Equal(play, d.Find("MoreButton").Transform.LocalScale.X);
        Assert.Equal(play, d.Find("PrivacyButton").Transform.LocalScale.X);
        d.Seconds(1f);
        Assert.Equal(title, d.Find("Title").Transform.LocalScale.X);
        Assert.Equal(1f, d.Find("PlayButton").Transform.LocalScale.X);
    }

    [Fact]
    public void Two_pulses_asked_at_once_both_swell_the_last_object()
    {
        SceneObject first = null!, last = null!;
        var d = ShellFixture.Run(() =>
        {
            new SceneObject("Pulse").AddComponent<scalingPingPong>();
            first = new SceneObject("First");
            last = new SceneObject("Last");
        });
        // Both calls come before any time passes. Only the last object grows; the first stays at 1
        // and keeps its ScaleTweener, while the last has lost its own 0.8 s later.
        scalingPingPong.Instance!.begin(first);
        scalingPingPong.Instance.begin(last);
        d.Seconds(0.2f);
        Assert.True(last.Transform.LocalScale.X > 1f);
        Assert.Equal(1f, first.Transform.LocalScale.X);
        d.Seconds(0.6f);
        Assert.Null(last.GetComponent<ScaleTweener>());
        Assert.NotNull(first.GetComponent<ScaleTweener>());
    }

    [Fact]
    public void A_surgery_background_slides_in_at_two_seconds_and_the_tray_follows()
    {
        SceneObject bg = null!, tray = null!;
        var d = ShellFixture.Run(() =>
        {
            bg = new SceneObject("BG").At(10, 0);
            tray = new SceneObject("Tray");
            var slide = tray.AddComponent<PositionTweener>();
            slide.From = new System.Numerics.Vector3(0, -3, 0);
            slide.To = System.Numerics.Vector3.Zero;
            slide.Enabled = false;
            var start = new SceneObject("Start").AddComponent<tweenBGAtStart>();
            start.BG = bg;
            start.tray = tray;
            start.destination = System.Numerics.Vector3.Zero;
        });
        // The readings lie around the expected starts: at 1.95 s nothing has moved, at 2.45 s the
        // background has arrived but the tray waits, and at 2.85 s the tray's slide is on.
        d.Seconds(1.95f);
        Assert.Equal(10f, bg.Transform.LocalPosition.X);
        d.Seconds(0.5f);
        Assert.Equal(0f, bg.Transform.LocalPosition.X, 3);
        Assert.False(tray.GetComponent<PositionTweener>()!.Enabled);
        d.Seconds(0.4f);
        Assert.True(tray.GetComponent<PositionTweener>()!.Enabled);
    }
}
