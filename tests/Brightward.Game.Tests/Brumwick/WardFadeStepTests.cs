/*
 * Holds a laser on a target in the ear and eye cases and measures how much alpha each frame of
 * contact takes. WardHand opens the case, skips to the laser's step and brings the tool onto the
 * spot. The tests count frames, not seconds, and read the starting alpha after Bring, since
 * contact may already have begun by then.
 */
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Tests.Brumwick;

/// <summary>The steps that fade their target a little per frame of contact.</summary>
public class WardFadeStepTests
{
    [Fact]
    public void The_ear_spot_fades_a_little_each_frame_under_the_laser_and_holds_when_it_leaves()
    {
        var hand = WardHand.FromMap("EarCase", 13);
        hand.SkipTo("EarInjection", "Laser");
        var spot = hand.ImageOf("LaserSpot");
        var laser = hand.Bring("Laser", "LaserSpot");
        float before = spot.Color.A;
        hand.D.Frames(30);
        // 30 frames at 0.005 take 0.15 off the alpha.
        Assert.Equal(before - 30 * 0.005f, spot.Color.A, 3);
        hand.Aim(laser, hand.Any("CottonBudDirt"));
        float held = spot.Color.A;
        hand.D.Frames(30);
        Assert.Equal(held, spot.Color.A);
        Assert.False(hand.Any("LaserSpot").GetComponent<EarLaserCollision>()!.isEnter);
        hand.Aim(laser, hand.Any("LaserSpot"));
        hand.D.Until(() => laser.CompareTag("NotMove"), 4, "spot done");
        // The last step can overshoot zero by at most one frame's 0.005; the extra 0.0001 allows
        // for float rounding.
        Assert.InRange(spot.Color.A, -0.0051f, 0f); // done on the first frame at or below 0
        hand.D.Until(() => hand.Any("Tube").ActiveSelf, 3, "the tube comes next");
    }

    [Fact]
    public void An_eye_pimple_fades_by_a_hundredth_each_frame_and_then_is_gone()
    {
        var hand = WardHand.FromMap("EyeCase", 7);
        hand.SkipTo("TissueEye", "Laser");
        var pimple = hand.Any("Pimple2");
        var picture = pimple.GetComponent<Image>()!;
        hand.Bring("Laser", "Pimple2");
        float before = picture.Color.A;
        hand.D.Frames(20);
        Assert.Equal(before - 20 * 0.01f, picture.Color.A, 3);
        hand.D.Until(() => !pimple.ActiveSelf, 3, "pimple gone");
        Assert.True(picture.Color.A < 0f);
        // The flags are static and kept per pimple, so finishing the second must leave the first
        // one's flag unset.
        Assert.True(HeadSurgeryGameManager.pimp2Comp);
        Assert.False(HeadSurgeryGameManager.pimp1Comp); // the others are still to do
    }
}
