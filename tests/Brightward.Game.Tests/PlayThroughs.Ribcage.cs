using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Tests.Kestrane.Ribcage;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void Ribcage()
    {
        var hand = new RibHand();
        selectionManager.gameplayNumber = 18; // as when the level map starts the rib-cage level
        PlayRibcage(hand);
        var d = hand.D;
        Assert.Equal(1, d.Prefs.GetInt("gameplay-19"));
        d.Seconds(2.5f).Tap(d.Find("WellDone"));
        Assert.Equal(5, d.Prefs.GetInt("gameplay_no"));
        d.UntilScene("_SelectionScreen_Hospital", 2);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayRibcage(RibHand hand)
    {
        hand.Undress();
        var d = hand.D;

        // Open: cut along the drawn line, then the retractor halves spread the chest and the view zooms in.
        hand.Bring("knife", "KnifeCollider");
        d.Seconds(0.6f);
        hand.Stroke(hand.Any("knife_held"), 150);
        Assert.Equal(1f, hand.Any("cut_image").GetComponent<Image>()!.FillAmount, 3);
        hand.UntilStep(1);

        var forceps = hand.Ready("forceps");
        hand.Carry(forceps, hand.Any("forcepColl_top"), () => hand.Any("forcep_top").Transform.Parent!.Object.Name == "forcepColl_top");
        d.Seconds(0.5f);
        hand.Carry(forceps, hand.Any("forcepColl_bottom"), () => forceps.Tag == "Untagged");
        hand.UntilStep(2);
        d.Until(() => hand.Any("zoom_knee").ActiveInHierarchy, 3, "zoom view");

        // Inside: pull both membranes aside with the stick.
        var stick = hand.Bring("stick", "tissueColl_top");
        d.Seconds(0.4f);
        hand.Stroke(hand.Any("stick_inpos"), 3);
        hand.UntilHome(stick);
        hand.BringAgain(stick, "tissueColl_bottom");
        d.Seconds(0.4f);
        hand.Stroke(hand.Any("stick_inpos"), 3);
        hand.UntilStep(3);
        Assert.True(stick.GetComponent<G2_D_Stick>()!.tissueRemoved);

        // Suck the blood away: attach the tube, then switch the machine on.
        hand.Bring("tube", "TubeCollider");
        d.Seconds(0.4f);
        hand.Tap(hand.Any("on_button"));
        hand.UntilStep(4);

        // Lift the broken piece out and hand it over.
        hand.Bring("tweezer", "TweezerCollider");
        d.Seconds(0.7f);
        var handTray = hand.Any("hand_tray");
        d.Seconds(0.5f);
        // The closed tweezers follow the finger wherever it is, pressed or not: it goes onto them where they hang
        // and carries them to the hand tray.
        var tweezerHeld = hand.Any("tweezer_held");
        var closed = Free.Guidance.Box.Of(hand.Any("tweezer_closed")).Centre;
        var from = new Vector3(closed.X, closed.Y, 0);
        d.PressAt(from);
        for (int i = 1; i <= 12 && tweezerHeld.Tag == "MoveToolTag"; i++) d.MoveTo(Vector3.Lerp(from, Free.ChildAim.Target(d, handTray), i / 12f));
        d.Release();
        hand.UntilStep(5);
        Assert.True(hand.Any("bone").Transform.IsChildOf(handTray.Transform));

        // Grind both sides, drive both screws, clip the rib.
        var sides = Free.Sides.InAnyOrder("grinderColl_right", "grinderColl_left");
        var grinder = hand.Bring("grinder", sides[0]);
        hand.BringAgain(grinder, sides[1]);
        hand.UntilStep(6);
        // From the tray the left screw lies beyond the right one: the drill meets the right one first.
        var drill = hand.Bring("drill", "drillColl_right");
        hand.BringAgain(drill, "drillColl_left");
        hand.UntilStep(7);
        Assert.Equal(hand.Any("mask").Transform, hand.Any("ClipCollider").Transform.Parent);
        hand.Bring("clip", "ClipCollider");
        hand.UntilStep(8);
        Assert.True(hand.Any("clip_placed").ActiveInHierarchy);

        // Membranes back: the view returns to the patient and the retractor lets the chest close.
        hand.Bring("stick", "tissueBack_top");
        d.Seconds(0.4f);
        hand.Stroke(hand.Any("stick_inpos"), 3);
        hand.UntilHome(stick);
        hand.BringAgain(stick, "tissueBack_bottom");
        d.Seconds(0.4f);
        hand.Stroke(hand.Any("stick_inpos"), 3);
        hand.UntilStep(9);
        d.Until(() => !hand.Any("zoom_knee").ActiveInHierarchy, 4, "patient view");

        // Close: the heart is shocked, four stitches, medicine wiped with cotton and the bandage.
        hand.Bring("shock", "ShockCollider");
        hand.UntilStep(10, 10);
        Assert.True(hand.Any("heart_glow").ActiveInHierarchy);
        var needle = hand.Ready("needle");
        for (int i = 4; i >= 1; i--)
        {
            d.Until(() => needle.Tag == "MoveToolTag", 5, "needle ready for stitch " + i);
            hand.Carry(needle, hand.Any("stitch_" + i), () => needle.Tag == "Untagged");
        }
        hand.UntilStep(11);
        Assert.All(Enumerable.Range(1, 4), i => Assert.True(hand.Any("stitch_" + i).Transform.GetChild(0).Object.ActiveSelf));
        hand.Bring("medicine_bottle", "MedicineCollider");
        hand.UntilStep(12);
        var cotton = hand.Ready("cotton");
        hand.Rub(cotton, hand.Any("medicine"), 15);
        hand.UntilStep(13);
        hand.Bring("bandage", "bandage_place");

        var panel = hand.Any("wellDone");
        d.Until(() => panel.ActiveInHierarchy, 6, "completion panel");
    }
}
