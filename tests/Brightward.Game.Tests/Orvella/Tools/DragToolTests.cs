/*
 * Checks the drag cycle shared by the OrvellaDragTool kinds: press, follow the finger, release,
 * wait, fly home. Scene builds one tool of the requested type with a single pointer, and Check
 * takes it through a whole cycle with the waits and the look expected of that type. The remaining
 * tests cover what can hold a tool still: a missing panel regulator, or canMove being off.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella.Tools;

public sealed class DragToolTests
{
    /// <summary>
    /// Kept away from the canvas centre so that a tool left at the drop point cannot be mistaken
    /// for one that came home.
    /// </summary>
    private static readonly Vector3 Home = new(-300, -200, 0);

    /// <summary>One tool of the given kind on a canvas, with a panel regulator unless told otherwise.</summary>
    private static Driver Scene<T>(bool panel = true) where T : OrvellaDragTool, new() => ShellFixture.Run(() =>
    {
        var c = Canvas.Make("Canvas").Transform;
        if (panel) new SceneObject("Panel").AddComponent<toolRegulatorBrainPanel>();
        var t = SurgeryParts.Tool<T>(c, "Tool", "Common/Hints/hint_hand", Home.X, Home.Y, "tool", new Vector2(120, 120));
        // Only swap tools have a second picture to show while held; the others keep their own
        // image throughout.
        if (t is SwapDragTool s) SurgeryParts.Held(s, "Common/Hints/hint_arrow", new Vector2(120, 120));
        t.Object.GetComponent<HintController>()!.hints = new[] { SurgeryParts.Hint(c, "Pointer", 200, 0) };
    }).Seconds(0.5f);

    /// <summary>
    /// w1 is the wait from the release until the tool's own look is back, w2 the further wait until
    /// it can be pressed. For the marker, 0.1 and 0.1 mean: look back but not pressable at 0.12 s,
    /// pressable at 0.22 s, home with its pointer hidden at 0.52 s.
    /// </summary>
    private static void Check<T>(float w1, float w2, bool swap) where T : OrvellaDragTool, new()
    {
        var d = Scene<T>();
        var tool = d.Find("Tool");
        var t = tool.GetComponent<T>()!;
        d.DragTo(tool, new Vector3(0, 1, 0), release: false);
        Assert.True(t.hasBegun);
        Assert.True(d.Find("Pointer").GetComponent<Image>()!.Enabled);
        Assert.Equal(!swap, t.thisImage.Enabled);
        Assert.False(t.thisImage.RaycastTarget);
        d.Release().Seconds(w1 + 0.02f);
        Assert.True(t.thisImage.Enabled);
        // With w2 at zero there is no second stage, so the tool must be pressable as soon as its
        // look is back.
        Assert.Equal(w2 <= 0f, t.thisImage.RaycastTarget);
        d.Seconds(w2);
        Assert.True(t.thisImage.RaycastTarget);
        d.Seconds(0.3f);
        Assert.Equal(Home, tool.Transform.LocalPosition);
        Assert.False(d.Find("Pointer").GetComponent<Image>()!.Enabled);
    }

    [Fact] public void A_marker_let_go_away_flies_home_and_is_ready_0_2_s_later() => Check<markerDragChinSurgery>(0.1f, 0.1f, true);
    [Fact] public void A_plate_keeps_its_look_and_is_ready_0_4_s_after_the_release() => Check<silverplateDragChinSurgery>(0.3f, 0.1f, false);
    [Fact] public void A_screw_has_a_single_reset_wait() => Check<screwDragChinSurgery>(0.3f, 0f, false);
    [Fact] public void The_common_scalpel_shares_the_shape() => Check<scalpelDrag>(0.1f, 0.1f, true);

    [Fact]
    public void A_panel_tool_in_a_scene_without_its_regulator_does_not_move()
    {
        var d = Scene<markerDragChinSurgery>(panel: false);
        var tool = d.Find("Tool");
        d.DragTo(tool, new Vector3(0, 1, 0));
        Assert.False(tool.GetComponent<markerDragChinSurgery>()!.hasBegun);
        Assert.Equal(Home, tool.Transform.LocalPosition);
        Assert.True(tool.GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void The_tool_sits_under_the_finger_and_a_step_can_freeze_it()
    {
        // Built without the panel regulator and still draggable, unlike the marker in the test
        // above.
        var d = Scene<stethoscopeDragChin>(panel: false);
        var tool = d.Find("Tool");
        var t = tool.GetComponent<stethoscopeDragChin>()!;
        var target = new Vector3(1.5f, 0.5f, 0);
        d.DragTo(tool, target, release: false);
        Assert.Equal(target.X, tool.Transform.Position.X, 2);
        Assert.Equal(target.Y, tool.Transform.Position.Y, 2);
        // From here neither the move nor the release has an effect: the tool stays at the target
        // and its drag still counts as begun.
        t.canMove = false;
        d.MoveTo(Vector3.Zero).Release().Seconds(0.5f);
        Assert.Equal(target.X, tool.Transform.Position.X, 2);
        Assert.True(t.hasBegun);
        t.canMove = true;
        // The finger is already up, so no release will come; the drag has to be ended by a direct
        // call before the tool can fly home.
        t.endDrag();
        d.Seconds(0.5f);
        Assert.Equal(Home, tool.Transform.LocalPosition);
    }

    [Fact]
    public void The_bone_piece_waits_for_the_cutter()
    {
        var d = Scene<crackedboneDragChinSurgery>();
        var tool = d.Find("Tool");
        d.DragTo(tool, Vector3.Zero);
        Assert.Equal(Home, tool.Transform.LocalPosition);
        // The first drag left the piece at home because canMove was off; the same drag now moves
        // it. It is not released, so the position is read before any flight home.
        tool.GetComponent<crackedboneDragChinSurgery>()!.canMove = true;
        d.Seconds(0.5f).DragTo(tool, Vector3.Zero, release: false);
        Assert.NotEqual(Home, tool.Transform.LocalPosition);
    }
}
