/*
 * Plays single steps of the shoulder case with the pointer, without playing the steps before them.
 * Start opens the scene, taps the narration away, hides Zit and switches on the tool under test.
 * Bring then drags the tool's box onto a target and keeps hold of it, and Rub makes further
 * contacts from there. Bring has to come first, because Rub takes the current pointer position as
 * the place on the target. The landing counts as a contact too, so a total is one more than the
 * strokes rubbed.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;
using Brightward.Game.Scenes.Brumwick;

namespace Brightward.Game.Tests.Brumwick.ShoulderCase;

/// <summary>The shoulder case's own tools, each handed straight to the player in the case scene.</summary>
public class ShoulderStepTests
{
    private const string Scene = "ShoulderCaseSteps";

    private static Driver Start(string tool)
    {
        var setup = GameScenes.Setup();
        setup.Scenes.Add(Scene, Scenes.Brumwick.ShoulderCase.Build);
        var d = new Driver(setup).Start(Scene);
        // The button is tapped only after it has risen above -71, so the tap meets it near its
        // resting place and not on the way in.
        d.Until(() => d.FindAny("NarrationDone")!.Transform.LocalPosition.Y > -71, 20, "narration done");
        d.Tap(d.FindAny("NarrationDone")!);
        d.Until(() => !d.FindAny("Narration")!.ActiveSelf, 3, "narration gone");
        d.FindAny("Zit")!.SetActive(false);
        d.FindAny(tool)!.SetActive(true);
        d.Frames(2);
        return d;
    }

    /// <summary>Picks a tool up by its touching box and brings that box onto a target, still holding it.</summary>
    private static void Bring(Driver d, SceneObject tool, SceneObject target)
    {
        var start = d.CentreOf(tool);
        d.PressAt(start);
        // Small moves start the drag before anything is measured, so the offset below is that of
        // the tool as it is held.
        for (int i = 1; i <= 4; i++) d.MoveTo(start + new Vector3(0, 0.15f * i, 0));
        var offset = d.CentreOf(tool) - tool.Transform.Position;
        var from = tool.Transform.Position;
        // The pointer steers the tool's position, not its box, so the offset between them is taken
        // off the target. With the box 0.5 above the position and a target at height 2, the
        // pointer goes to 1.5.
        var aim = d.CentreOf(target) - offset;
        for (int i = 1; i <= 8; i++) d.MoveTo(Vector3.Lerp(from, aim, i / 8f));
        d.Frames(2);
    }

    /// <summary>Strokes the held tool off the target and back on.</summary>
    private static void Rub(Driver d, int strokes)
    {
        var on = d.Platform.Pointer;
        for (int i = 0; i < strokes; i++)
        {
            d.Platform.Pointer = on + new Vector2(0, 240);
            // Two frames at each end let the leaving and the new entry register separately, so one
            // stroke gives one contact.
            d.Frames(2);
            d.Platform.Pointer = on;
            d.Frames(2);
        }
    }

    private static HeadSurgeryGameManager Manager(Driver d) => d.FindComponent<HeadSurgeryGameManager>()!;

    [Fact]
    public void Each_liquid_takes_twenty_two_wipes_and_its_hint_goes_off_at_the_twentieth()
    {
        var d = Start("ShoulderTissue");
        var tissue = d.FindAny("ShoulderTissue")!;
        var hints = Manager(d).hints;
        foreach (var name in new[] { "Liquid1", "Liquid2" }) d.FindAny(name)!.SetActive(true);
        foreach (var h in hints.Take(2)) h!.SetActive(true); // as the zit leaves them

        Bring(d, tissue, d.FindAny("Liquid1")!);
        // The landing plus 18 strokes makes 19 wipes, one short of the twentieth that turns the
        // hint's picture off.
        Rub(d, 18);
        Assert.True(hints[0]!.GetComponent<Image>()!.Enabled);
        Rub(d, 1);
        Assert.False(hints[0]!.GetComponent<Image>()!.Enabled); // twenty wipes: the liquid is gone
        // Brings the first liquid to 22 wipes; the tissue locks only when both liquids have had
        // theirs.
        Rub(d, 2);
        Assert.Equal("Untagged", tissue.Tag); // the other liquid is still there
        // Same aim as in Bring, but the tissue is already held. Arriving is wipe one, so 20
        // strokes make 21 and one more makes the 22 that lock it.
        d.MoveTo(d.CentreOf(d.FindAny("Liquid2")!) - (d.CentreOf(tissue) - tissue.Transform.Position));
        d.Frames(2);
        Rub(d, 20);
        Assert.Equal("Untagged", tissue.Tag);
        Rub(d, 1);
        Assert.Equal("NotMove", tissue.Tag);
        // The alpha is stored unclamped and keeps growing past 1, so a limit above 1 is meaningful
        // here.
        Assert.True(d.FindAny("TissueDirt")!.GetComponent<Image>()!.Color.A > 2f);
        d.Release().Seconds(2.6f);
        Assert.True(d.FindAny("ShoulderTube")!.ActiveSelf);
        Assert.False(tissue.ActiveSelf);
    }

    [Fact]
    public void Two_dabs_on_the_big_blister_end_the_tube_step_and_each_gel_comes_and_goes()
    {
        var d = Start("ShoulderTube");
        var tube = d.FindAny("ShoulderTube")!;
        var gel = d.FindAny("Gel")!.GetComponent<Image>()!;
        var small = Manager(d).hints[1]!;
        small.SetActive(true);
        Bring(d, tube, d.FindAny("ChalaBig")!);
        // The first dab's gel is nearly full after 0.9 s and gone after 0.9 + 1.15 = 2.05 s; only
        // then is the second dab made.
        d.Seconds(0.9f);
        Assert.True(gel.CrossFadeValue > 0.85f);
        d.Seconds(1.15f);
        Assert.True(gel.CrossFadeValue < 0.05f);
        Rub(d, 1);
        Assert.Equal(2, tube.GetComponent<ShoulderTubeCollision>()!.gelCount);
        Assert.Equal("NotMove", tube.Tag);
        Assert.True(small.GetComponent<Image>()!.Enabled); // the small blister's hint is untouched
    }

    [Fact]
    public void The_ice_fades_the_redness_in_twenty_touches()
    {
        var d = Start("ShoulderIce");
        var ice = d.FindAny("ShoulderIce")!;
        Bring(d, ice, d.FindAny("RedInjury")!);
        // The landing plus 18 strokes is 19 touches, so the ice is still free; the next stroke is
        // the twentieth and locks it.
        Rub(d, 18);
        Assert.Equal("Untagged", ice.Tag);
        Rub(d, 1);
        Assert.Equal("NotMove", ice.Tag);
        Assert.False(ice.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.False(Manager(d).hints[2]!.ActiveSelf);
    }

    [Fact]
    public void The_bottle_dropped_elsewhere_goes_home_and_its_cap_goes_back_on_half_a_second_later()
    {
        var d = Start("ShoulderPyodine");
        var bottle = d.FindAny("ShoulderPyodine")!;
        var home = bottle.Transform.LocalPosition;
        var start = d.CentreOf(bottle);
        d.PressAt(start);
        // Carries the bottle up and to the left, 1.2 units each way, so that letting go there is a
        // miss and not a pour.
        for (int i = 1; i <= 4; i++) d.MoveTo(start + new Vector3(-0.3f * i, 0.3f * i, 0));
        Assert.True(d.FindAny("CapOnTray")!.ActiveSelf);
        Assert.False(d.FindAny("BottleCap")!.ActiveSelf);
        Assert.True(Manager(d).hints[3]!.ActiveSelf);
        d.Release().Seconds(0.3f);
        Assert.True(Vector3.Distance(home, bottle.Transform.LocalPosition) < 0.01f);
        Assert.InRange(bottle.Transform.LocalScale.X, 0.5f, 0.57f); // tray size, pulsing again
        Assert.False(Manager(d).hints[3]!.ActiveSelf);
        Assert.True(d.FindAny("CapOnTray")!.ActiveSelf);
        // 0.3 + 0.25 = 0.55 s after the release, just past the half second at which the cap moves
        // from the tray to the bottle.
        d.Seconds(0.25f);
        Assert.False(d.FindAny("CapOnTray")!.ActiveSelf);
        Assert.True(d.FindAny("BottleCap")!.ActiveSelf);
    }

    [Fact]
    public void The_bottle_pours_on_the_blisters_and_hands_out_the_second_tissue()
    {
        var d = Start("ShoulderPyodine");
        var bottle = d.FindAny("ShoulderPyodine")!;
        Bring(d, bottle, d.FindAny("Chalay")!);
        Assert.Equal("NotMove", bottle.Tag);
        // The bottle tips to 70 degrees as it locks on the blisters, while it is still held.
        Assert.Equal(70f, bottle.Transform.LocalEulerAngles.Z, 1);
        d.Release().Seconds(2.6f);
        Assert.True(d.FindAny("LiquidOnCut")!.GetComponent<Image>()!.CrossFadeValue > 0.95f);
        d.Seconds(4f);
        Assert.True(d.FindAny("ShoulderTissue1")!.ActiveSelf);
        Assert.False(d.FindAny("CapOnTray")!.ActiveSelf);
    }

    [Fact]
    public void Three_puffs_then_the_unlock_with_the_sparkle_and_the_popup_a_second_and_a_half_later()
    {
        var d = Start("ShoulderSpray");
        var spray = d.FindAny("ShoulderSpray")!;
        Bring(d, spray, d.FindAny("Chalay")!);
        Assert.Equal("NotMove", spray.Tag);
        d.Release();
        // The tag is NotMove while the spray works and goes back to Untagged after the last puff,
        // so it marks the moment the popup's delay is counted from.
        d.Until(() => spray.CompareTag("Untagged"), 8, "three puffs");
        Assert.Equal(1, d.Prefs.GetInt(MyConstants_Brum.LEVEL_5_UNLOCK));
        Assert.False(d.FindAny("FinishPopup")!.ActiveSelf);
        // The checks at 1.45 s and 1.55 s close in on the popup's delay of a second and a half
        // from both sides.
        d.Seconds(1.45f);
        Assert.False(d.FindAny("FinishPopup")!.ActiveSelf);
        d.Seconds(0.1f);
        Assert.True(d.FindAny("FinishPopup")!.ActiveSelf);
        Assert.False(spray.GetComponent<BoxCollider2D>()!.Enabled);
    }
}
