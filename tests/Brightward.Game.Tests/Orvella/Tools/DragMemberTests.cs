/*
 * Plays presses, drags and releases on four surgery tools whose drags do more than follow the
 * finger: the tissue, the jar, the clip tool and the scissors. A test hands Scene a callback that
 * builds its tool on a canvas, and Scene returns a Driver that has already played half a second.
 * The test then drives that Driver and reads back images, positions and flags, finding objects by
 * the names given in the callback. The clip and scissors tests also use static fields of the tool
 * classes, which belong to the class and not to the scene just built.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella.Tools;

public sealed class DragMemberTests
{
    private const string Pic = "Common/Hints/hint_hand";

    /// <summary>
    /// Both regulators exist before build runs, so the tool under test is made in a scene that
    /// already has them. Passing trayGate as false leaves the tray's tweenScaleComplete false,
    /// which is how a test gets a press refused.
    /// </summary>
    private static Driver Scene(Action<Transform> build, bool trayGate = true) => ShellFixture.Run(() =>
    {
        var c = Canvas.Make("Canvas").Transform;
        new SceneObject("Panel").AddComponent<toolRegulatorBrainPanel>();
        var tray = new SceneObject("Tray").AddComponent<ToolRegulator>();
        tray.isSixthScene = true;
        tray.tweenScaleComplete = trayGate;
        build(c);
    }).Seconds(0.5f);

    private static SceneObject Pointer(Transform c, string name) => SurgeryParts.Hint(c, name, 300, 0);
    /// <summary>
    /// Reads only the Enabled flag of the image; whether the object itself is active is asked
    /// separately through ActiveSelf.
    /// </summary>
    private static bool Shown(Driver d, string name) => d.Find(name).GetComponent<Image>()!.Enabled;

    [Fact]
    public void A_refused_press_on_the_tissue_still_hides_its_waiting_pointer()
    {
        var d = Scene(c =>
        {
            var t = SurgeryParts.Tool<tissueDrag>(c, "Tissue", Pic, -300, 0, "tissueTool", new Vector2(100, 100));
            t.dragImage = SurgeryParts.Picture(t.Transform, "TissueHeld", Pic, 0, 0);
            t.bloodyTissueImage = SurgeryParts.Picture(t.Transform, "Bloody", Pic, 0, 0);
            t.bloodyTissueImage.Enabled = false;
            t._Hint = SurgeryParts.Empty(c, "Waiting", -300, 100);
        }, trayGate: false);
        // Checked before the press, since otherwise a pointer that had never been out would pass
        // the check after it.
        Assert.True(d.Find("Waiting").ActiveSelf);
        d.DragTo(d.Find("Tissue"), Vector3.Zero);
        Assert.False(d.FindAny("Waiting")!.ActiveSelf);
        // The drag did not begin, so the pointer was hidden by the press itself and not by a drag
        // under way.
        Assert.False(d.Find("Tissue").GetComponent<tissueDrag>()!.hasBegun);
        Assert.False(Shown(d, "Bloody"));
    }

    [Fact]
    public void The_jar_lifts_its_cap_and_is_pressable_again_1_1_s_after_the_release()
    {
        var d = Scene(c =>
        {
            var t = SurgeryParts.Tool<piodineDrag>(c, "Jar", Pic, -300, 0, "Untagged", new Vector2(100, 100));
            t.dragImage = SurgeryParts.Picture(t.Transform, "Bottle", Pic, 0, 0).Object;
            SurgeryParts.Trigger(t.dragImage, 40, 40);
            t.dragImage.SetActive(false);
            t.capImage = SurgeryParts.Picture(t.Transform, "Cap", Pic, 0, 40).Object;
            // The cap and the bottle both start out of sight, so finding them shown during the
            // drag proves that the press brought them out.
            t.capImage.GetComponent<Image>()!.Enabled = false;
            // The lifted place differs from the resting one in both x and y; the cap is built at
            // the resting place, (0, 40), and must be back there at the end.
            t.capPosition = new Vector3(40, 90, 0);
            t.capstationaryPosition = new Vector3(0, 40, 0);
        });
        var jar = d.Find("Jar");
        d.DragTo(jar, new Vector3(0, 1, 0), release: false).Seconds(0.25f);
        Assert.Equal(new Vector3(40, 90, 0), d.Find("Cap").Transform.LocalPosition);
        Assert.True(Shown(d, "Cap") && Shown(d, "Bottle") && !jar.GetComponent<Image>()!.Enabled);
        // The two waits bracket the moment of readiness: at 1.05 s after the release the jar must
        // still ignore presses, and at 1.15 s it must take them.
        d.Release().Seconds(1.05f);
        Assert.False(jar.GetComponent<Image>()!.RaycastTarget);
        d.Seconds(0.1f);
        Assert.True(jar.GetComponent<Image>()!.RaycastTarget);
        Assert.False(d.FindAny("Bottle")!.ActiveSelf);
        Assert.Equal(new Vector3(0, 40, 0), d.Find("Cap").Transform.LocalPosition);
    }

    [Fact]
    public void After_the_left_clip_the_clip_tool_hands_out_the_right_one_with_the_second_pointers()
    {
        var d = Scene(c =>
        {
            var t = SurgeryParts.Tool<clipDragChinSurgery>(c, "Clip", Pic, -300, 0, "Untagged", new Vector2(100, 100));
            t.dragClips = new[] { "Left", "Right" }.Select(n =>
            {
                var o = SurgeryParts.Picture(t.Transform, n, Pic, 0, 0).Object;
                // Gives the tags clipLeft and clipRight, in the order in which the clips are to be
                // handed out.
                o.Tag = "clip" + n;
                o.GetComponent<Image>()!.Enabled = false;
                SurgeryParts.Trigger(o, 30, 30);
                return o;
            }).ToArray();
            var h = t.Object.GetComponent<HintController>()!;
            h.hints = new[] { Pointer(c, "First") };
            h.hints2 = new[] { Pointer(c, "Second") };
            SurgeryParts.Region(c, "LeftEdge", 0, 0, 80, 80).AddComponent<leftclipCollisionChinSurgery>().hint = h.hints[0];
        });
        var clip = d.Find("Clip");
        d.Drag(clip, d.Find("LeftEdge")).Seconds(0.5f);
        // A static flag, set by the contact with the left edge; the clip is also moved under that
        // edge in the scene tree.
        Assert.True(clipDragChinSurgery.leftClipAttached);
        Assert.Equal("LeftEdge", d.Find("Left").Transform.Parent!.Object.Name);
        // The second press must take its pointer from hints2 and its picture from the second clip,
        // while the first pointer stays hidden.
        d.DragTo(clip, new Vector3(-1, 2, 0), release: false);
        Assert.True(Shown(d, "Second"));
        Assert.False(Shown(d, "First"));
        Assert.True(Shown(d, "Right"));
    }

    [Fact]
    public void Scissors_carrying_a_half_show_no_pointer_and_keep_their_held_look()
    {
        var d = Scene(c =>
        {
            var t = SurgeryParts.Tool<scissorDragChinSurgery>(c, "Scissors", Pic, -300, 0, "scissor", new Vector2(100, 100));
            SurgeryParts.Held(t, Pic);
            var h = t.Object.GetComponent<HintController>()!;
            h.hints = new[] { Pointer(c, "Line") };
            h.hints2 = new[] { Pointer(c, "Halves") };
        });
        var s = d.Find("Scissors");
        var drag = s.GetComponent<scissorDragChinSurgery>()!;
        // Set by hand because this scene has no bandage to cut; with it on, the press shows the
        // pointer from hints2.
        scissorDragChinSurgery.bandageCut = true;
        d.DragTo(s, new Vector3(0, 1, 0), release: false);
        Assert.True(Shown(d, "Halves"));
        // Changed between the press and the release, so that the release is the first step to meet
        // scissors that carry something.
        scissorDragChinSurgery.isHoldingBandage = true;
        d.Release().Seconds(0.5f);
        Assert.True(Shown(d, "Halves"));
        // Half a second after the release the held picture is still on and the tool's own picture
        // off, where an empty-handed tool would have changed back.
        Assert.True(drag.dragImage.Enabled);
        Assert.False(drag.thisImage.Enabled);
        d.DragTo(s, new Vector3(0, 1, 0), release: false);
        Assert.False(Shown(d, "Line"));
        Assert.True(drag.hasBegun);
    }
}
