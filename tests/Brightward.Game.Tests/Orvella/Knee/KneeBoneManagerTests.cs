using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella.Knee;

/// <summary>The bone work's sequencer: hand-out, tray moves, pulse and the end of play.</summary>
public class KneeBoneManagerTests
{
    /// <summary>
    /// The tools start hidden and the tray starts off to the side at x = 7, so both must be brought
    /// in by the manager.
    /// </summary>
    private static Driver Bones(int tools, bool popup = true) => ShellFixture.Run(() =>
    {
        Camera.MakeDefault();
        var tray = new SceneObject("BoneTray").At(7, 0);
        var list = Enumerable.Range(1, tools).Select(i =>
        {
            var t = new SceneObject("BoneTool" + i, tray.Transform);
            t.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
            t.SetActive(false);
            return t;
        }).ToArray();
        var end = new SceneObject("EndPopup");
        end.SetActive(false);
        var m = new SceneObject("Manager").AddComponent<KneeSurgeryManager_Vosk>();
        m.tools = list;
        m.toolParent = tray;
        m.FinalPopUP = popup ? end : null;
    });

    private static KneeSurgeryManager_Vosk M(Driver d) => d.FindComponent<KneeSurgeryManager_Vosk>()!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_no_tools_play_ends_at_once(bool popup)
    {
        var d = Bones(0, popup);
        d.Frames(2);
        Assert.Equal(popup, d.FindAny("EndPopup")!.ActiveSelf);
        Assert.True(d.Log.Contains("end"));
        // No tool was handed out, so the counter stays at -1. The end is logged even when there is
        // no popup to show.
        Assert.Equal(-1, M(d).counter);
    }

    [Fact]
    public void The_first_tool_comes_out_tagged_and_the_tray_slides_in_half_a_second_later()
    {
        var d = Bones(2);
        d.Frames(1);
        var tool = d.Find("BoneTool1");
        Assert.True(tool.ActiveSelf);
        Assert.Equal("move", tool.Tag);
        Assert.Same(M(d), KneeSurgeryManager_Vosk.mg);
        Assert.Equal(0.8f, M(d).x, 4);
        Assert.Equal(0.9f, M(d).y1, 4);
        // The tray has not moved 0.4 s after the hand-out, and has settled at the middle 1.2 s
        // later.
        d.Seconds(0.4f);
        Assert.Equal(7f, d.Find("BoneTray").Transform.LocalPosition.X, 2);
        d.Seconds(1.2f);
        Assert.Equal(0f, d.Find("BoneTray").Transform.LocalPosition.X, 1);
    }

    [Fact]
    public void The_waiting_tool_pulses_until_it_is_picked_up()
    {
        var d = Bones(1);
        d.Seconds(0.25f);
        var tool = d.Find("BoneTool1");
        // A ScaleTweener on the tool is the sign of a pulse under way: present at 0.25 s, gone at
        // 0.75 s, back at 1.25 s.
        Assert.NotNull(tool.GetComponent<ScaleTweener>());
        d.Seconds(0.5f);
        Assert.Null(tool.GetComponent<ScaleTweener>());
        d.Seconds(0.5f);
        Assert.NotNull(tool.GetComponent<ScaleTweener>()); // the next pulse, a second later
        M(d).StopAnim(); // picked up
        d.Seconds(0.5f); // the pulse under way ends
        // Checked frame by frame, since a pulse lasts under a second and a single look at the end
        // could miss one.
        for (int f = 0; f < 150; f++)
        {
            d.Frames(1);
            Assert.Null(tool.GetComponent<ScaleTweener>());
        }
    }

    [Fact]
    public void A_finished_tool_is_hidden_before_the_next_comes_and_after_the_last_play_ends()
    {
        var d = Bones(2);
        d.Seconds(1f);
        M(d).ToolExit();
        d.Seconds(0.75f);
        Assert.False(d.FindAny("BoneTool1")!.ActiveSelf);
        Assert.True(d.Find("BoneTool2").ActiveSelf);
        Assert.Equal(1, M(d).counter);
        Assert.False(d.FindAny("EndPopup")!.ActiveSelf);

        // With no tool left, play ends within the call and the counter stays at 1, the last tool's
        // index.
        M(d).NextTool();
        Assert.True(d.FindAny("EndPopup")!.ActiveSelf);
        Assert.Equal(1, M(d).counter);
    }
}
