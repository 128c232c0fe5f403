/*
 * Checks the helpers that decide which tool or tray is out and when it may be touched: the tool
 * lock, the stepper, the tray with its delayed entry, and the cell panel. Each test builds only
 * the objects its component needs, calls the component as the game would, and moves the clock in
 * steps that land just before and just after the expected moment. The time steps add up within a
 * test, so changing one shifts every later check.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Tests.Orvella.Tools;

public sealed class LocksAndTraysTests
{
    /// <summary>
    /// An object that does not exist counts as not out, the same as one that is inactive or has an
    /// inactive parent.
    /// </summary>
    private static bool Out(Driver d, string name) => d.FindAny(name) is { ActiveInHierarchy: true };

    [Fact]
    public void The_tool_lock_shows_one_tool_at_a_time()
    {
        var d = ShellFixture.Run(() =>
        {
            var c = Canvas.Make("Canvas").Transform;
            var l = new SceneObject("Locks").AddComponent<toolLockController>();
            SceneObject Tool(string n) { var o = SurgeryParts.Empty(c, n, 0, 0); o.SetActive(false); return o; }
            l.scissor = Tool("Scissor");
            l.laser = Tool("Laser");
            l.tissue = Tool("Tissue");
            l.fingerdish = Tool("Dish");
            l.magnifyingGlass = Tool("Glass");
        }).Frames(2);
        var locks = d.FindComponent<toolLockController>()!;
        locks.unlockLaser();
        locks.unlockScissor();
        Assert.False(Out(d, "Laser"));
        Assert.True(Out(d, "Scissor"));
        // Unlocking the tool that is already out must keep it out: the call hides the others and
        // is no toggle.
        locks.unlockScissor();
        Assert.True(Out(d, "Scissor"));
        locks.unlockMagnifyingGlass();
        Assert.Equal(new[] { false, true }, new[] { Out(d, "Scissor"), Out(d, "Glass") });
    }

    [Fact]
    public void The_stepper_takes_a_prop_back_and_stops_its_slide_2_5_s_later_and_steps_through_its_tools()
    {
        var d = ShellFixture.Run(() =>
        {
            var c = Canvas.Make("Canvas").Transform;
            var prop = SurgeryParts.Empty(c, "Prop", 0, 0);
            // The slide takes 4 s, longer than the 2.5 s cut-off, so when it is found disabled it
            // was stopped and did not simply finish.
            SurgeryParts.Slide(prop, new Vector3(0, -600, 0), new Vector3(0, 0, 0), 4f);
            var s = new SceneObject("Stepper").AddComponent<inductController>();
            s.Tools = new[] { SurgeryParts.Empty(c, "A", 0, 0), SurgeryParts.Empty(c, "B", 0, 0) };
            foreach (var t in s.Tools) t.SetActive(false);
        }).Frames(2);
        var st = d.FindComponent<inductController>()!;
        var slide = d.Find("Prop").GetComponent<PositionTweener>()!;
        // Puts the slide at its far end, so that taking the prop back has the full 4 s to run.
        slide.Factor = 1f;
        st.takeback(d.Find("Prop"));
        d.Seconds(2.45f);
        Assert.True(slide.Enabled);
        d.Seconds(0.1f);
        Assert.False(slide.Enabled);
        st.nextToolEnable();
        st.nextToolEnable();
        // There are two tools, so this third call has nothing left to show: B stays out and index
        // stays at 2, the length of the array.
        st.nextToolEnable();
        Assert.Equal(new[] { false, true }, new[] { Out(d, "A"), Out(d, "B") });
        Assert.Equal(2, st.index);
    }

    [Fact]
    public void The_tray_waits_its_delay_only_for_the_first_slide_in()
    {
        var d = ShellFixture.Run(() =>
        {
            var c = Canvas.Make("Canvas").Transform;
            var tray = SurgeryParts.Empty(c, "Tray", 0, 0);
            var slide = SurgeryParts.Slide(tray, new Vector3(0, -600, 0), new Vector3(0, -300, 0), 0.5f);
            // With the delay, the 0.5 s slide covers 1.0 s to 1.5 s: the tray is still at -600 at
            // 0.9 s and has reached -300 by 1.6 s.
            slide.Delay = 1f;
            tray.AddComponent<trayInitializer>().tweenPoisitonOfTray = slide;
            var r = new SceneObject("Regulator").AddComponent<ToolRegulator>();
            r.Tray = tray;
        });
        var tray = d.Find("Tray");
        d.Seconds(0.9f);
        Assert.Equal(-600f, tray.Transform.LocalPosition.Y);
        d.Seconds(0.7f);
        Assert.Equal(-300f, tray.Transform.LocalPosition.Y);
        d.Seconds(1.4f);
        d.FindComponent<ToolRegulator>()!.takeback(tray);
        d.Seconds(0.1f);
        // Only 0.1 s after takeback the tray has already moved. Had the 1 s delay still applied,
        // it would be standing at -300.
        Assert.True(tray.Transform.LocalPosition.Y < -300f);
    }

    [Fact]
    public void The_cell_panel_pulses_its_first_tool_and_makes_it_touchable_after_1_02_s()
    {
        var d = ShellFixture.Run(() =>
        {
            var c = Canvas.Make("Canvas").Transform;
            var panel = SurgeryParts.Empty(c, "Panel", 0, 0);
            SurgeryParts.Slide(panel, new Vector3(-900, 0, 0), new Vector3(-500, 0, 0), 0.4f);
            var r = new SceneObject("CellPanel").AddComponent<toolRegulatorPanel>();
            r.panelTray = panel;
            r.cellJoiner = SurgeryParts.Picture(panel.Transform, "Joiner", "Common/Hints/hint_hand", 0, 0, touch: true).Object;
            // A scale other than 1 shows that the pulse returns the tool to its own size and not
            // to a default one.
            r.cellJoiner.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
            r.laser = SurgeryParts.Picture(panel.Transform, "Laser", "Common/Hints/hint_hand", 0, 0, touch: true).Object;
            r.laser.SetActive(false);
        });
        d.Frames(1);
        var joiner = d.Find("Joiner");
        var img = joiner.GetComponent<Image>()!;
        // The picture was made touchable, so the panel itself must have switched touch off within
        // the first frame.
        Assert.False(img.RaycastTarget);
        d.Seconds(0.6f);
        Assert.NotNull(joiner.GetComponent<ScaleTweener>());
        Assert.NotEqual(new Vector3(0.8f, 0.8f, 1), joiner.Transform.LocalScale);
        // Brings the clock to about 1.05 s, just past the 1.02 s mark, where the pulse must be
        // gone, the scale restored and touch back on.
        d.Seconds(0.45f);
        Assert.True(img.RaycastTarget);
        Assert.Equal(new Vector3(0.8f, 0.8f, 1), joiner.Transform.LocalScale);
        Assert.Null(joiner.GetComponent<ScaleTweener>());
        var r = d.FindComponent<toolRegulatorPanel>()!;
        r.activateTool(r.laser);
        Assert.False(Out(d, "Joiner"));
        Assert.True(Out(d, "Laser"));
    }
}
