/*
 * Builds a bare tray with two inactive grey tools, hands them to the knee tool regulator and
 * follows its timing on the driver's clock. The first test takes one tool from hidden through its
 * pulse to accepting touches; the second asks for a switch and expects the next tool to reach the
 * same state. Both read globalLockNo, which is 1 once the first tool is usable and 2 once the
 * second is.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella.Knee;

/// <summary>The knee surgery's own tray regulator: no tray slide at the start, a pulse before each tool takes a finger.</summary>
public class KneeToolRegulatorTests
{
    private static Driver Tray() => ShellFixture.Run(() =>
    {
        Camera.MakeDefault();
        var c = Canvas.Make("Canvas").Transform;
        var tray = SceneObject.Ui("Tray", c).At(0, -300);
        var slide = tray.AddComponent<PositionTweener>();
        slide.From = new Vector3(0, -600, 0);
        slide.To = new Vector3(0, -300, 0);
        // The tray already stands at the slide's end position and the slide is off, so a tray
        // found away from y = -300 means the slide was started.
        slide.Enabled = false;
        var tools = Enumerable.Range(1, 2).Select(i =>
        {
            var t = SceneObject.Ui("Tool" + i, tray.Transform);
            t.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
            var img = t.AddComponent<Image>();
            img.Color = Color.Gray;
            t.SetActive(false);
            return t;
        }).ToArray();
        var r = new SceneObject("Regulator").AddComponent<ToolRegulatorKneeSurgery>();
        r.trayTools = tools;
        r.Tray = tray;
    });

    /// <summary>
    /// Uses FindAny because the tools begin inactive.
    /// </summary>
    private static Image Picture(Driver d, string tool) => d.FindAny(tool)!.GetComponent<Image>()!;

    [Fact]
    public void The_first_tool_shows_at_065_s_and_takes_a_finger_only_after_its_pulse()
    {
        var d = Tray();
        d.Seconds(0.6f);
        Assert.False(d.FindAny("Tool1")!.ActiveSelf);
        d.Seconds(0.1f);
        Assert.True(d.FindAny("Tool1")!.ActiveSelf);
        Assert.False(Picture(d, "Tool1").RaycastTarget);
        Assert.Equal(-300f, d.Find("Tray").Transform.LocalPosition.Y, 1);

        d.Seconds(0.75f);
        var tool = d.Find("Tool1");
        Assert.Equal(Color.White, Picture(d, "Tool1").Color);
        Assert.NotNull(tool.GetComponent<ScaleTweener>());
        // The tool was built with a z scale of 1, so a smaller z shows that the pulse is under
        // way.
        Assert.True(tool.Transform.LocalScale.Z < 1f);
        Assert.False(Picture(d, "Tool1").RaycastTarget);

        // Brings the clock to 2.1 s: the pulse has removed its tween and restored the exact scale,
        // and touches follow within the next 0.1 s.
        d.Seconds(0.65f);
        Assert.Null(tool.GetComponent<ScaleTweener>());
        Assert.Equal(new Vector3(0.8f, 0.8f, 1), tool.Transform.LocalScale);
        d.Seconds(0.1f);
        Assert.True(Picture(d, "Tool1").RaycastTarget);
        Assert.Equal(1, d.FindComponent<ToolRegulatorKneeSurgery>()!.globalLockNo);
    }

    [Fact]
    public void A_switch_swaps_the_tool_behind_the_tray()
    {
        var d = Tray();
        // Equals the sum of the waits in the first test (0.6 + 0.1 + 0.75 + 0.65 + 0.1), so Tool1
        // is ready for use when the switch is asked for.
        d.Seconds(2.2f);
        d.FindComponent<ToolRegulatorKneeSurgery>()!.SwitchTool();
        d.Seconds(0.35f);
        Assert.False(d.FindAny("Tool1")!.ActiveSelf);
        Assert.True(d.FindAny("Tool2")!.ActiveSelf);
        d.Seconds(1.8f);
        Assert.True(Picture(d, "Tool2").RaycastTarget);
        Assert.Equal(2, d.FindComponent<ToolRegulatorKneeSurgery>()!.globalLockNo);
    }
}
