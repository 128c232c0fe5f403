/*
 * Plays the hand surgery's common tools from the tray to their last effect: the scissors, the
 * tissue, the finger dish and the magnifying glass. Ward builds a canvas, a tray and a regulator
 * around a tool supplied by the test, with an empty spare tool behind it. The contact scripts do
 * the work when the tool meets its region and ask the regulator for the next tool, so the spare
 * coming out is the sign that a tool has finished. Tests move the tool with the Driver, then check
 * pictures, parents, positions and counters after set waits.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella.Tools;

/// <summary>The common tools of the hand: scissors cut the bandage and carry the halves away, the tissue wipes, the dish gives the finger back.</summary>
public sealed class HandToolTests
{
    private const string Pic = "Common/Hints/hint_hand";

    /// <summary>
    /// A missing object counts as not out, whereas Shown fails on one. Shown in turn looks only at
    /// the image's flag, so it can also be asked of an inactive object.
    /// </summary>
    private static bool Out(Driver d, string name) => d.FindAny(name) is { ActiveInHierarchy: true };
    private static bool Shown(Driver d, string name) => d.FindAny(name)!.GetComponent<Image>()!.Enabled;

    /// <summary>A tray regulator handing out the given tool and then a spare one.</summary>
    private static Driver Ward(Func<Transform, SceneObject, OrvellaDragTool> tool, Action<Transform>? more = null) => ShellFixture.Run(() =>
    {
        var c = Canvas.Make("Canvas").Transform;
        // Has to exist before the tool callback runs, because the scissors and the tissue look it
        // up there for their shake.
        SurgeryParts.Empty(c, "Hand", 0, 100);
        var tray = SurgeryParts.Empty(c, "Tray", 0, -250);
        SurgeryParts.Slide(tray, new Vector3(0, -560, 0), new Vector3(0, -250, 0), 0.4f);
        var first = tool(c, tray);
        var spare = SurgeryParts.Empty(tray.Transform, "Spare", 0, 0);
        spare.AddComponent<Image>();
        // Extra props are added after the tool and before the regulator exists.
        more?.Invoke(c);
        var r = new SceneObject("ToolRegulator").AddComponent<ToolRegulator>();
        // The spare stands second, so it can come out only after the regulator has moved on from
        // the tool under test.
        r.trayTools = new[] { first.Object, spare };
        foreach (var t in r.trayTools) t.SetActive(false);
        r.Tray = tray;
        // Only the scissors' scene has a holder plate; the others slide the tray itself.
        r.holderPlate = c.Find("Plate") is { } plate ? plate.Object : tray;
    }).Seconds(1.6f);

    /// <summary>
    /// The half starts with its picture off but its region and tag in place, so the scissors can
    /// touch it before the cut without anything being seen there.
    /// </summary>
    private static SceneObject Half(Transform c, string name, float x, string tag)
    {
        var half = SurgeryParts.Region(c, name, x, 100, 80, 120, tag);
        half.AddComponent<Image>().Show(Pic).Enabled = false;
        SurgeryParts.Hint(half.Transform, name + "Hint", 0, 60);
        return half;
    }

    [Fact]
    public void The_scissors_cut_by_themselves_then_each_half_goes_onto_the_plate_and_the_next_tool_comes()
    {
        var d = Ward((c, tray) =>
        {
            var s = SurgeryParts.Tool<scissorDrag>(tray.Transform, "Scissors", Pic, 0, 0, "scissor", new Vector2(80, 80), new Vector2(30, 30));
            // The blades are a child picture that serves as the dragged part; the collision script
            // is given the same picture as its target, so both act on one object.
            var blades = SurgeryParts.Picture(s.Transform, "Blades", Pic, 0, 0, new Vector2(80, 80), touch: true);
            s.dragImage = blades;
            var bandage = SurgeryParts.Region(c, "Bandage", 0, 100, 200, 200, "bandage");
            var whole = bandage.AddComponent<Image>().Show(Pic);
            // Starts completely filled; the cut shows as this amount going down, which the test
            // reads halfway through.
            SurgeryParts.Filled(whole, FillMethod.Vertical, 0, 1f);
            SurgeryParts.Hint(bandage.Transform, "BandageHint", 0, 120);
            var left = Half(c, "Left", -150, "bandageLeft");
            var right = Half(c, "Right", 150, "bandageRight");
            var plate = SurgeryParts.Region(c, "Plate", 450, -50, 160, 100, "plate");
            // The plate waits at x = 900 and slides in to 450, so its x tells whether it is out
            // (below 500) or gone again (above 800).
            SurgeryParts.Slide(plate, new Vector3(900, -50, 0), new Vector3(450, -50, 0), 0.3f);
            var dish = plate.AddComponent<plateController>();
            dish.bandageLeft = SurgeryParts.Picture(plate.Transform, "OnPlateLeft", Pic, -40, 0);
            dish.bandageRight = SurgeryParts.Picture(plate.Transform, "OnPlateRight", Pic, 40, 0);
            dish.bandageLeft.Enabled = dish.bandageRight.Enabled = false;
            var sc = s.Object.AddComponent<scissorsCollision>();
            sc.targetScissorChild = blades;
            sc.originalParent = tray;
            // The four looks of the scissors come from separate sprites; closed, holding left and
            // holding right each get a different picture.
            sc.scissorOpen = SurgeryParts.Sprite(c, "OpenPic", Pic);
            sc.scissorClose = SurgeryParts.Sprite(c, "ClosePic", "Common/Effects/sparkle");
            sc.scissorHoldingBandageLeft = SurgeryParts.Sprite(c, "HoldLeftPic", "Common/Effects/star_small");
            sc.scissorHoldingBandageRight = SurgeryParts.Sprite(c, "HoldRightPic", "Common/Effects/star_big");
            sc.bandageLeft = left.GetComponent<Image>()!;
            sc.bandageRight = right.GetComponent<Image>()!;
            // The cutting stroke runs between these two places, from 90 above to 90 below.
            sc.scissorCollisionPosition = new Vector3(0, 90, 0);
            sc.scissorDestinationPosition = new Vector3(0, -90, 0);
            sc.handForShake = c.Find("Hand")!.Object;
            return s;
        });
        var cut = d.Find("Scissors").GetComponent<scissorsCollision>()!;
        d.Carry("Scissors", "Bandage");
        // Touching the bandage hangs the scissors on it, and from then on the cut runs without the
        // finger.
        Assert.Equal("Bandage", d.Find("Scissors").Transform.Parent!.Object.Name);
        // An attempt to carry the scissors off in the middle of the cut must not pick up a half.
        d.Carry("Scissors", "Left");
        d.Seconds(1f);
        Assert.False(cut.holdingBandageLeft);
        // About a second into the cut, between 15 and 30 percent of the bandage is gone; a range
        // is used because the exact amount depends on the frames played.
        Assert.InRange(d.Find("Bandage").GetComponent<Image>()!.FillAmount, 0.7f, 0.85f);

        // Roughly 4.2 s after the cut began the whole bandage has given way to its two halves and
        // the plate has slid in.
        d.Seconds(3.2f);
        Assert.True(Shown(d, "Left") && Shown(d, "Right"));
        Assert.False(Shown(d, "Bandage"));
        Assert.True(cut.bandageOpen);
        Assert.True(d.Find("Plate").Transform.LocalPosition.X < 500);

        // The path crosses both halves before the plate. The scissors take the left one, met
        // first, and the right one must stay where it is, as only one half is carried at a time.
        d.Carry("Scissors", "Left", "Right", "Plate");
        Assert.True(Shown(d, "OnPlateLeft"));
        Assert.False(Shown(d, "OnPlateRight"));
        Assert.True(Shown(d, "Right"));
        Assert.Equal(1, cut.trayBandageCount);
        // Still open, since the right half has yet to be carried away.
        Assert.True(cut.bandageOpen);

        // Lets the scissors settle after the first delivery before they are taken again.
        d.Seconds(0.5f);
        d.Carry("Scissors", "Right", "Plate");
        Assert.Equal(2, cut.trayBandageCount);
        Assert.True(Shown(d, "OnPlateRight"));
        // With both halves delivered the tray changes to the spare tool and the plate slides back
        // out.
        d.Seconds(1.6f);
        Assert.True(Out(d, "Spare"));
        Assert.False(Out(d, "Scissors"));
        Assert.True(d.Find("Plate").Transform.LocalPosition.X > 800);
    }

    /// <summary>The tissue on the tray and a patch of blood, three quarters strong, to wipe.</summary>
    private static Driver Tissue() => Ward((c, tray) =>
    {
        var t = SurgeryParts.Tool<tissueDrag>(tray.Transform, "Tissue", Pic, 0, 0, "tissueTool", new Vector2(80, 80), new Vector2(30, 30));
        t.dragImage = SurgeryParts.Picture(t.Transform, "TissueHeld", Pic, 0, 0);
        t.dragImage.Enabled = false;
        t.bloodyTissueImage = SurgeryParts.Picture(t.Transform, "TissueStain", Pic, 0, 0);
        // The stain starts almost transparent, at 0.1, and is hidden; the last wipe must bring it
        // to full strength.
        t.bloodyTissueImage.Color = Color.White.WithAlpha(0.1f);
        t.bloodyTissueImage.Enabled = false;
        var blood = SurgeryParts.Region(c, "Blood", 0, 100, 160, 160);
        // The starting strength decides the number of wipes: from 0.75 in steps of 0.1, the
        // seventh wipe is the last.
        blood.AddComponent<Image>().Show(Pic).Color = Color.White.WithAlpha(0.75f);
        var w = blood.AddComponent<tissueCollision>();
        w.hint = SurgeryParts.Hint(c, "BloodHint", 100, 100);
        // The wiping script is given the very picture that the tool carries, so a wipe on the
        // blood shows on the held tissue.
        w.tissueBlood = t.bloodyTissueImage;
        w.handShake = c.Find("Hand")!.Object;
        return t;
    });

    [Fact]
    public void The_tissue_wipes_once_per_entry_until_the_blood_is_gone()
    {
        var d = Tissue();
        var blood = d.Find("Blood").GetComponent<Image>()!;
        var tissue = d.CentreOf(d.Find("Tissue"));
        var spot = d.CentreOf(blood.Object);
        var aside = spot + new Vector3(4, 0, 0);
        // The halfway stop makes the tissue arrive from outside, and the last small move stays
        // inside the blood; together they are one entry, so 0.75 drops once, to 0.65.
        d.PressAt(tissue).MoveTo(Vector3.Lerp(tissue, spot, 0.5f)).MoveTo(spot).MoveTo(spot + new Vector3(0.2f, 0, 0));
        Assert.Equal(0.65f, blood.Color.A, 3);
        // An entry is noticed on the frame after the tissue gets there.
        for (int wipe = 2; wipe <= 6; wipe++) d.MoveTo(aside).MoveTo(spot).Frames(1);
        // Five more entries take 0.65 down to 0.15, and the collider must still be on for another
        // wipe.
        Assert.Equal(0.15f, blood.Color.A, 3);
        Assert.True(blood.Object.GetComponent<BoxCollider2D>()!.Enabled);
        // The seventh wipe would leave 0.05, but the blood is cleared to exactly zero, the stain
        // becomes full and the collider goes off, so no further entry can count.
        d.MoveTo(aside).MoveTo(spot).Frames(1);
        Assert.Equal(0f, blood.Color.A);
        Assert.Equal(1f, d.Find("TissueStain").GetComponent<Image>()!.Color.A);
        Assert.False(blood.Object.GetComponent<BoxCollider2D>()!.Enabled);
        // The spare comes out after the release, which shows that the finished wipe asked for the
        // next tool.
        d.Release().Seconds(1.8f);
        Assert.True(Out(d, "Spare"));
    }

    /// <summary>Each entry of the tissue is one wipe: moving about inside the blood without leaving it wipes no more.</summary>
    [Fact]
    public void Moving_about_inside_the_blood_is_no_new_wipe()
    {
        var d = Tissue();
        var blood = d.Find("Blood").GetComponent<Image>()!;
        var tissue = d.CentreOf(d.Find("Tissue"));
        var spot = d.CentreOf(blood.Object);
        d.PressAt(tissue).MoveTo(Vector3.Lerp(tissue, spot, 0.5f)).MoveTo(spot).Frames(1);
        Assert.Equal(0.65f, blood.Color.A, 3);
        // Swings up to 0.6 to either side of the centre with a small shift up and down. The tissue
        // moves on every step but does not leave the blood, so the strength must stay at 0.65.
        foreach (var x in new[] { -0.6f, 0.6f, -0.6f, 0.6f, 0f })
            d.MoveTo(spot + new Vector3(x / 2, 0.05f, 0)).MoveTo(spot + new Vector3(x, -0.05f, 0)).Frames(1);
        Assert.Equal(0.65f, blood.Color.A, 3);
        d.Release();
    }

    /// <summary>The dish with the finger in its bowl, the hand, and a stray finger that can be pushed onto the hand later.</summary>
    private static Driver Dish() => Ward((c, tray) =>
    {
        var t = SurgeryParts.Tool<fingerDishDrag>(tray.Transform, "Dish", Pic, 0, 0, "Untagged", new Vector2(120, 80));
        t.dishImage = SurgeryParts.Picture(t.Transform, "Saucer", Pic, 0, 0, new Vector2(140, 60));
        var bowl = SurgeryParts.Picture(t.Transform, "Bowl", Pic, 3, 20, new Vector2(100, 70), touch: true);
        SurgeryParts.Trigger(bowl.Object, 60, 40);
        // The bowl is the dragged part, so the saucer stays behind on the tray while the bowl
        // follows the finger.
        t.dragImage = bowl;
        // A child of the bowl, so it travels with it; the hand's script recognises it by its tag
        // and collider.
        var finger = SurgeryParts.Picture(bowl.Transform, "Finger", Pic, 0, 0, new Vector2(30, 60));
        finger.Object.Tag = "finger";
        finger.Object.AddComponent<BoxCollider2D>().Size = new Vector2(30, 60);
        t._Hint = SurgeryParts.Empty(c, "DishPointer", 0, -150);
        var hand = SurgeryParts.Region(c, "HandRegion", 0, 150, 200, 200);
        var fc = hand.AddComponent<fingerCollision>();
        fc.fingerParent = SurgeryParts.Empty(c, "FingerPlace", 30, 220);
        fc.injurdFinger = SurgeryParts.Picture(c, "SoreFinger", Pic, 30, 220);
        fc.injurdFinger.Enabled = false;
        fc.hint = SurgeryParts.Hint(c, "HandHint", 100, 150);
        return t;
    }, c =>
    {
        // Carries the same tag as the real finger but starts far from the hand, ready to act as a
        // second contact later.
        var stray = SurgeryParts.Picture(c, "StrayFinger", Pic, 500, 300, new Vector2(30, 60)).Object;
        stray.Tag = "finger";
        SurgeryParts.Trigger(stray, 30, 60, on: true);
    });

    [Fact]
    public void A_dish_let_go_off_the_hand_sends_only_its_bowl_home_tilted()
    {
        var d = Dish();
        // Noted before the drag, to prove afterwards that the saucer was not moved along with the
        // bowl.
        var saucer = d.Find("Saucer").Transform.LocalPosition;
        d.DragTo(d.Find("Bowl"), new Vector3(4, 1, 0), steps: 6).Seconds(0.6f);
        var bowl = d.Find("Bowl").Transform;
        Assert.Equal(fingerDishDrag.Home, bowl.LocalPosition);
        // Angles read back from 0 to 360, so a tilt of -50 arrives as 310; values over 180 have
        // 360 taken off before the comparison.
        Assert.Equal(-50f, bowl.LocalEulerAngles.Z > 180 ? bowl.LocalEulerAngles.Z - 360 : bowl.LocalEulerAngles.Z, 1);
        Assert.Equal(0.7f, bowl.LocalScale.X, 2);
        Assert.Equal(saucer, d.Find("Saucer").Transform.LocalPosition);
        // Nothing was delivered, so the pointer is out again and the dish can be taken once more.
        Assert.True(d.Find("DishPointer").ActiveSelf);
        Assert.True(d.Find("Dish").GetComponent<fingerDishDrag>()!.canMove);
    }

    [Fact]
    public void The_hand_takes_the_finger_once_and_asks_for_one_tool_only()
    {
        var d = Dish();
        d.Drag(d.Find("Bowl"), d.Find("HandRegion"), steps: 8);
        // Read right after the drop, to compare with the place half a second later.
        var bowlAt = d.Find("Bowl").Transform.LocalPosition;
        // The finger changes parent and its own picture goes off, while the sore finger's picture
        // takes over at the hand.
        Assert.Equal("FingerPlace", d.FindAny("Finger")!.Transform.Parent!.Object.Name);
        Assert.True(Shown(d, "SoreFinger"));
        Assert.False(Shown(d, "Finger"));
        Assert.False(d.Find("Dish").GetComponent<fingerDishDrag>()!.canMove);
        // Long enough for a flight home to show. The bowl must stay where it was dropped, unlike
        // the bowl that missed the hand.
        d.Seconds(0.5f);
        Assert.Equal(bowlAt, d.FindAny("Bowl")!.Transform.LocalPosition);

        // Puts a second object with the finger tag onto the region after the first has been taken;
        // the script must ignore it.
        d.Find("StrayFinger").Transform.Position = d.Find("HandRegion").Transform.Position;
        d.Seconds(2f);
        // The script still holds the first finger, and the regulator's lock number is read only
        // after the stray has had 2 s to cause another request.
        Assert.Equal("Finger", d.FindComponent<fingerCollision>()!.finger.Name);
        Assert.Equal(2, d.FindComponent<ToolRegulator>()!.globalLockNo);
        Assert.True(Out(d, "Spare"));
    }

    /// <summary>The magnifying glass swings up while carried and tilts back (about x) on its way home; held over the put-back
    /// finger it opens the cell view, brings the next view's pointer back into play, shows the healed finger in its new place
    /// and goes home for good.</summary>
    [Fact]
    public void The_glass_swings_up_tilts_home_and_over_the_finger_opens_the_cells_and_retires()
    {
        var d = Ward((c, tray) =>
        {
            var g = SurgeryParts.Tool<magnifyingToolDrag>(tray.Transform, "Glass", Pic, 0, 0, "Untagged", new Vector2(120, 80), new Vector2(40, 40));
            g.dragImage = SurgeryParts.Picture(g.Transform, "GlassHeld", Pic, 0, 0, new Vector2(80, 120), touch: true);
            var finger = SurgeryParts.Picture(c, "PutBackFinger", Pic, 300, 150, new Vector2(40, 60)).Object;
            // The glass looks for this tag on contact; the finger here stands free on the canvas,
            // as if already put back.
            finger.Tag = "finger";
            finger.AddComponent<BoxCollider2D>().Size = new Vector2(40, 60);
            var cells = SurgeryParts.Empty(c, "Cells", 0, 0);
            cells.SetActive(false);
            var look = g.Object.AddComponent<magnifyingCollision>();
            look.cellJoinPanel = cells;
            look.originalParent = tray;
            look.finger = finger;
            look.fingerrrrr = SurgeryParts.Picture(c, "Healed", Pic, 300, 150);
            look.fingerrrrr.Enabled = false;
            look.fingerInjured = SurgeryParts.Picture(c, "Sore", Pic, 300, 150);
            var next = SurgeryParts.Hint(c, "NextViewHint", 0, 0);
            // Marked as done beforehand, so that the change back to not done can be seen when the
            // glass reaches the finger.
            next.GetComponent<hintItem>()!.isDone = true;
            look.magnifyingHintGAMEOBJECT = next;
            return g;
        });
        var glass = d.Find("Glass");
        var from = d.CentreOf(glass);
        // Held up and to the left, away from the finger, so that only the swing of a carried glass
        // is tested.
        d.DragTo(glass, from + new Vector3(-3, 3, 0), steps: 6, release: false).Seconds(0.8f);
        // DeltaAngle gives the signed turn from zero, so the check does not depend on how the
        // angle is wrapped.
        Assert.Equal(50f, Angles.DeltaAngle(0, glass.Transform.EulerAngles.Z), 1);
        // On the way home the turn is about x and no longer about z, and the glass shrinks to half
        // its size.
        d.Release().Seconds(0.6f);
        Assert.Equal(24f, Angles.DeltaAngle(0, glass.Transform.EulerAngles.X), 1);
        Assert.Equal(0.5f, glass.Transform.LocalScale.X, 2);

        // The finger is kept down on purpose: the contact alone must bring back the pointer and
        // lock the glass, within two frames.
        d.Drag(glass, d.Find("PutBackFinger"), steps: 8, release: false).Frames(2);
        Assert.False(d.Find("NextViewHint").GetComponent<hintItem>()!.isDone);
        Assert.False(glass.GetComponent<OrvellaDragTool>()!.canMove);
        // The cell view, the healed picture and the finger's new place come only after a delay,
        // still without a release.
        d.Seconds(2f);
        Assert.True(Out(d, "Cells"));
        Assert.True(Shown(d, "Healed"));
        Assert.False(Shown(d, "Sore"));
        Assert.Equal(new Vector3(-24, -41, 0), d.Find("PutBackFinger").Transform.LocalPosition);
        // The late release comes when the glass has already retired; it must not make the glass
        // movable or visible again.
        d.Seconds(0.35f).Release();
        Assert.False(glass.GetComponent<OrvellaDragTool>()!.canMove);
        Assert.False(glass.GetComponent<Image>()!.Enabled);
        Assert.Equal("Tray", glass.Transform.Parent!.Object.Name);
    }
}
