/*
 * Runs one half-second MoveTo to its end and checks that the box has arrived and no longer counts
 * as running.
 */
using System.Numerics;

namespace Brightward.Engine.Tests;

public class TweenSmokeTests
{
    [Fact]
    public void MoveToArrivesAfterItsTime()
    {
        var d = TweenScene.WithBox();
        var box = d.Find("Box");
        Tween.MoveTo(box, Tween.Hash("position", new Vector3(3, 0, 0), "time", 0.5f));
        d.Seconds(0.6f);
        TweenScene.Near(new Vector3(3, 0, 0), box.Transform.Position);
        Assert.False(Tween.IsRunning(box));
    }
}
