/*
 * Plays single tools of the rib-cage level and checks when each one works, what it leaves behind
 * and when the level moves on. To reach a later step a test sets tool_no and then calls BringTray,
 * which brings the tool at that list position; steps played in the close-up also need zoom_knee
 * switched on. The tool's tag is the main signal: MoveToolTag means it can be taken, Untagged that
 * a place has claimed it or its work is done. Tools missing from the level's list come in through
 * Extra, which inserts them at the current position.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Scenes.Kestrane;

namespace Brightward.Game.Tests.Kestrane.Ribcage;

public class RibcageToolTests
{
    [Fact]
    public void The_knife_cuts_only_while_the_finger_moves_right_and_only_after_it_has_settled()
    {
        var hand = new RibHand().Undress();
        hand.Bring("knife", "KnifeCollider");
        var cut = hand.Any("cut_image").GetComponent<Image>()!;
        hand.Stroke(hand.Any("knife_held"), 10); // within the first half second
        Assert.Equal(0f, cut.FillAmount);
        hand.D.Seconds(0.6f);
        hand.Stroke(hand.Any("knife_held"), 10, step: -0.02f);
        Assert.Equal(0f, cut.FillAmount);
        // Ten events to the right fill 0.07, or 0.007 an event, which also shows that the two
        // strokes before added nothing.
        hand.Stroke(hand.Any("knife_held"), 10);
        Assert.Equal(0.07f, cut.FillAmount, 3);
    }

    [Fact]
    public void The_stick_taken_again_while_it_glides_home_stays_in_the_hand()
    {
        var hand = new RibHand();
        hand.Manager.tool_no = 2;
        hand.Manager.BringTray();
        hand.Any("zoom_knee").SetActive(true);
        var stick = hand.Bring("stick", "tissueColl_top");
        hand.D.Seconds(0.4f);
        hand.Stroke(hand.Any("stick_inpos"), 3);
        hand.D.Until(() => stick.Tag == "MoveToolTag", 2, "stick usable");
        hand.D.Seconds(0.05f); // home, its picture swap still to come
        // The finger stays down for 0.4 s so that the pending picture swap falls due while the
        // stick is held; stick_held must stay shown all the same.
        hand.D.PressAt(hand.D.CentreOf(stick)).MoveTo(new Vector3(-2, 0, 0)).Seconds(0.4f);
        Assert.True(hand.Any("stick_held").ActiveInHierarchy);
        hand.D.Release();
    }

    [Fact]
    public void The_suction_switch_works_once_and_only_with_the_tube_attached()
    {
        var hand = new RibHand();
        hand.Any("zoom_bg").SetActive(true);
        var button = hand.Any("on_button");
        // This tap comes before any tube is attached, so the blood picture must stay off. The same
        // button is tapped again below with the tube in place.
        hand.D.Tap(button);
        Assert.False(hand.Any("blood").GetComponent<Image>()!.Enabled);
        hand.Manager.tool_no = 3;
        hand.Manager.BringTray();
        hand.Any("zoom_knee").SetActive(true);
        hand.Bring("tube", "TubeCollider");
        hand.D.Seconds(0.3f).Tap(button);
        hand.D.Seconds(0.5f);
        Assert.True(hand.Any("blood").GetComponent<Image>()!.Enabled);
        Assert.Equal("Untagged", hand.Any("tube_held").Tag);
        // The first 4 is the list position after the tube's 3, the second the limit in seconds.
        hand.UntilStep(4, 4);
    }

    [Fact]
    public void The_suction_switch_pressed_before_the_tube_was_ever_out_fails_nothing()
    {
        var hand = new RibHand();
        hand.Any("zoom_bg").SetActive(true);
        hand.D.Tap(hand.Any("on_button"));
        // The test looks for trouble in the log, where an Error line would tell of a failed tap.
        Assert.DoesNotContain(hand.D.Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void The_grinder_taken_to_the_left_side_first_grinds_only_that_side()
    {
        var hand = new RibHand();
        hand.Manager.tool_no = 5;
        hand.Manager.BringTray();
        hand.Any("zoom_knee").SetActive(true);
        var grinder = hand.Bring("grinder", "grinderColl_left");
        // The grinder goes home between the two sides, so the test waits for its slot before it
        // looks at the count and takes it out again.
        hand.UntilHome(grinder);
        Assert.Equal(1, grinder.GetComponent<G2_D_Grinder>()!.collision_no);
        Assert.True(hand.Any("grinderColl_right").GetComponent<Collider2D>()!.Enabled);
        hand.BringAgain(grinder, "grinderColl_right");
        hand.UntilStep(6);
        // Nothing is asserted after this, but Bring needs the drill ready within 15 s, so it shows
        // that the reversed order of sides still leads to a usable next step.
        hand.Bring("drill", "drillColl_left");
    }

    [Fact]
    public void The_drill_taken_to_the_left_screw_first_drives_only_that_screw()
    {
        var hand = new RibHand();
        hand.Manager.tool_no = 6;
        hand.Manager.BringTray();
        hand.Any("zoom_knee").SetActive(true);
        var drill = hand.BringAround("drill", "drillColl_left"); // a straight way from the tray passes the right screw
        hand.D.Seconds(0.5f);
        Assert.Equal(1, drill.GetComponent<G2_D_Drill>()!.collision_no);
        // The right place must keep its collider, or the second drag could not be noticed there
        // and the step would never reach 7.
        Assert.True(hand.Any("drillColl_right").GetComponent<Collider2D>()!.Enabled);
        hand.BringAgain(drill, "drillColl_right");
        hand.UntilStep(7);
    }

    [Fact]
    public void While_a_screw_turns_nothing_of_the_drill_shows_and_the_other_screws_pointer_waits_for_it()
    {
        var hand = new RibHand();
        hand.Manager.tool_no = 6;
        hand.Manager.BringTray();
        hand.Any("zoom_knee").SetActive(true);
        var drill = hand.Bring("drill", "drillColl_right");
        hand.D.Seconds(0.5f);
        Assert.DoesNotContain(drill.GetComponentsInChildren<Image>(), i => Free.Guidance.Visible(i));
        Assert.False(hand.Any("drill_hint_left").ActiveSelf);
        // The tag's return marks the end of the turning; the held picture and the pointer to the
        // left screw must both be back by then.
        hand.D.Until(() => drill.Tag == "MoveToolTag", 5, "usable again");
        Assert.True(Free.Guidance.Visible(hand.Any("drill_held").GetComponent<Image>()!));
        Assert.True(hand.Any("drill_hint_left").ActiveSelf);
    }

    [Fact]
    public void The_drill_is_held_by_its_handle_and_seats_its_bit_on_the_screw()
    {
        var hand = new RibHand();
        hand.Manager.tool_no = 6;
        hand.Manager.BringTray();
        hand.Any("zoom_knee").SetActive(true);
        var drill = hand.Ready("drill");
        var from = Free.ChildAim.PressPoint(hand.D, drill);
        hand.D.PressAt(from).MoveTo(from + new Vector3(-1, 1, 0));
        // The finger holds the drawn handle (the body picture's lower part).
        var finger = hand.Any("drill_body").Transform.InverseTransformPoint(drill.Transform.Position);
        // A dragged tool's position is the finger's, so the drill's position in the body picture's
        // own space tells where the finger holds it. Both ranges are in that picture's local
        // units, with negative Y below its pivot.
        Assert.InRange(finger.X, -15, 15);
        Assert.InRange(finger.Y, -97, -9);
        hand.D.Release();
        hand.BringAround("drill", "drillColl_left");
        hand.D.Seconds(0.3f);
        // The point (0, 38) of the held picture is where the bit ends. It is taken to world space
        // so that it can be compared with the screw's box.
        var point = hand.Any("drill_held").Transform.TransformPoint(new Vector3(0, 38, 0));
        var screw = Free.Guidance.Box.Of(hand.Any("screw_left"));
        // A quarter of the screw's width is allowed: for a screw 0.4 units wide, the bit must end
        // within 0.1 of its centre.
        Assert.True(Vector2.Distance(screw.Centre, new Vector2(point.X, point.Y)) < (screw.X1 - screw.X0) / 4);
    }

    /// <summary>Waiting for the drag on to its next place, a tool is taken by a press anywhere on what is drawn of it.</summary>
    [Theory]
    [InlineData("drill_held")]
    [InlineData("drill_body")]
    [InlineData("needle_held")]
    public void A_tool_waiting_at_its_place_is_taken_by_a_press_on_its_picture(string picture)
    {
        var hand = new RibHand().Undress();
        bool drill = picture.StartsWith("drill");
        // The picture's name picks the step: both drill pictures need position 6 and the zoom
        // view, the needle position 10 on the patient.
        hand.Manager.tool_no = drill ? 6 : 10;
        hand.Manager.BringTray();
        if (drill) hand.Any("zoom_knee").SetActive(true);
        // One place is served first, so that the tool then waits there for its next drag instead
        // of lying on the tray.
        var tool = drill ? hand.BringAround("drill", "drillColl_left") : hand.Bring("needle", "stitch_4");
        hand.D.Until(() => tool.Tag == "MoveToolTag", 5, "usable again");
        var at = new Vector3(Free.Guidance.Box.Of(hand.Any(picture)).Centre, 0);
        hand.D.PressAt(at).MoveTo(at + new Vector3(-0.5f, 0, 0));
        Assert.True(Vector3.Distance(hand.D.WorldOf(hand.D.Platform.Pointer), tool.Transform.Position) < 0.01f); // it follows the finger
        hand.D.Release();
    }

    [Fact]
    public void The_needle_on_the_tray_is_taken_by_a_press_on_its_point_and_only_its_small_trigger_meets_the_stitches()
    {
        var hand = new RibHand().Undress();
        hand.Manager.tool_no = 10;
        hand.Manager.BringTray();
        var needle = hand.Ready("needle");
        var point = needle.Transform.TransformPoint(new Vector3(-25, 25, 0)); // the drawn point, off the trigger
        point.Z = 0;
        hand.D.PressAt(point).MoveTo(point + new Vector3(-0.5f, 0.5f, 0));
        Assert.True(hand.Any("needle_held").ActiveInHierarchy);
        Assert.True(Vector3.Distance(hand.D.WorldOf(hand.D.Platform.Pointer), needle.Transform.Position) < 0.01f);
        // The needle carries two boxes, the small trigger first and a second one that lets a press
        // on the drawn point count. The second must be off while the needle is held, or it would
        // meet stitches that the trigger has not reached.
        var boxes = needle.GetComponents<BoxCollider2D>();
        Assert.Equal(new[] { true, false }, boxes.Select(b => b.Enabled)); // held, the trigger alone
        // A box of 40 centred on the needle reaches 20 each way, so the press at (-25, 25) falls
        // outside it.
        Assert.Equal(new Vector2(40, 40), boxes[0].Size);
        hand.D.Release();
        hand.UntilHome(needle);
        // The second box is given one more frame after the homecoming to be switched on again,
        // ready for the next press.
        hand.D.Frames(1);
        Assert.True(boxes[1].Enabled);
    }

    [Fact]
    public void A_released_tool_glides_back_to_its_tray_slot()
    {
        var hand = new RibHand().Undress();
        var knife = hand.Ready("knife");
        // The condition never holds, so the drag runs through all twelve steps and lets go at (-4,
        // 2), where no place takes the knife.
        hand.Carry(knife, new Vector3(-4, 2, 0), () => false);
        hand.D.Seconds(0.4f);
        Assert.Equal(CanvasKit.Slot, knife.Transform.LocalPosition);
    }

    /// <summary>The cotton out on the tray and the medicine spread on the stitches.</summary>
    private static (RibHand hand, SceneObject cotton, SceneObject medicine) CottonStep()
    {
        var hand = new RibHand().Undress();
        hand.Manager.tool_no = 12;
        hand.Manager.BringTray();
        var medicine = hand.Any("medicine");
        // Jumping to position 12 skips the step that spreads the medicine, so its full size is set
        // by hand.
        medicine.Transform.LocalScale = Vector3.One;
        return (hand, hand.Ready("cotton"), medicine);
    }

    [Fact]
    public void Cotton_rubs_count_across_turns()
    {
        var (hand, cotton, medicine) = CottonStep();
        // Nine entries and a release must leave the count at 9. Six more make fifteen at most, and
        // by then the cotton must be done; a count that began anew with each turn would stand at
        // 6.
        hand.Rub(cotton, medicine, 9);
        hand.D.Seconds(0.5f);
        Assert.Equal(9, cotton.GetComponent<G2_D_Cotton>()!.collision_no);
        hand.Rub(cotton, medicine, 6);
        Assert.Equal("Untagged", cotton.Tag);
        hand.UntilStep(13, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_cotton_takes_a_childs_rubbing_across_the_medicine(int seed)
    {
        var (hand, cotton, medicine) = CottonStep();
        // The seeds give three rubbing runs, and each stops as soon as the cotton's tag shows that
        // it is done.
        Free.ChildRub.Make(hand.D, cotton, medicine, () => cotton.Tag == "Untagged", seed);
        hand.UntilStep(13, 3);
    }

    /// <summary>A tool not in the level's own list, put on the tray as the next one.</summary>
    private static SceneObject Extra<T>(RibHand hand, string name, Action<T> set) where T : RibTool, new()
    {
        var tray = hand.Tray;
        var tool = SceneObject.Ui(name, tray.Transform);
        // The slot (40, 8) must match returnPosition below, so that the tool glides back to where
        // it lay.
        tool.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(40, 8), new Vector2(110, 110));
        tool.AddComponent<Image>().Show("Kestrane/Ribcage/screw");
        tool.AddComponent<BoxCollider2D>().Size = new Vector2(60, 60);
        tool.AddComponent<Body2D>();
        var held = SceneObject.Ui(name + "_held", tool.Transform);
        held.AddComponent<Image>().Show("Kestrane/Ribcage/screw");
        held.AddComponent<ScaleTweener>().Enabled = false;
        held.SetActive(false);
        var script = tool.AddComponent<T>();
        script.returnPosition = new Vector3(40, 8, 0);
        set(script);
        var m = hand.Manager;
        // Inserting at tool_no pushes the present tool one place back: with tool_no 0 and the
        // knife first, the list becomes the new tool, then the knife. BringTray must come after
        // this and after the caller's set, so that the new tool comes out with its fields filled.
        m.tools.Insert(m.tool_no, tool);
        m.BringTray();
        return tool;
    }

    private static SceneObject Hole(RibHand hand, string name, float x)
    {
        var hole = SceneObject.Ui(name, hand.Any("myChar").Transform);
        hole.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(x, 150), new Vector2(10, 10));
        hole.AddComponent<BoxCollider2D>().Size = new Vector2(60, 60);
        // The order of the children counts: the test reads the screw as child 0, and the unused
        // object keeps the mark at index 2.
        SceneObject.Ui("screw", hole.Transform).SetActive(false);
        SceneObject.Ui("unused", hole.Transform);
        SceneObject.Ui("mark", hole.Transform).AddComponent<Image>();
        return hole;
    }

    [Fact]
    public void Two_screws_in_two_holes_end_the_step_and_a_hole_takes_one_screw()
    {
        var hand = new RibHand().Undress();
        var left = Hole(hand, "screwColl_left", -300);
        var right = Hole(hand, "screwColl_right", 300);
        hand.D.Seconds(3); // the knife is out first
        // Both hints are made as children of the tool and set before it comes out on the tray.
        var screw = Extra<G2_D_Screw>(hand, "screw_tool", s => { s.hint_left = SceneObject.Ui("hl", s.Transform); s.hint_right = SceneObject.Ui("hr", s.Transform); });
        var script = screw.GetComponent<G2_D_Screw>()!;
        hand.Bring("screw_tool", "screwColl_left");
        Assert.True(left.Transform.GetChild(0).Object.ActiveSelf);
        Assert.Equal("Untagged", screw.Tag);
        // The second visit to the filled hole runs its whole way without being counted, so
        // collision_no stays at 1.
        hand.BringAgain(screw, "screwColl_left");
        Assert.Equal(1, script.collision_no);
        hand.D.Seconds(0.5f);
        // The position is read before the last screw goes in; 0.25 s after that screw it must be
        // one higher.
        int step = hand.Manager.tool_no;
        hand.BringAgain(screw, "screwColl_right");
        Assert.Equal(2, script.collision_no);
        hand.D.Seconds(0.25f);
        Assert.Equal(step + 1, hand.Manager.tool_no);
    }

    [Fact]
    public void The_shock_holds_for_its_current_then_wakes_the_heart()
    {
        var hand = new RibHand().Undress();
        hand.D.Seconds(3);
        var shock = Extra<G2_D_Shock>(hand, "shock_tool", s => { s.rib_cage = hand.Any("rib_cage"); s.hint = SceneObject.Ui("h", s.Transform); });
        hand.Bring("shock_tool", "ShockCollider");
        // At 5.4 s the shock tool must still sit on its place with the heart dark, and 0.2 s later
        // the heart glows, so the hold ends between those two times. The rib cage's tag then shows
        // that it can be moved.
        hand.D.Seconds(5.4f);
        Assert.False(hand.Any("heart_glow").ActiveSelf);
        Assert.Equal("ShockCollider", shock.Transform.Parent!.Object.Name);
        hand.D.Seconds(0.2f);
        Assert.True(hand.Any("heart_glow").ActiveSelf);
        Assert.Equal("MoveToolTag", hand.Any("rib_cage").Tag);
    }

    [Fact]
    public void The_marker_draws_its_line_in_143_rightward_strokes_and_goes_home()
    {
        var hand = new RibHand().Undress();
        var place = SceneObject.Ui("MarkerCollider", hand.Any("myChar").Transform);
        place.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(300, 100), new Vector2(10, 10));
        place.AddComponent<BoxCollider2D>().Size = new Vector2(80, 80);
        var line = SceneObject.Ui("marker_line_test", place.Transform).AddComponent<Image>();
        line.Type = ImageType.Filled;
        line.FillAmount = 0;
        hand.D.Seconds(3); // the knife is out first
        var marker = Extra<G2_D_Marker>(hand, "marker_tool", m => { m.markerline_img = line; m.hint = SceneObject.Ui("h", m.Transform); });
        hand.Bring("marker_tool", "MarkerCollider");
        hand.D.Seconds(0.6f);
        var script = marker.GetComponent<G2_D_Marker>()!;
        // Calls 0 to 141 are 142 strokes and must leave the line short of full. Call 142 is the
        // 143rd and fills it, and one more must not push it past 1.
        for (int i = 0; i < 142; i++) StrokeRight(hand, script, i);
        Assert.True(line.FillAmount < 1f);
        StrokeRight(hand, script, 142);
        Assert.Equal(1f, line.FillAmount);
        StrokeRight(hand, script, 143);
        Assert.Equal(1f, line.FillAmount);
        // The position is read after the line is full but before the hand-over, which must come
        // within the next 0.6 s.
        int step = hand.Manager.tool_no;
        hand.D.Seconds(0.6f);
        Assert.Equal(step + 1, hand.Manager.tool_no);
        Assert.Equal(hand.Tray.Transform, marker.Transform.Parent);
    }

    /// <summary>One drag event on the marker with the finger one pixel further right.</summary>
    private static void StrokeRight(RibHand hand, G2_D_Marker marker, int i)
    {
        // The pointer's X grows with i, so calls must come with rising numbers to count as moves
        // to the right: 0 gives 300, 1 gives 301.
        hand.D.Platform.Pointer = new Vector2(300 + i, 300);
        hand.D.Frames(1);
        // Extra puts no PointerRelay on the tool, so the handler is called directly, after a frame
        // has run with the new pointer.
        marker.Marker_Drag();
    }
}
