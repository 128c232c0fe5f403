/*
 * Plays the needle alone on a level that starts with it and times both stitches. The needle's tag
 * is the clock: it turns to "Untagged" when the tip meets a place and back to "MoveToolTag" when
 * the needle is free, so each measurement starts where the one before ended.
 */
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Tools;

/// <summary>One stitch at each place: shown at 0.51 s, the needle free again at 0.61 s, back to the tray after the last.</summary>
public class NeedleTests
{
    [Fact]
    public void TheNeedle_StitchesEachPlaceOnce_ThenTheLevelEnds()
    {
        var d = ToolFixture.Start(new ToolFixture.Options { StartAt = 2 });
        var needle = d.Find("needle");
        var first = d.Find("stitch_1");
        d.UntilPickable(needle).PressOn(needle);
        d.TipUntil(needle, d.CentreOf(first), () => needle.Tag == "Untagged").Release();
        var stitch = first.Transform.GetChild(0).Object;
        Assert.InRange(d.Elapsed(() => stitch.ActiveSelf), 0.5f, 0.54f);
        // Counted from the stitch's appearance, so 0.51 s and about 0.1 s add up to 0.61 s after
        // contact.
        Assert.InRange(d.Elapsed(() => needle.Tag == "MoveToolTag"), 0.08f, 0.12f);
        Assert.False(first.GetComponent<Collider2D>()!.Enabled);
        Assert.Equal(d.Find("bottom_tray").Transform, needle.Transform.Parent);
        // The tray lies at y -4, so a height above 0 shows that the needle, though a child of the
        // tray again, has not gone back to its slot.
        Assert.True(needle.Transform.Position.Y > 0, "the needle waits where it stitched");

        var second = d.Find("stitch_2");
        d.PressOn(needle);
        d.TipUntil(needle, d.CentreOf(second), () => needle.Tag == "Untagged").Release();
        Assert.InRange(d.Elapsed(() => d.Log.Contains("Gameplay End")), 1.21f - 2 / 60f, 1.21f + 2 / 60f);
        Assert.True(second.Transform.GetChild(0).Object.ActiveSelf);
        Assert.Equal(2, d.FindComponent<Needle>()!.current_collision);
        Assert.Equal(2, d.Log.Count("how collided"));
    }
}
