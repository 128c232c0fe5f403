/*
 * Taps the dressed patient once and follows the scene by game time until ToolsManager has a
 * current tool. The tap time is read between press and release, so the 2.64 s counts from the
 * press.
 */
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Tools;

/// <summary>A tap on the dressed patient: five pixel frames, the undressed picture, and the first tool 2.64 s after the tap.</summary>
public class UndressingTests
{
    [Fact]
    public void TappingThePatient_UndressesOnce_AndBringsTheFirstTool()
    {
        var d = ToolFixture.Start(new ToolFixture.Options { Direct = false });
        var manager = d.FindComponent<ToolsManager>()!;
        d.Seconds(1f);
        Assert.Null(manager.curr_tool);

        var dressed = d.Find("dressed");
        d.PressOn(dressed);
        float tap = d.Host.Time.GameTime;
        d.Release();
        Assert.Equal("Untagged", dressed.Tag);
        Assert.True(d.FindAny("pixelated_0")!.ActiveSelf);
        // The patient is already Untagged, so this second tap must do nothing; a restarted
        // sequence would bring the tool too late for the range below.
        d.Tap(dressed);
        d.Until(() => manager.curr_tool != null);
        // Two frames of 1/60 s are allowed either way.
        Assert.InRange(d.Host.Time.GameTime - tap, 2.64f - 2 / 60f, 2.64f + 2 / 60f);
        Assert.True(d.FindAny("naked")!.ActiveSelf);
        Assert.True(d.FindAny("pixelated_4")!.ActiveSelf);
        Assert.False(d.FindAny("pixelated_3")!.ActiveSelf);
        Assert.Equal(manager.tools[0], manager.curr_tool);
    }
}
