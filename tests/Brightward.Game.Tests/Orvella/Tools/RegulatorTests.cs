/*
 * Checks the order and timing in which trays and panels hand out tools, and the rules by which
 * hint pointers are switched. ToolRegulator slides the tray in, shows one tool, and on each
 * SwitchTool replaces it with the next; toolRegulatorBrainPanel does the same through browseTool
 * but ends in a finished short level. Both run on the tray built by Tray, whose tools start
 * tinted, untouchable and inactive, so each stage of handing out can be seen separately. The clock
 * is never reset within a test, so the waits build on each other.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella.Tools;

public sealed class RegulatorTests
{
    private static readonly Color Tint = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>A tray that slides in from below with three tinted, untouchable tools on it.</summary>
    private static (SceneObject tray, SceneObject[] tools) Tray(Transform canvas)
    {
        var tray = SceneObject.Ui("Tray", canvas);
        var slide = tray.AddComponent<PositionTweener>();
        slide.From = new Vector3(0, -600, 0);
        slide.To = new Vector3(0, -280, 0);
        slide.Duration = 0.7f;
        // The slide is off and the tray is put at its start by hand, so it moves only when a
        // regulator starts it.
        slide.Enabled = false;
        tray.Transform.LocalPosition = slide.From;
        var tools = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            tools[i] = SceneObject.Ui("Tool" + i, tray.Transform);
            var img = tools[i].AddComponent<Image>();
            img.Color = Tint;
            img.RaycastTarget = false;
            tools[i].SetActive(false);
        }
        return (tray, tools);
    }

    /// <summary>
    /// A missing object gives false as well, which lets the panel test ask for a finish popup that
    /// was never made.
    /// </summary>
    private static bool Out(Driver d, string name) => d.FindAny(name) is { ActiveInHierarchy: true };

    private static Driver TrayScene(bool gate = false) => ShellFixture.Run(() =>
    {
        var canvas = Canvas.Make("Canvas");
        var (tray, tools) = Tray(canvas.Transform);
        var r = new SceneObject("Regulator").AddComponent<ToolRegulator>();
        r.trayTools = tools;
        r.Tray = tray;
        r.tweenScaleComplete = gate;
    });

    [Fact]
    public void The_tray_hands_out_three_tools_in_order_one_per_switch()
    {
        var d = TrayScene();
        var r = d.FindComponent<ToolRegulator>()!;
        // The slide lasts 0.7 s. At 0.5 s it is still running, so no tool may be out; at 0.8 s it
        // has ended and the first tool shows.
        d.Seconds(0.5f);
        Assert.False(r.tweenScaleComplete);
        Assert.False(Out(d, "Tool0"));
        d.Seconds(0.3f);
        Assert.True(r.tweenScaleComplete);
        Assert.True(Out(d, "Tool0"));
        d.Seconds(1f);
        Assert.Equal(1, r.globalLockNo);
        Assert.Equal(new Vector3(0, -280, 0), d.Find("Tray").Transform.LocalPosition);

        // After each switch the old tool is still out at 0.25 s and gone at 0.35 s. The new one
        // keeps its tint until 1.3 s, is white by 1.4 s and touchable only by 1.5 s, so colour
        // comes back before touch.
        foreach (int next in new[] { 1, 2 })
        {
            r.SwitchTool();
            d.Seconds(0.25f);
            Assert.True(Out(d, "Tool" + (next - 1)));
            d.Seconds(0.1f);
            Assert.False(Out(d, "Tool" + (next - 1)));
            var img = d.Find("Tool" + next).GetComponent<Image>()!;
            d.Seconds(0.95f);
            Assert.Equal(Tint, img.Color);
            d.Seconds(0.1f);
            Assert.Equal(Color.White, img.Color);
            Assert.False(img.RaycastTarget);
            d.Seconds(0.1f);
            Assert.True(img.RaycastTarget);
            d.Seconds(0.5f);
        }
        // The number counts the tools handed out, so it is 1 after the first and 3 after both
        // switches.
        Assert.Equal(3, r.globalLockNo);
        Assert.True(d.Log.Contains(" IN NEXT TOOL "));
    }

    [Fact]
    public void A_switch_after_the_last_tool_takes_the_tray_out_and_hands_out_nothing()
    {
        var d = TrayScene().Seconds(2f);
        var r = d.FindComponent<ToolRegulator>()!;
        r.SwitchTool();
        d.Seconds(2f);
        r.SwitchTool();
        d.Seconds(2f);
        // The first two switches handed out Tool1 and Tool2. This third one finds no tool left, so
        // the tray goes back to -600, Tool2 goes with it and the count stays at 3.
        r.SwitchTool();
        d.Seconds(2f);
        Assert.False(Out(d, "Tool2"));
        Assert.Equal(new Vector3(0, -600, 0), d.Find("Tray").Transform.LocalPosition);
        Assert.Equal(3, r.globalLockNo);
    }

    [Fact]
    public void A_prop_taken_back_then_inducted_a_second_later_stops_0_7_s_after_coming_in()
    {
        var d = TrayScene().Seconds(2f);
        var r = d.FindComponent<ToolRegulator>()!;
        var slide = d.Find("Tray").GetComponent<PositionTweener>()!;
        // Stretched to 3 s so that the stop 0.7 s after Induct comes before the slide could end by
        // itself.
        slide.Duration = 3f;
        r.takeback(r.Tray);
        d.Seconds(1f);
        r.Induct(r.Tray);
        d.Seconds(0.65f);
        Assert.True(slide.Enabled);
        d.Seconds(0.1f);
        Assert.False(slide.Enabled);
        // The tray went out for 1 s and came back for less, so being stopped leaves it short of
        // its resting place.
        Assert.NotEqual(new Vector3(0, -280, 0), d.Find("Tray").Transform.LocalPosition);
    }

    /// <summary>
    /// Done and shown are set apart from each other, because a finished pointer may have been left
    /// either on or off.
    /// </summary>
    private static SceneObject Pointer(Transform parent, string name, bool done, bool shown)
    {
        var o = SceneObject.Ui(name, parent);
        o.AddComponent<Image>().Enabled = shown;
        o.AddComponent<hintItem>().isDone = done;
        return o;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hints_switch_only_the_pointers_that_are_not_done(bool doneShown)
    {
        var d = ShellFixture.Run(() =>
        {
            var c = Canvas.Make("Canvas").Transform;
            var h = new SceneObject("Owner").AddComponent<HintController>();
            h.hints = new[] { Pointer(c, "P0", false, false), Pointer(c, "P1", true, doneShown), Pointer(c, "P2", false, false) };
        });
        var hc = d.FindComponent<HintController>()!;
        bool Shown(string n) => d.Find(n).GetComponent<Image>()!.Enabled;
        hc.EnableHint(hc.hints);
        // The second call shows that enabling twice changes nothing; the pointers stay on.
        hc.EnableHint(hc.hints);
        Assert.True(Shown("P0") && Shown("P2"));
        // A done pointer is passed over both ways: enabling does not turn it on, and disabling
        // further down does not turn it off.
        Assert.Equal(doneShown, Shown("P1"));
        hc.DisableHint(hc.hints);
        Assert.False(Shown("P0") || Shown("P2"));
        Assert.Equal(doneShown, Shown("P1"));
        // The flag is read on each call, so clearing it brings the pointer back into play.
        d.Find("P1").GetComponent<hintItem>()!.isDone = false;
        hc.EnableHint(hc.hints);
        Assert.True(Shown("P1"));
    }

    [Fact]
    public void The_five_list_controller_logs_each_pointer_it_switches()
    {
        var d = ShellFixture.Run(() =>
        {
            var c = Canvas.Make("Canvas").Transform;
            var h = new SceneObject("Owner").AddComponent<hintControllerIMPROVISED>();
            h.hints3 = new[] { Pointer(c, "P0", false, false), Pointer(c, "P1", false, false) };
        });
        var hc = d.FindComponent<hintControllerIMPROVISED>()!;
        // Only the list passed in matters: the other lists of the controller are never filled
        // here.
        hc.EnableHint(hc.hints3);
        hc.DisableHint(hc.hints3);
        // Other messages may share the log, so only lines about images are kept. Their order must
        // follow the array, and the spacing before the equals sign is part of the text.
        var lines = d.Log.Lines.Select(l => l.Text).Where(t => t.StartsWith("Image ", StringComparison.Ordinal)).ToList();
        Assert.Equal(new[] { "Image Enabled  = 0", "Image Enabled  = 1", "Image Disabled = 0", "Image Disabled = 1" }, lines);
    }

    /// <summary>
    /// The rows separate two conditions: the log line ABC needs only a short level, while the popup
    /// also needs to be assigned. A short level without a popup must still complete without
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_panel_hands_out_its_tools_then_completes_a_short_level(bool shortLevel, bool withPopup)
    {
        var d = ShellFixture.Run(() =>
        {
            var canvas = Canvas.Make("Canvas");
            var (tray, tools) = Tray(canvas.Transform);
            var r = new SceneObject("Panel").AddComponent<toolRegulatorBrainPanel>();
            r.arrayOfTools = tools;
            r.panelTray = tray;
            r.IamShortLevel = shortLevel;
            if (withPopup)
            {
                r.FinishPopUp = SceneObject.Ui("Finish", canvas.Transform);
                r.FinishPopUp.SetActive(false);
            }
        });
        var r = d.FindComponent<toolRegulatorBrainPanel>()!;
        d.Seconds(0.3f);
        Assert.False(Out(d, "Tool0"));
        // At 0.45 s the 0.7 s slide is still running, so unlike ToolRegulator this panel hands out
        // its first tool before the tray has arrived.
        d.Seconds(0.15f);
        Assert.True(Out(d, "Tool0"));
        d.Seconds(0.35f);
        Assert.Equal("Tool0", r.currentObject!.Name);
        // Sending the tray away does not stop the browsing: the next two calls still bring out
        // Tool1 and Tool2.
        r.takeback(r.panelTray);
        d.Seconds(1f);
        r.browseTool();
        d.Seconds(0.5f);
        r.browseTool();
        d.Seconds(0.5f);
        Assert.Equal(3, r.toolCount);
        Assert.Equal("Tool2", r.currentObject!.Name);
        Assert.False(Out(d, "Tool1"));
        Assert.False(Out(d, "Finish"));
        // All three tools are used up, so this call completes the level instead of switching, and
        // the last tool stays out.
        r.browseTool();
        d.Frames(2);
        Assert.Equal(shortLevel && withPopup, Out(d, "Finish"));
        Assert.Equal(shortLevel, d.Log.Contains("ABC"));
        Assert.True(Out(d, "Tool2"));
    }
}
