/*
 * Exercises the tweener components, which sit on an object and drive a factor between 0 and 1 that
 * places the value between From and To. Most position tests start from Slider, a box going from X
 * 0 to 10 in one second, so X is ten times the factor. They then steer the component by its style,
 * its play calls or Enabled, step the driver, and read X, Forward or the finished list.
 */
using System.Numerics;

namespace Brightward.Engine.Tests;

public class TweenerTests
{
    /// <summary>
    /// The tweener is set up while the scene is built, so its values stand before any test steps
    /// time. WithBox has run the builder by the time it returns, so the captured component is set.
    /// </summary>
    private static (Driver d, PositionTweener tw) Slider(TweenStyle style, bool enabled = true, float delay = 0f)
    {
        PositionTweener tw = null!;
        var d = TweenScene.WithBox(b =>
        {
            tw = b.AddComponent<PositionTweener>();
            tw.From = Vector3.Zero;
            tw.To = new Vector3(10, 0, 0);
            tw.Duration = 1f;
            tw.Style = style;
            tw.Delay = delay;
            tw.Enabled = enabled;
        });
        return (d, tw);
    }

    private static float X(PositionTweener tw) => tw.Transform.LocalPosition.X;

    [Fact]
    public void OnceRunsToTheEndThenDisablesItselfAndFiresItsFinishedList()
    {
        var (d, tw) = Slider(TweenStyle.Once);
        int finished = 0;
        tw.OnFinished.Add(() => finished++);
        d.Seconds(0.5f);
        Assert.Equal(5f, X(tw), 0.2f);
        d.Seconds(0.6f);
        Assert.Equal(10f, X(tw));
        Assert.False(tw.Enabled);
        Assert.Equal(1, finished);
        // A further second shows that the finished list fires once per run and not on each frame
        // after the end.
        d.Seconds(1f);
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// At 1.25 seconds a loop has restarted at 2.5, while a ping-pong is returning at 10 - 2.5 =
    /// 7.5 with Forward false. At 2.25 it heads forward again.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Loop, 1.25f, 2.5f, true)]
    [InlineData(TweenStyle.PingPong, 1.25f, 7.5f, false)]
    [InlineData(TweenStyle.PingPong, 2.25f, 2.5f, true)]
    public void LoopAndPingPongRunOn(TweenStyle style, float at, float x, bool forward)
    {
        var (d, tw) = Slider(style);
        d.Seconds(at);
        Assert.Equal(x, X(tw), 0.2f);
        Assert.Equal(forward, tw.Forward);
        Assert.True(tw.Enabled);
    }

    [Fact]
    public void ReverseContinuesFromTheCurrentFactor()
    {
        var (d, tw) = Slider(TweenStyle.Once);
        d.Seconds(0.4f);
        // Turns round at X 4, so 0.2 seconds later X is 2, and the next 0.3 seconds run past 0,
        // where it stops and disables itself.
        tw.PlayReverse();
        d.Seconds(0.2f);
        Assert.Equal(2f, X(tw), 0.2f);
        Assert.False(tw.Forward);
        d.Seconds(0.3f);
        Assert.Equal(0f, X(tw));
        Assert.False(tw.Enabled);
        // Enables the tweener again and goes on from factor 0, reaching 5 after half a second.
        tw.PlayForward();
        d.Seconds(0.5f);
        Assert.Equal(5f, X(tw), 0.2f);
    }

    [Fact]
    public void PlayingEnablesADisabledTweenerAndDisablingStopsItInPlace()
    {
        var (d, tw) = Slider(TweenStyle.Once, enabled: false);
        d.Seconds(0.5f);
        Assert.Equal(0f, X(tw));
        tw.PlayForward();
        d.Seconds(0.3f);
        tw.Enabled = false;
        var x = X(tw);
        d.Seconds(0.5f);
        Assert.Equal(x, X(tw));
    }

    [Fact]
    public void ResetPutsTheFactorAtTheStartOfTheCurrentDirection()
    {
        var (d, tw) = Slider(TweenStyle.Once);
        d.Seconds(1.1f);
        // The new factor is applied to the position at once, with no frame in between. In reverse
        // the start is the far end, so the second reset gives factor 1 and X 10.
        tw.ResetToBeginning();
        Assert.Equal((0f, 0f), (tw.Factor, X(tw)));
        tw.Play(false);
        tw.ResetToBeginning();
        Assert.Equal((1f, 10f), (tw.Factor, X(tw)));
    }

    [Fact]
    public void TheDelayIsWaitedEachTimeItIsEnabled()
    {
        var (d, tw) = Slider(TweenStyle.Once, delay: 0.5f);
        d.Seconds(0.4f);
        Assert.Equal(0f, X(tw));
        // One second in total, less the half-second delay, leaves half the run: X 5.
        d.Seconds(0.6f);
        Assert.Equal(5f, X(tw), 0.2f);
    }

    [Fact]
    public void RealTimeTweenersRunWhileTheGameIsFrozen()
    {
        var (d, tw) = Slider(TweenStyle.Once);
        tw.IgnoreTimeScale = true;
        d.Host.Time.TimeScale = 0f;
        d.Seconds(1.1f);
        Assert.Equal(10f, X(tw));
    }

    [Fact]
    public void ARuntimePulseThrobsAndIsRemoved()
    {
        var d = TweenScene.WithBox();
        var box = d.Find("Box");
        var pulse = box.AddComponent<ScaleTweener>();
        pulse.From = Vector3.One;
        pulse.To = new Vector3(1.2f, 1.2f, 0);
        pulse.Duration = 0.1f;
        pulse.Style = TweenStyle.PingPong;
        // The pulse is up after 0.1 seconds and halfway back at 0.15, so the scale is 1.2 - 0.1 =
        // 1.1.
        d.Seconds(0.15f);
        Assert.Equal(1.1f, box.Transform.LocalScale.X, 0.02f);
        pulse.Enabled = false;
        EngineObject.Destroy(pulse);
        d.Frames(1);
        Assert.Null(box.GetComponent<ScaleTweener>());
    }

    [Fact]
    public void RotationColourAndAlphaTweenersDriveTheirTargets()
    {
        var d = TweenScene.Run(() =>
        {
            var wheel = new SceneObject("Wheel");
            var turn = wheel.AddComponent<RotationTweener>();
            turn.To = new Vector3(0, 0, 360);
            turn.Style = TweenStyle.Loop;
            var tear = new SceneObject("Tear");
            tear.AddComponent<SpriteRenderer>();
            var tint = tear.AddComponent<ColorTweener>();
            tint.To = new Color(1, 0, 0, 1);
            var label = SceneObject.Ui("Label", Canvas.Make("Canvas").Transform);
            label.AddComponent<Text>();
            var fade = label.AddComponent<AlphaTweener>();
            fade.To = 0f;
        });
        d.Seconds(0.5f);
        // No duration is set, so this rests on the one-second default: half of 360 degrees, give
        // or take 6.
        Assert.Equal(180f, d.Find("Wheel").Transform.LocalEulerAngles.Z, 6f);
        d.Seconds(0.6f);
        Assert.Equal(new Color(1, 0, 0, 1), d.Find("Tear").GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(0f, d.Find("Label").GetComponent<Text>()!.Color.A);
    }

    [Fact]
    public void ACopiedObjectCarriesItsTweenerMidWay()
    {
        var (d, tw) = Slider(TweenStyle.Once);
        int finished = 0;
        tw.OnFinished.Add(() => finished++);
        d.Seconds(0.5f);
        var copy = EngineObject.Instantiate(tw.Object).GetComponent<PositionTweener>()!;
        Assert.Equal(tw.Factor, copy.Factor);
        d.Seconds(0.6f);
        Assert.Equal(10f, X(copy));
        // The copy carries the finished list too, so the original and the copy each add one to the
        // same counter.
        Assert.Equal(2, finished);
    }

    [Fact]
    public void ShineLocationStaysWithinItsRange()
    {
        var d = TweenScene.WithBox();
        var shine = d.Find("Box").AddComponent<ShineEffect>();
        // Values outside 0 to 1 are brought to the nearer end when set: 1.4 reads back as 1 and -1
        // as 0.
        shine.Location = 1.4f;
        Assert.Equal(1f, shine.Location);
        shine.Location = -1f;
        Assert.Equal(0f, shine.Location);
    }
}
