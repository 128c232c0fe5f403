using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Tests.Kestrane.Knee;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void Knee()
    {
        var hand = new KneeHand();
        selectionManager.gameplayNumber = 17; // as when the level map starts the knee level
        hand.Zoom();
        var d = hand.D;

        // Open: cut down the knee, then the retractor halves pull the wound open.
        hand.Bring("knife", "KnifeCollider");
        d.Seconds(0.4f);
        hand.Stroke(d.Find("knife_held"), 160);
        Assert.Equal(0.83f, hand.Any("cut_image").GetComponent<Image>()!.FillAmount, 2);
        hand.UntilStep(1);

        var forceps = hand.Ready("forceps");
        hand.Carry(forceps, d.CentreOf(hand.Any("forcepColl_right")), () => hand.Any("forcep_right").Transform.Parent!.Object.Name == "forcepColl_right");
        d.Seconds(0.5f);
        hand.Carry(forceps, d.CentreOf(hand.Any("forcepColl_left")), () => forceps.Tag == "Untagged");
        hand.UntilStep(2);
        d.Seconds(0.3f);
        Assert.Equal(1f, hand.Any("mask_img").Transform.LocalScale.X, 3);

        // Inside: pull the membrane aside, lift the knee cap out, cut and clip both bones.
        hand.Bring("stick", "StickCollider");
        d.Seconds(0.4f);
        hand.Stroke(d.Find("stick_inpos"), 3);
        hand.UntilStep(3);
        hand.Bring("tweezer", "TweezerCollider");
        hand.UntilStep(4);
        Assert.False(hand.Any("knee_cap").ActiveInHierarchy && hand.Any("knee_cap").Transform.IsChildOf(hand.Any("mask_img").Transform));

        hand.Bring("grinder", "GrinderCollider_lower");
        hand.UntilStep(5);
        hand.Bring("lower_clip", "LowerBone");
        hand.UntilStep(6);
        hand.Bring("grinder", "GrinderCollider_upper");
        hand.UntilStep(7);
        Assert.True(hand.Any("upper_bonecut").GetComponent<Image>()!.Enabled);
        hand.Bring("upper_clip", "UpperBone");
        hand.UntilStep(8);

        // Treat: two drops at each bone, then an injection at each.
        var dropper = hand.Any("dropper");
        foreach (var place in new[] { "DropperCollider_lower", "DropperCollider_upper" })
        {
            hand.Bring("dropper", place);
            d.Seconds(0.4f);
            for (int squeeze = 0; squeeze < 2; squeeze++)
            {
                d.Until(() => hand.Any("dropper_held").Tag == "MoveToolTag", 3, "dropper ready to squeeze");
                d.Tap(hand.Any("dropper_held"));
            }
            d.Until(() => dropper.Tag == "MoveToolTag" || hand.Manager.tool_no == 9, 5, "dropper back");
        }
        hand.UntilStep(9);
        foreach (var place in new[] { "InjectionCollider_lower", "InjectionCollider_upper" })
        {
            hand.Bring("injection", place);
            d.Seconds(0.5f);
            d.Tap(hand.Any("injection_held"));
            d.Seconds(1.6f);
        }
        hand.UntilStep(10);

        // Close: the membrane back, the retractor leaves, seven stitches, medicine, cotton and the bandage.
        var stick = hand.Any("stick_inpos");
        d.Until(() => stick.Tag == "MoveToolTag", 3, "stick usable again");
        hand.Stroke(stick, 3);
        var needle = hand.Ready("needle");
        for (int i = 7; i >= 1; i--) // from the bottom up, so that the needle passes no point on its way
        {
            d.Until(() => needle.Tag == "MoveToolTag", 5, "needle ready for stitch " + i);
            hand.Carry(needle, d.CentreOf(hand.Any("stitch_" + i)), () => needle.Tag == "Untagged");
        }
        hand.UntilStep(11);
        Assert.All(Enumerable.Range(1, 7), i => Assert.True(hand.Any("stitch_" + i).Transform.GetChild(0).Object.ActiveSelf));

        hand.Bring("medicine_bottle", "MedicineCollider");
        hand.UntilStep(12);
        var cotton = hand.Ready("cotton");
        hand.Rub(cotton, hand.Any("medicine"), 15);
        Assert.Equal(15, cotton.GetComponent<G1_D_Cotton>()!.collision_no);
        hand.UntilStep(13);
        hand.Bring("bandage", "BandageCollider");

        var panel = hand.Any("wellDone");
        d.Until(() => panel.ActiveInHierarchy, 8, "completion panel");
        Assert.True(hand.Any("myChar").ActiveInHierarchy);
        Assert.False(hand.Any("zoom_knee").ActiveInHierarchy);
        Assert.True(hand.Any("bandage_onChar").ActiveInHierarchy);
        Assert.Equal(4, d.Prefs.GetInt("gameplay_no"));
        Assert.Equal(1, d.Prefs.GetInt("gameplay-18"));

        d.Seconds(2.5f).Tap(d.Find("WellDone"));
        d.UntilScene("_SelectionScreen_Hospital", 2);
    }
}
