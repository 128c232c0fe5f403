/*
 * Plays the bone, plate, screw and drill steps of the brain scene through BrainFixture, mostly by
 * carrying a piece to a target and reading the state at set times. Each test starts a new scene
 * and prepares earlier steps by hand: RedBonesFree, PlateLaid and AllScrewed build on one
 * another's kind of shortcut by sliding holders in, setting the panel's tool index or filling the
 * slots. Screw and drill progress is also read from static fields, so those tests wait for the
 * flags to settle before the next carry.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella.Brain;

/// <summary>The open head: broken pieces out, new pieces in, the plate, its screws and the drill.</summary>
public class BoneAndPlateTests
{
    private static Image Picture(BrainFixture f, string name) => f.D.Find(name).GetComponent<Image>()!;

    /// <summary>The scalp is off: the red pieces take a finger and their bowl is in.</summary>
    private static BrainFixture RedBonesFree()
    {
        var f = new BrainFixture();
        // Sets by hand what lifting the scalp would do, since that step is not played here.
        for (int i = 1; i <= 6; i++) Picture(f, "RedBone" + i).RaycastTarget = true;
        f.Slide("BoneBowl");
        return f;
    }

    /// <summary>
    /// Carries a piece from its present centre to the target's centre. Both are looked up at the
    /// call, so a holder must have finished sliding in first.
    /// </summary>
    private static void Put(BrainFixture f, string piece, string target, bool release = true) =>
        f.Carry(f.D.Find(piece), release, f.At(target));

    [Theory]
    [InlineData("RedBone1", "BoneBowl")]
    [InlineData("WhiteBone1", "WhiteBoneTray")]
    [InlineData("SteelPlate", "PlateHolder")]
    [InlineData("Screw", "ScrewHolder")]
    public void A_piece_let_go_away_flies_home_and_takes_a_finger_again_after_0_3_s(string name, string holder)
    {
        var f = new BrainFixture();
        Picture(f, name).RaycastTarget = true; // the red pieces, as the scalp step leaves them
        f.Slide(holder);
        var piece = f.D.Find(name);
        // Turn and place are read before the carry, as the values to come home to.
        var turn = piece.Transform.LocalEulerAngles.Z;
        var home = piece.Transform.LocalPosition;
        // The release point is 1.5 left of and 2.5 above the start, so the piece is let go away
        // from its target.
        f.Carry(piece, release: true, f.At(name) + new Vector3(-1.5f, 2.5f, 0));
        // The flight lasts 0.3 s: at 0.25 s the piece still ignores a finger, at 0.35 s it is home
        // and touchable.
        f.D.Seconds(0.25f);
        Assert.False(Picture(f, name).RaycastTarget);
        f.D.Seconds(0.1f);
        Assert.True(Picture(f, name).RaycastTarget);
        Assert.Equal(home, piece.Transform.LocalPosition);
        // A red piece keeps the turn it took when it was picked up.
        float held = piece.GetComponent<boneredDrag>() is { } red ? red.scalpelRotation.Z : turn;
        Assert.Equal(held, piece.Transform.LocalEulerAngles.Z, 1);
    }

    /// <summary>Place of an object's picture in scene order, which on the surgery's one canvas is the drawing order (higher is on top).</summary>
    private static int Rank(BrainFixture f, string name) => f.D.ActiveComponents<Image>().IndexOf(Picture(f, name));

    [Fact]
    public void A_carried_red_piece_is_drawn_over_the_skin_the_other_pieces_and_the_bowl_and_goes_back_under_the_skin_at_home()
    {
        var f = RedBonesFree();
        var piece = f.D.Find("RedBone1");
        var skull = piece.Transform.Parent!;
        // Stopping halfway keeps the piece in the hand, before it has landed in the bowl.
        var halfway = Vector3.Lerp(f.At("RedBone1"), f.At("BowlPicture"), 0.5f);
        f.Carry(piece, release: false, halfway);
        // The name is passed as the assertion message, so a failure tells which picture covered
        // the piece.
        foreach (var below in new[] { "RedBone2", "RedBone6", "IncisionSkin", "BowlPicture" })
            Assert.True(Rank(f, "RedBone1") > Rank(f, below), below);
        // After the flight home the piece must be a child of the skull again, which puts it back
        // below the skin in drawing order.
        f.D.Release().Seconds(0.4f);
        Assert.Same(skull, piece.Transform.Parent);
        Assert.True(Rank(f, "RedBone1") < Rank(f, "IncisionSkin"));
        Put(f, "RedBone1", "BoneBowl");
        Assert.Equal("BoneBowl", piece.Transform.Parent!.Object.Name);
        Assert.True(Rank(f, "RedBone1") > Rank(f, "BowlPicture"));
    }

    [Fact]
    public void The_sixth_red_piece_sends_the_bowl_off_at_once_and_the_white_tray_half_a_second_later()
    {
        var f = RedBonesFree();
        // Five pieces are not enough to send the bowl away; each is only parented to it and
        // locked.
        for (int i = 1; i <= 5; i++) Put(f, "RedBone" + i, "BoneBowl");
        var bowl = f.D.Find("BoneBowl");
        Assert.Equal("BoneBowl", f.D.Find("RedBone5").Transform.Parent!.Object.Name);
        Assert.False(f.D.Find("RedBone5").GetComponent<boneredDrag>()!.canMove);
        var inPlace = bowl.Transform.LocalPosition;
        // The finger stays down, which shows that the bowl leaves on contact and does not wait for
        // the release.
        Put(f, "RedBone6", "BoneBowl", release: false);
        f.D.Frames(3);
        Assert.True(bowl.Transform.LocalPosition.X > inPlace.X);
        Assert.False(bowl.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.True(f.D.Find("BowlHint").GetComponent<hintItem>()!.isDone);
        // About 0.4 s after the contact, counting the three frames, the white tray has not
        // started; the next 0.2 s carry the clock past the half second.
        f.D.Release().Seconds(0.35f);
        Assert.False(f.D.Find("WhiteBoneTray").GetComponent<PositionTweener>()!.Enabled);
        f.D.Seconds(0.2f);
        Assert.True(f.D.Find("WhiteBoneTray").GetComponent<PositionTweener>()!.Enabled);
        Assert.All(Enumerable.Range(1, 6), i => Assert.InRange(f.D.Find("RedBone" + i).Transform.LocalPosition.X, -30, 109));
    }

    [Fact]
    public void The_sixth_white_piece_sends_its_tray_off_after_1_s_and_brings_the_plate_at_1_2_s()
    {
        var f = new BrainFixture();
        var tray = f.Slide("WhiteBoneTray");
        for (int i = 1; i <= 5; i++) Put(f, "WhiteBone" + i, "BoneSite");
        var site = f.D.Find("BoneSite");
        // A white piece snaps to its own attach position, whatever point of the site it was
        // dropped on.
        Assert.Equal(f.D.Find("WhiteBone3").GetComponent<boneWhiteDrag>()!.boneAttachPosition, f.D.Find("WhiteBone3").Transform.LocalPosition);
        Put(f, "WhiteBone6", "BoneSite");
        Assert.Equal(6, site.GetComponent<bonePieceCollision>()!.collisionCount);
        var inPlace = tray.Transform.LocalPosition;
        // At 0.9 s neither holder has started. At 1.3 s both delays, 1 s for the tray and 1.2 s
        // for the plate, have passed.
        f.D.Seconds(0.9f);
        Assert.Equal(inPlace, tray.Transform.LocalPosition);
        Assert.False(f.D.Find("PlateHolder").GetComponent<PositionTweener>()!.Enabled);
        f.D.Seconds(0.4f);
        Assert.True(tray.Transform.LocalPosition.X > inPlace.X);
        Assert.True(f.D.Find("PlateHolder").GetComponent<PositionTweener>()!.Enabled);
        Assert.Equal(1f, f.D.Find("WhiteBone6").Transform.LocalScale.X, 2);
    }

    [Fact]
    public void The_plate_on_the_bones_grows_and_brings_the_screws_and_the_drill()
    {
        var f = new BrainFixture();
        f.Skip("Plier"); // the panel is at the tools before the drill
        // The panel hands on from its tool index, so the index is set to the drill, the tool the
        // plate is to bring out.
        f.Panel.toolCount = Array.FindIndex(f.Panel.arrayOfTools, t => t.Name == "Drill");
        f.Slide("PlateHolder");
        var plate = f.D.Find("SteelPlate");
        Put(f, "SteelPlate", "PlateRegion");
        Assert.Equal("PlateRegion", plate.Transform.Parent!.Object.Name);
        // Leaves time for the plate to grow to full scale and for the screw holder and the drill
        // to come in.
        f.D.Seconds(2.5f);
        Assert.Equal(1f, plate.Transform.LocalScale.X, 2);
        Assert.True(f.D.Find("ScrewHolder").Transform.LocalPosition.Y > -300);
        Assert.Equal("Drill", f.Panel.currentObject!.Name);
        // The drill is in view but must not take a finger until all the slots are filled.
        Assert.False(Picture(f, "Drill").RaycastTarget);
    }

    /// <summary>The plate laid and its screws' holder in.</summary>
    private static BrainFixture PlateLaid()
    {
        var f = new BrainFixture();
        var p = f.Panel;
        // Sets the index directly, without bringing out a tool first, so that the plate step hands
        // on to the drill.
        p.toolCount = Array.FindIndex(p.arrayOfTools, t => t.Name == "Drill");
        f.Slide("PlateHolder");
        Put(f, "SteelPlate", "PlateRegion");
        f.D.Seconds(2.5f);
        return f;
    }

    /// <summary>
    /// Order in which the slots are filled: slot 7 first and slot 1 last. The seventh slot in the
    /// test below is therefore ScrewSlot1.
    /// </summary>
    private static readonly int[] LowestFirst = { 7, 6, 5, 4, 3, 2, 1 };

    private static void Screw(BrainFixture f, int slot)
    {
        // One Screw object serves all seven slots. It is hidden or untouchable for a while after
        // each use, so a carry begun too early would pick up nothing.
        f.D.Until(() => Picture(f, "Screw").Enabled && Picture(f, "Screw").RaycastTarget, 3, "the screw back");
        Put(f, "Screw", "ScrewSlot" + slot);
    }

    [Fact]
    public void Only_the_seventh_slot_opens_every_slot_again_and_makes_the_drill_touchable()
    {
        var f = PlateLaid();
        foreach (int i in LowestFirst.Take(6)) Screw(f, i);
        f.D.Seconds(0.5f);
        // The count is static and shared by the slots; six leaves the drill locked and the screw
        // on offer.
        Assert.Equal(6, screwCollision.collisionCount);
        Assert.False(Picture(f, "Drill").RaycastTarget);
        Assert.True(Picture(f, "Screw").Enabled);
        // The screw's pointer, shown again after each release, points at the screw waiting in its holder.
        Assert.True(f.Out("ScrewTrayHint"));
        // Hit-testing at the pointer's fingertip must find the screw itself, not something lying
        // over it.
        Assert.Same(f.D.Find("Screw"), f.D.ObjectAt(Free.Guidance.Fingertip(f.D.Find("ScrewTrayHint"))));

        Screw(f, 1);
        // The drill unlocks between 0.3 s and 0.45 s after the last screw.
        f.D.Seconds(0.3f);
        Assert.False(Picture(f, "Drill").RaycastTarget);
        f.D.Seconds(0.15f);
        Assert.True(Picture(f, "Drill").RaycastTarget);
        Assert.False(Picture(f, "Screw").Enabled);
        // Filling a slot closes it, so all seven have to be open again for the drill to find them.
        Assert.All(Enumerable.Range(1, 7), i => Assert.True(f.D.Find("ScrewSlot" + i).GetComponent<BoxCollider2D>()!.Enabled));
        Assert.All(Enumerable.Range(1, 7), i => Assert.True(Picture(f, "ScrewSlot" + i).Enabled));
    }

    private static BrainFixture AllScrewed()
    {
        var f = PlateLaid();
        foreach (int i in LowestFirst) Screw(f, i);
        // Longer than the 0.45 s after which the drill is known to be touchable.
        f.D.Seconds(0.6f);
        return f;
    }

    [Fact]
    public void The_drill_stays_on_screws_one_to_six_and_goes_home_after_the_seventh_as_the_flap_comes()
    {
        var f = AllScrewed();
        var drill = f.D.Find("Drill");
        var drag = drill.GetComponent<drillDrag>()!;
        for (int n = 1; n <= 7; n++)
        {
            // Drilling turns a slot's collider off, so the first one still enabled is the next in
            // number order: slot 1, then 2, up to 7.
            var slot = Enumerable.Range(1, 7).Select(i => f.D.Find("ScrewSlot" + i)).First(s => s.GetComponent<BoxCollider2D>()!.Enabled);
            // A new carry counts only once the held picture takes a finger and the static
            // hasDrilled flag has cleared.
            f.D.Until(() => Picture(f, "DrillHeld").RaycastTarget && !drillDrag.hasDrilled, 3, "the drill free");
            // From the second screw on, the carry starts at the previous slot, where the drill was
            // left lying.
            f.Carry(drill, release: true, f.D.CentreOf(slot));
            Assert.Equal(n, drill.GetComponent<drillCollision>()!.drillCount);
            Assert.False(slot.GetComponent<BoxCollider2D>()!.Enabled);
            f.D.Seconds(1.3f);
            // The checks below hold for screws one to six only, as the seventh sends the drill
            // home.
            if (n == 7) break;
            Assert.Equal(f.D.CentreOf(slot).X, f.D.CentreOf(drill).X, 1);
            Assert.True(Picture(f, "DrillHeld").Enabled);
        }
        Assert.Equal(drag.stationaryPosition, drill.Transform.LocalPosition);
        Assert.True(Picture(f, "Drill").Enabled);
        f.D.Seconds(0.5f);
        // An X below 451 shows that the skin holder has begun to slide in.
        Assert.True(f.D.Find("CleanSkinHolder").Transform.LocalPosition.X < 451);
    }

    [Fact]
    public void A_drill_dropped_between_screws_goes_home_and_starts_from_the_tray()
    {
        var f = AllScrewed();
        var drill = f.D.Find("Drill");
        f.Carry(drill, release: true, f.At("ScrewSlot4"));
        // Lets the drilling on slot 4 finish, so the next carry starts from there.
        f.D.Seconds(1.4f);
        f.Carry(drill, release: true, f.At("CloseupBackground") + new Vector3(-1, 3, 0));
        f.D.Seconds(0.4f);
        Assert.Equal(drill.GetComponent<drillDrag>()!.stationaryPosition, drill.Transform.LocalPosition);
        // Going home does not undo the screw already drilled.
        Assert.Equal(1, drill.GetComponent<drillCollision>()!.drillCount);
    }
}
