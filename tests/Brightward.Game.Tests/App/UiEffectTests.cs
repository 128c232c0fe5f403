/*
 * Steps small UI components through time and reads their state between the steps. Each test builds
 * its objects inside the callback given to Fixture.Run and keeps them in captured locals, which
 * are null until that callback has run. The driver it returns then advances the scene by seconds
 * or frames.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Tests.App;

public class UiEffectTests
{
    [Fact]
    public void TheShineSweepsForASecondEveryNineSeconds()
    {
        ShineEffect shine = null!;
        var d = Fixture.Run(() =>
        {
            var button = new SceneObject("PlayButton");
            shine = button.AddComponent<ShineEffect>();
            button.AddComponent<SliderShineAnim>();
        });
        d.Seconds(0.5f);
        Assert.InRange(shine.Location, 0.4f, 0.6f);
        d.Seconds(0.6f);
        Assert.Equal(0f, shine.Location);
        // 0.5 + 0.6 + 7.8 puts the clock at 8.9 s, just short of the second sweep. The next half
        // second reaches 9.4 s, about 0.4 into it.
        d.Seconds(7.8f);
        Assert.Equal(0f, shine.Location);
        d.Seconds(0.5f);
        Assert.InRange(shine.Location, 0.2f, 0.6f);
    }

    [Fact]
    public void ADisabledSweepResumesWhereItStopped()
    {
        SliderShineAnim sweep = null!;
        var d = Fixture.Run(() =>
        {
            var button = new SceneObject("PlayButton");
            button.AddComponent<ShineEffect>();
            sweep = button.AddComponent<SliderShineAnim>();
        });
        d.Seconds(0.5f);
        sweep.Enabled = false;
        // Restarting from zero would give only 0.2 s of travel at the last check, less than the
        // half second held here, so the final assertion tells a resume from a restart.
        float at = sweep.start;
        d.Seconds(1f);
        Assert.Equal(at, sweep.start);
        sweep.Enabled = true;
        d.Seconds(0.2f);
        Assert.True(sweep.start > at);
    }

    [Fact]
    public void ReversingTwicePlaysTheFirstWayAgain()
    {
        tweenreverce rev = null!;
        var d = Fixture.Run(() =>
        {
            var panel = new SceneObject("Panel");
            var tp = panel.AddComponent<PositionTweener>();
            tp.From = Vector3.Zero; tp.To = new Vector3(5, 0, 0); tp.Duration = 0.5f;
            rev = panel.AddComponent<tweenreverce>();
            rev._tp = tp;
        });
        // Each wait is twice the 0.5 s duration, so the tween rests at one end before the position
        // is read.
        d.Seconds(1f);
        Assert.Equal(5f, rev.Transform.LocalPosition.X, 3);
        rev.reverse();
        d.Seconds(1f);
        Assert.Equal(0f, rev.Transform.LocalPosition.X, 3);
        rev.reverse();
        d.Seconds(1f);
        Assert.Equal(5f, rev.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void SwitchingAPanelOffHidesItsHints()
    {
        SceneObject panel = null!, hint = null!;
        var d = Fixture.Run(() =>
        {
            panel = new SceneObject("Panel");
            hint = new SceneObject("Hand");
            panel.AddComponent<disableHints>().hints = new[] { hint };
        });
        d.Frames(1);
        panel.SetActive(false);
        // No frame runs after the switch-off, so the hint must go inactive within the SetActive
        // call itself.
        Assert.False(hint.ActiveSelf);
    }
}
