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
        f.D.Find("Brain").GetComponent<Image>()!.Enabled = true;
        f.Skip("Drill");
        f.Slide("CleanSkinHolder");
        var flap = f.D.Find("SkinFlap");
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
        var stapler = f.Skip("Stapler");
        stapler.GetComponent<Image>()!.RaycastTarget = true; // as the flap step leaves it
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
        var stapler = f.Skip("Stapler");
        stapler.GetComponent<Image>()!.RaycastTarget = true; // as the flap step leaves it
        f.Carry(stapler, release: true, f.At("StitchPoint10"));
        Assert.Equal(-1f, stapler.Transform.LocalScale.X, 2);
        f.D.Seconds(2f);
        Assert.Equal(1f, stapler.Transform.LocalScale.X, 2);
        Assert.True(f.D.Find("StitchPoint10").GetComponent<Image>()!.Enabled);
        Assert.Equal(1, staplerCollision.collisionCount);
        Assert.True(f.D.Log.Contains("flipping again"));
    }
}
