/*
 * Fixes the knife on its line, then pulls the separate "knife_held" blade down until the cut's Y
 * scale reaches 1. The number of pulls depends on the scene, so the test stops one short, checks
 * that the cut is still open to more, and makes the last pull by hand.
 */
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Tools;

/// <summary>The knife is fixed on its line, then each downward pull lengthens the cut by one step.</summary>
public class KnifeTests
{
    [Theory]
    [InlineData(ToolFixture.Scene, 77)]
    [InlineData("Stomach", 77)]
    [InlineData("BloodCount", 112)]
    public void TheCut_IsCompleteAfterItsNumberOfDownwardPulls(string scene, int steps)
    {
        var d = ToolFixture.Start(new ToolFixture.Options { StartAt = 1 }, scene);
        var knife = d.Find("knife");
        var cut = d.Find("cut");
        d.UntilPickable(knife).DragTipOnto(knife, d.Find("KnifeCollider"));
        var blade = d.Find("knife_held");
        Assert.Equal("Untagged", knife.Tag);
        Assert.Equal("MoveToolTag", blade.Tag);
        d.Seconds(0.2f);

        d.PullDown(blade, steps - 1);
        Assert.True(cut.Transform.LocalScale.Y < 1);
        Assert.Equal("MoveToolTag", blade.Tag);
        // The finger is still pressed here, so only movement, not time, may lengthen the cut.
        d.Frames(5);
        Assert.True(cut.Transform.LocalScale.Y < 1, "holding still cuts nothing");
        d.MoveTo(d.FingerWorld() - new System.Numerics.Vector3(0, 0.02f, 0));
        Assert.True(cut.Transform.LocalScale.Y >= 1);
        Assert.Equal("Untagged", blade.Tag);
        d.Release();

        var manager = d.FindComponent<ToolsManager>()!;
        // Measures the wait from the finished cut until the tray starts to move, give or take two
        // frames.
        Assert.InRange(d.Elapsed(() => Tween.IsRunning(manager.bottom_tray)), 0.55f - 2 / 60f, 0.55f + 2 / 60f);
        Assert.Equal(knife.Transform, blade.Transform.Parent);
    }
}
