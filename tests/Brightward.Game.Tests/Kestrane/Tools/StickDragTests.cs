using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Tools;

/// <summary>Tapping the placed tissue stick pulls its flap aside; with both flaps aside the step is over.</summary>
public class StickDragTests
{
    [Fact]
    public void EachFlap_IsPulledAsideByATap_AndTheSecondFlapEndsTheStep()
    {
        var d = ToolFixture.Start(new ToolFixture.Options { Flaps = true });
        var manager = d.FindComponent<ToolsManager>()!;
        d.UntilPickable(manager.tools[0]);
        var stick = d.Find("placed_stick");
        var left = d.Find("tissue_left");

        d.Tap(stick).Tap(stick);
        Assert.Equal(1, d.Log.Count("hello"));
        Assert.Equal("Untagged", stick.Tag);
        d.Seconds(1.1f);
        Assert.Equal(-5f, left.Transform.LocalPosition.X, 3);
        Assert.Equal("MoveToolTag", stick.Tag);
        Assert.Equal("MoveToolTag", d.Find("stick").Tag);
        Assert.False(d.FindAny("stick_travel")!.ActiveSelf);
        Assert.False(Tween.IsRunning(manager.bottom_tray));

        // a tap on the stick still lying in the flap already aside repeats the pull, and the step goes on
        d.Tap(stick).Seconds(1.1f);
        Assert.Equal(2, d.Log.Count("hello"));
        Assert.False(Tween.IsRunning(manager.bottom_tray));

        // the level's stick tool puts the stick into the other flap
        d.Host.MakeCurrent();
        stick.Transform.SetParent(d.Find("tissue_right").Transform.GetChild(0), false);
        d.Tap(stick);
        Assert.InRange(d.Elapsed(() => Tween.IsRunning(manager.bottom_tray)), 1.06f - 2 / 60f, 1.06f + 2 / 60f);
        Assert.Equal(6f, d.Find("tissue_right").Transform.LocalPosition.X, 3);
    }
}
