/*
 * Checks hand-over rules of four panel steps: bandage, blood, shrapnel and antiseptic. A test
 * opens the scene with BrainFixture, jumps to its tool with Skip where the step is not the first,
 * carries the tool over its targets and then looks at what the panel has out. Waiting before the
 * last check matters, because the next tool arrives after a delay.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella.Brain;

public class BrainStepTests
{
    [Fact]
    public void The_first_half_in_the_holder_does_not_hand_on()
    {
        var f = new BrainFixture();
        var scissors = f.D.Find("Scissors");
        // Empty scissors on a slot: nothing is put in.
        f.Carry(scissors, release: true, f.At("SlotLeft"));
        Assert.Equal(0, scissorPutCollision.bandageCount);

        f.Carry(scissors, release: true, f.At("BandageCutLine"));
        // The scissors can move again before or after the holder's slide ends, so both are
        // awaited; starting sooner would hit a tool that is still busy.
        f.D.Until(() => scissors.GetComponent<scissorDragBrianSurgery>()!.canMove && !f.D.Find("BandageHolder").GetComponent<PositionTweener>()!.Enabled, 8, "cut done");
        f.D.Seconds(0.5f);
        // One drag passes over the left half, which loads the scissors, and then over the slot,
        // which takes it.
        f.Carry(scissors, release: true, f.At("BandageLeft"), f.At("SlotLeft"));
        f.D.Seconds(2f);

        Assert.Equal(1, scissorPutCollision.bandageCount);
        // One half of two leaves the holder in place, the scissors out and the other half waiting.
        Assert.Equal(new Vector3(460, 170, 0), f.D.Find("BandageHolder").Transform.LocalPosition);
        Assert.True(f.Out("Scissors"));
        Assert.True(f.Out("BandageRight"));
    }

    [Theory]
    [InlineData(0.5f, 6)]
    [InlineData(1f, 10)]
    public void The_touch_after_the_last_clean_ends_the_blood_stage(float blood, int touches)
    {
        var f = new BrainFixture();
        var cotton = f.Skip("Cotton");
        // The starting alpha decides how many touches are needed: 6 from 0.5 and 10 from 1.
        f.D.Find("BloodRegion").GetComponent<Image>()!.Color = Color.White.WithAlpha(blood);
        var region = f.At("BloodRegion");
        // Moving 2.5 to the side leaves the region, so that each return counts as a new contact.
        var aside = region + new Vector3(2.5f, 0, 0);
        var path = new List<Vector3>();
        // Stops one touch short: for 6 touches the path enters the region five times, and the
        // region must still be open afterwards.
        for (int i = 0; i < touches - 1; i++) { path.Add(region); path.Add(aside); }
        f.Carry(cotton, release: false, path.ToArray());
        Assert.True(f.D.Find("BloodRegion").GetComponent<BoxCollider2D>()!.Enabled);
        f.Carry(cotton, release: false, region);
        Assert.False(f.D.Find("BloodRegion").GetComponent<BoxCollider2D>()!.Enabled);
        f.D.Release().Seconds(2.5f);
        Assert.Equal("Plier", f.Panel.currentObject!.Name);
    }

    [Fact]
    public void A_loaded_plier_let_go_goes_home_small_and_the_empty_plier_leaves_the_holder_alone()
    {
        var f = new BrainFixture();
        var plier = f.Skip("Plier");
        f.Carry(plier, release: true, f.At("Shrapnel"));
        f.D.Seconds(1.5f);
        Assert.True(plierDrag.hasCollided);
        // The loaded plier rests at half scale with the shrapnel as a child of its held picture.
        // It grows back to 1 once the shrapnel is in the holder.
        Assert.Equal(0.5f, plier.Transform.LocalScale.X, 2);
        Assert.Equal("PlierHeld", f.D.Find("Shrapnel").Transform.Parent!.Object.Name);

        f.Carry(plier, release: true, f.At("SteelHolder"));
        f.D.Seconds(2.5f);
        Assert.Equal(1f, plier.Transform.LocalScale.X, 2);
        Assert.Equal("SteelHolder", f.D.Find("Shrapnel").Transform.Parent!.Object.Name);
        Assert.False(plier.GetComponent<plierDrag>()!.canMove);
        Assert.Equal("Tweezer", f.Panel.currentObject!.Name);
    }

    [Fact]
    public void In_a_short_level_the_antiseptic_shows_the_finish_popup_without_a_fade()
    {
        var f = new BrainFixture();
        // The popup is made by the test and starts inactive, so only the panel can turn it on.
        var done = new SceneObject("FinishPopUp");
        done.SetActive(false);
        f.Panel.IamShortLevel = true;
        f.Panel.FinishPopUp = done;
        var bottle = f.Skip("Iodine");
        f.Carry(bottle, release: true, f.At("IodineRegion"));
        f.D.Seconds(4f);
        Assert.True(done.ActiveSelf);
        // A short level ends on the surgery panel itself: no fade, and the panel still out.
        Assert.False(f.Out("SurgeryFade"));
        Assert.True(f.Out("BrainSurgeryPanel"));
        Assert.Equal(1f, f.D.Find("IodinePaste").GetComponent<Image>()!.CrossFadeValue, 2);
    }
}
