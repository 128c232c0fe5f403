using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella.Brain;

/// <summary>The panel's tweezer on the cut scalp, and the panel's trimmer.</summary>
public class LiftAndTrimmerTests
{
    [Fact]
    public void The_tweezer_without_skin_leaves_the_drop_place_alone_and_with_it_lays_the_scalp_down()
    {
        var f = new BrainFixture();
        var tweezer = f.Skip("Tweezer");
        f.Slide("SkinPlate");
        // Round the head, so that the empty tweezer does not touch the scalp on its way.
        var start = f.At("Tweezer");
        f.Carry(tweezer, release: true, start with { Y = 3f }, f.At("SkinPlate") with { Y = 3f }, f.At("SkinPlate"));
        f.D.Seconds(0.5f);
        Assert.False(f.D.Find("SkinLaid").GetComponent<Image>()!.Enabled);
        Assert.True(f.D.Find("SkinPlate").GetComponent<BoxCollider2D>()!.Enabled);
        Assert.True(tweezer.GetComponent<tweezerDrag>()!.canMove);

        f.Carry(tweezer, release: false, f.At("ScalpSkin"));
        Assert.True(tweezerDrag.skinGrabbed);
        f.D.Seconds(0.1f);
        Assert.False(f.Out("ScalpSkin"));
        Assert.False(f.D.Find("RedBone1").GetComponent<Image>()!.RaycastTarget);
        f.Carry(tweezer, release: true, f.At("SkinPlate"));
        Assert.True(f.D.Find("SkinLaid").GetComponent<Image>()!.Enabled);
        Assert.False(tweezerDrag.skinGrabbed);
        f.D.Seconds(1.2f);
        Assert.False(f.D.Find("RedBone1").GetComponent<Image>()!.RaycastTarget);
        f.D.Seconds(0.2f);
        Assert.All(Enumerable.Range(1, 6), i => Assert.True(f.D.Find("RedBone" + i).GetComponent<Image>()!.RaycastTarget));
        Assert.True(f.Out("RedBonesHint"));
        Assert.False(tweezer.GetComponent<tweezerDrag>()!.canMove);
    }

    [Fact]
    public void The_trimmer_buzzes_while_held_and_takes_a_finger_again_only_1_1_s_after_its_release()
    {
        var f = new BrainFixture();
        var trimmer = f.Skip("PanelTrimmer");
        var drag = trimmer.GetComponent<trimmerDrag>()!;
        var held = f.D.Find("PanelTrimmerHeld").GetComponent<Image>()!;
        var spot = f.At("PanelTrimmer") + new Vector3(3, 0, 0);
        f.Carry(trimmer, release: false, spot);
        Assert.True(held.Enabled);
        var looks = new HashSet<Sprite?>();
        for (int i = 0; i < 80; i++) { looks.Add(held.Sprite); f.D.Frames(1); }
        Assert.Equal(3, looks.Count);

        f.D.Release().Seconds(1f);
        Assert.Equal(drag.stationaryPosition, trimmer.Transform.LocalPosition);
        f.Carry(trimmer, release: false, spot);
        Assert.False(drag.hasBegun);
        f.D.Release().Seconds(0.2f);
        f.Carry(trimmer, release: false, spot);
        Assert.True(drag.hasBegun);
        f.D.Release();
    }
}
