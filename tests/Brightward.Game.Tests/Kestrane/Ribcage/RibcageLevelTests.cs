/*
 * Checks what happens around the tools on the rib-cage level: the hand-over from one tray step to
 * the next, the end of the level with what it stores, the manager's Pop effect and a direct
 * operation. Each test opens a fresh level through RibHand and puts the manager straight into the
 * state it needs instead of playing up to it.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Kestrane.Ribcage;

public class RibcageLevelTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)] // the zoom brings the next tool
    [InlineData(7, true)]
    [InlineData(8, false)] // the closing retractor brings it
    public void A_finished_step_brings_the_next_tool_a_second_later_except_after_the_forceps_and_the_membranes(int step, bool next)
    {
        var hand = new RibHand();
        var m = hand.Manager;
        m.tool_no = step;
        m.TrayBack();
        // Waiting 0.9 s and then 0.2 s puts the checks on either side of the one-second mark.
        hand.D.Seconds(0.9f);
        Assert.Null(m.curr_tool);
        hand.D.Seconds(0.2f);
        // Where next is false the tool must not be out, yet the position has moved on: step 1 ends
        // with tool_no 2 while tools[2] still waits for the zoom.
        Assert.Equal(next, m.curr_tool == m.tools[step + 1]);
        Assert.Equal(step + 1, m.tool_no);
    }

    [Theory]
    [InlineData(27, "gameplay-28", 1)]
    [InlineData(28, "gameplay-29", 0)]
    public void The_end_unlocks_the_next_map_level_up_to_the_last(int played, string key, int stored)
    {
        var hand = new RibHand();
        // The number is static and outlives the level, so the test sets its own. Playing 27 stores
        // 1 for level 28; 28 is the last, so the key for 29 must read 0.
        selectionManager.gameplayNumber = played;
        hand.Manager.GameplayEnd();
        hand.D.Frames(1);
        Assert.True(hand.Any("wellDone").ActiveInHierarchy);
        Assert.Equal(stored, hand.D.Prefs.GetInt(key));
    }

    [Fact]
    public void The_done_button_stores_the_level_at_once_and_returns_to_the_hospital_a_second_later()
    {
        var hand = new RibHand().Undress();
        hand.Manager.GameplayEnd();
        hand.D.Seconds(0.5f).Tap(hand.D.Find("WellDone"));
        Assert.Equal(5, hand.D.Prefs.GetInt("gameplay_no"));
        // Together with the 0.3 s limit below, this puts the scene change between about 0.85 s and
        // 1.15 s after the tap.
        hand.D.Seconds(0.85f);
        Assert.Equal("Ribcage", hand.D.Host.Scenes.ActiveName);
        hand.D.UntilScene("_SelectionScreen_Hospital", 0.3f);
    }

    [Fact]
    public void A_pop_grows_an_object_for_a_moment()
    {
        var hand = new RibHand();
        hand.Any("zoom_knee").SetActive(true);
        var screw = hand.Any("screw_left");
        hand.Manager.StartCoroutine("Pop", screw);
        float peak = 0;
        for (int f = 0; f < 20; f++)
        {
            // The scale is read once a frame, so its top may fall between two readings; the range
            // below leaves room for that.
            hand.D.Frames(1);
            peak = MathF.Max(peak, screw.Transform.LocalScale.X);
        }
        Assert.InRange(peak, 1.12f, 1.151f);
        hand.D.Seconds(0.1f);
        Assert.Equal(1f, screw.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void In_a_direct_operation_the_membranes_back_end_the_level_in_the_zoom_view()
    {
        var hand = new RibHand();
        // The flag has to be set before SwitchToCharScene, which then ends the level and leaves
        // the zoom view open.
        hand.Manager._DirectOperationSceane = true;
        hand.Any("zoom_knee").SetActive(true);
        hand.D.FindComponent<RibSugery_Manager>()!.SwitchToCharScene();
        hand.D.Frames(1);
        Assert.True(hand.Any("wellDone").ActiveInHierarchy);
        hand.D.Seconds(2.5f);
        Assert.True(hand.Any("zoom_knee").ActiveInHierarchy);
    }
}
