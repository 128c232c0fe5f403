/*
 * Exercises the face surgery's manager inside the running Head scene by setting its tool number
 * and calling its methods directly, so no test has to play the tools before the one it needs. Each
 * test builds its own FaceHand, takes the manager from that scene and lets game time run where a
 * result comes only after a delay.
 */
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Head;

public class FaceManagerTests
{
    /// <summary>
    /// The hint lists overlap: hint 6 shows both for tool 5, which has ten hints (5 to 14), and for
    /// tool 6, which pairs it with hint 15.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(4, new[] { 4 })]
    [InlineData(5, new[] { 5, 6, 7, 8, 9, 10, 11, 12, 13, 14 })]
    [InlineData(6, new[] { 6, 15 })]
    public void Holding_a_tool_shows_its_hints_and_letting_go_hides_them(int toolNo, int[] shown)
    {
        var hand = new FaceHand();
        var manager = hand.D.FindComponent<FE_FSurgery_Manager>()!;
        Assert.Equal(16, manager.hints.Count);
        manager.tool_no = toolNo;
        manager.ShowHints();
        for (int i = 0; i < 16; i++) Assert.Equal(shown.Contains(i), manager.hints[i].ActiveSelf);
        manager.DisbaleHints();
        Assert.All(manager.hints, h => Assert.False(h.ActiveSelf));
    }

    [Fact]
    public void A_tool_number_past_the_end_brings_the_last_tool_again_with_a_second_pulse()
    {
        var hand = new FaceHand();
        var manager = hand.D.FindComponent<FE_FSurgery_Manager>()!;
        // Must be set before the close-up opens, so that the first tool the tray brings is the one
        // at position 6, the bandage.
        manager.tool_no = 6;
        hand.OpenZoom().Ready("Bandage");
        hand.D.Seconds(1);
        Assert.False(hand.Any("Stitch").ActiveSelf); // the tool before it was put away
        manager.ToolMoveOut();
        hand.D.Seconds(2.5f);
        Assert.Equal(6, manager.tool_no);
        Assert.Same(hand.Any("Bandage"), manager.current_tool);
        Assert.True(manager.current_tool.ActiveSelf);
        // Bringing the same tool in again adds another ScaleTweener to the one it already had,
        // hence two.
        Assert.Equal(2, manager.current_tool.GetComponents<ScaleTweener>().Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void The_done_button_stores_the_face_surgery_and_returns_to_the_selection_screen(int before)
    {
        var prefs = new PrefStore();
        prefs.SetInt("gameplay_no", before);
        var hand = new FaceHand(prefs);
        var d = hand.D;
        var manager = d.FindComponent<FE_FSurgery_Manager>()!;
        manager.GameplayEnd();
        d.Seconds(2.2f);
        Assert.True(d.Log.Contains("Firefighter Surgery Complete"));
        d.Tap(d.Find("DoneButton"));
        // The stored number is overwritten, not raised: both 0 and 8 end as 3.
        Assert.Equal(3, d.Prefs.GetInt("gameplay_no"));
        Assert.False(d.Prefs.HasKey("is_played_once"));
        Assert.False(d.Prefs.HasKey("all_gp_played"));
        d.Seconds(0.1f);
        Assert.Equal("Head", d.Host.Scenes.ActiveName);
        d.UntilScene("_SelectionScreen_Hospital", 0.2f);
    }
}
