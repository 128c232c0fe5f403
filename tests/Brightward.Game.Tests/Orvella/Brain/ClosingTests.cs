/*
 * Covers the closing of the head: the skin flap, then the stapler on its stitch points. The
 * stapler tests share the Stapler helper, which jumps the panel to that tool and makes it
 * touchable. Staples are read from the static staplerCollision count, which rises when the
 * stapler's trigger comes back and not at the contact, so the tests wait about 2 s between a touch
 * and its result.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella.Brain;

public class ClosingTests
{
    [Fact]
    public void The_flap_covers_the_brain_at_once_and_grows_to_full_size()
    {
        var f = new BrainFixture();
        // Turned on by hand so that the flap has something to hide.
        f.D.Find("Brain").GetComponent<Image>()!.Enabled = true;
        // Puts the panel at the drill, so that the flap's hand-over brings the stapler next.
        f.Skip("Drill");
        f.Slide("CleanSkinHolder");
        var flap = f.D.Find("SkinFlap");
        // The finger is still down here: brain and cut skin vanish on contact, while the flap is
        // still below full scale.
        f.Carry(flap, release: false, f.At("HeadRegion"));
        Assert.False(f.D.Find("Brain").GetComponent<Image>()!.Enabled);
        Assert.False(f.D.Find("IncisionSkin").GetComponent<Image>()!.Enabled);
        Assert.True(flap.Transform.LocalScale.X < 1f);
        f.D.Release().Seconds(2f);
        Assert.Equal("HeadRegion", flap.Transform.Parent!.Object.Name);
        Assert.Equal(1f, flap.Transform.LocalScale.X, 2);
        Assert.Equal("Stapler", f.Panel.currentObject!.Name);
    }

    [Fact]
    public void A_stapler_let_go_stays_where_it_is()
    {
        var f = new BrainFixture();
        var stapler = Stapler(f);
        // A spot away from the stitch points, so no staple may be counted.
        var spot = f.At("PanelTray") + new Vector3(5, -1, 0);
        f.Carry(stapler, release: true, spot);
        f.D.Seconds(1f);
        Assert.Equal(spot.X, f.D.CentreOf(stapler).X, 1);
        Assert.Equal(0, staplerCollision.collisionCount);
    }

    [Fact]
    public void A_mirrored_stitch_point_turns_the_stapler_while_it_staples()
    {
        var f = new BrainFixture();
        // The points on the left half of the flap are mirrored ones.
        Assert.True(f.D.Find("StitchPoint10").GetComponent<positionRotationInformationScript>()!.isScale);
        var stapler = Stapler(f);
        f.Carry(stapler, release: true, f.At("StitchPoint10"));
        // A mirrored point flips the stapler to X scale -1 during the staple; it must be back at 1
        // when the staple is in.
        Assert.Equal(-1f, stapler.Transform.LocalScale.X, 2);
        f.D.Seconds(2f);
        Assert.Equal(1f, stapler.Transform.LocalScale.X, 2);
        Assert.True(f.D.Find("StitchPoint10").GetComponent<Image>()!.Enabled);
        Assert.Equal(1, staplerCollision.collisionCount);
        Assert.True(f.D.Log.Contains("flipping again"));
    }

    /// <summary>The stapler's trigger comes back 1.761 s after a contact, wherever it lies: let go over the next point,
    /// it staples that one then.</summary>
    [Fact]
    public void A_stapler_let_go_over_the_next_point_staples_it_when_its_trigger_comes_back()
    {
        var f = new BrainFixture();
        var stapler = Stapler(f);
        // The finger stays down, so the stapler is not let go until it lies over the next point.
        f.Carry(stapler, release: false, f.At("StitchPoint10"));
        f.D.Seconds(1.2f);
        // Let go where it sits, over the next point, once the first staple is in.
        var next = f.At("StitchPoint11");
        // Placed directly, because the test needs the stapler exactly over the next point while
        // its trigger is off.
        stapler.Transform.Position = next;
        // About 1.6 s after the contact the trigger is still off and nothing is counted. The next
        // 0.3 s pass 1.761 s, and the first staple counts.
        f.D.Release().Seconds(0.4f);
        Assert.Equal(0, staplerCollision.collisionCount);
        Assert.False(stapler.GetComponent<BoxCollider2D>()!.Enabled);
        f.D.Seconds(0.3f);
        Assert.Equal(1, staplerCollision.collisionCount);
        // Without another touch the trigger now meets point 11, and a second cycle brings the
        // count to 2.
        f.D.Seconds(2f);
        Assert.True(f.D.Find("StitchPoint11").GetComponent<Image>()!.Enabled);
        Assert.Equal(2, staplerCollision.collisionCount);
    }

    [Fact]
    public void A_press_on_the_stapler_shows_the_pointers_of_the_points_still_open()
    {
        var f = new BrainFixture();
        var stapler = Stapler(f);
        f.Carry(stapler, release: true, f.At("StitchPoint10"));
        f.D.Seconds(2f);
        var open = Enumerable.Range(1, 13).Where(i => i != 10).ToList();
        // The twelve open points' pointers are hidden first, so that finding them shown proves the
        // press did it.
        foreach (var i in open) f.D.Find("StapleHint" + i).GetComponent<Image>()!.Enabled = false;
        f.Carry(stapler, release: false, f.At("PanelTray"));
        // Point 10 already has its staple, so its pointer stays hidden.
        Assert.False(f.D.Find("StapleHint10").GetComponent<Image>()!.Enabled);
        Assert.All(open, i => Assert.True(f.D.Find("StapleHint" + i).GetComponent<Image>()!.Enabled));
        f.D.Release();
    }

    /// <summary>The stapler out, touchable as the flap step leaves it.</summary>
    private static SceneObject Stapler(BrainFixture f)
    {
        // Skip brings the stapler out but does not make it touchable, hence the line after it.
        var stapler = f.Skip("Stapler");
        stapler.GetComponent<Image>()!.RaycastTarget = true;
        return stapler;
    }
}
