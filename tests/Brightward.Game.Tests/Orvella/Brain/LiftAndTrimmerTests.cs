/*
 * Tests two panel tools whose effect depends on state carried between drags. The tweezer must pick
 * up the scalp, recorded in the static skinGrabbed, before the plate accepts it, and the red
 * pieces unlock some time after that. The trimmer runs through its blade pictures while held and
 * refuses a new start for 1.1 s after its release.
 */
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
        // The path goes up to Y 3, across and down onto the plate, so the tweezer arrives empty.
        f.Carry(tweezer, release: true, start with { Y = 3f }, f.At("SkinPlate") with { Y = 3f }, f.At("SkinPlate"));
        f.D.Seconds(0.5f);
        // An empty tweezer leaves the plate's collider on and itself movable, so the real drop can
        // still follow.
        Assert.False(f.D.Find("SkinLaid").GetComponent<Image>()!.Enabled);
        Assert.True(f.D.Find("SkinPlate").GetComponent<BoxCollider2D>()!.Enabled);
        Assert.True(tweezer.GetComponent<tweezerDrag>()!.canMove);

        // Picked up, the tweezer gives its own pick sound, not the tools' usual one.
        var sound = SoundControlPanel.Instance!;
        // Counts are taken before the pick, so the comparison sees this pick's sounds only.
        int picks = sound.tweezerPick.PlayCount, usual = sound._toolPickupSound.PlayCount;
        f.Carry(tweezer, release: false, f.At("ScalpSkin"));
        Assert.Equal((picks + 1, usual), (sound.tweezerPick.PlayCount, sound._toolPickupSound.PlayCount));
        Assert.True(tweezerDrag.skinGrabbed);
        f.D.Seconds(0.1f);
        Assert.False(f.Out("ScalpSkin"));
        // Lifting the scalp is not enough; the pieces stay locked until it has been laid down.
        Assert.False(f.D.Find("RedBone1").GetComponent<Image>()!.RaycastTarget);
        f.Carry(tweezer, release: true, f.At("SkinPlate"));
        Assert.True(f.D.Find("SkinLaid").GetComponent<Image>()!.Enabled);
        Assert.False(tweezerDrag.skinGrabbed);
        // The pieces unlock between 1.2 s and 1.4 s after the drop.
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
        var first = drag.trimmers[0].Sprite;
        var passes = new List<float>();
        var was = held.Sprite;
        // 150 frames are 2.5 s at 60 frames a second, enough to see the blades start over at least
        // twice.
        for (int i = 0; i < 150; i++)
        {
            looks.Add(held.Sprite);
            // A pass is timed at the frame where the picture changes back to the first one; frames
            // that merely keep it are not counted.
            if (held.Sprite == first && was != first) passes.Add(f.D.Host.Time.GameTime);
            was = held.Sprite;
            f.D.Frames(1);
        }
        Assert.Equal(3, looks.Count);
        // A pass of the blades' frames every 1.1 s while it is held.
        Assert.True(passes.Count >= 2, $"{passes.Count} passes of the blades");
        // Each pair of neighbouring passes must lie 1.1 s apart, give or take 0.04 s, a little
        // over two frames.
        Assert.All(passes.Zip(passes.Skip(1)), p => Assert.InRange(p.Second - p.First, 1.1f - 0.04f, 1.1f + 0.04f));

        // After 1 s the trimmer is already home, yet a press does not start it.
        f.D.Release().Seconds(1f);
        Assert.Equal(drag.stationaryPosition, trimmer.Transform.LocalPosition);
        f.Carry(trimmer, release: false, spot);
        Assert.False(drag.hasBegun);
        // Adds 0.2 s, which takes the time since the first release past 1.1 s, so the next press
        // works.
        f.D.Release().Seconds(0.2f);
        f.Carry(trimmer, release: false, spot);
        Assert.True(drag.hasBegun);
        f.D.Release();
    }
}
