/*
 * Plays the knee level from its scene's start and checks the rules of its steps: what a tool
 * accepts, what it leaves behind and when the turn passes on. KneeHand does the playing; PlayTo(n)
 * taps the knee and plays the steps before index n, so a test begins with the tool it is about. Up
 * to step 9 that index equals the manager's tool_no, which the tests read to see whether a step
 * has ended. After the injections the stick takes the turn from where it lies in the patient, and
 * the needle comes only once the stick has been stroked.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Tests.Kestrane.Tools;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Kestrane.Knee;

public class KneeLevelTests
{
    [Fact]
    public void An_untagged_knee_starts_no_zoom()
    {
        var hand = new KneeHand();
        hand.Any("knee").Tag = "Untagged";
        hand.Zoom();
        // Longer than the 2.4 seconds a working tap needs to bring the first tool, so a late zoom
        // would be seen too.
        hand.D.Seconds(3);
        Assert.False(hand.Any("zoom_bg").ActiveSelf);
        Assert.True(hand.Any("knee_hint").ActiveSelf);
    }

    [Fact]
    public void A_tap_on_the_knee_zooms_in_and_brings_the_first_tool_2_4_seconds_later()
    {
        var hand = new KneeHand();
        hand.D.Seconds(1);
        hand.D.Tap(hand.Any("knee"));
        float tapped = hand.D.Host.Time.GameTime;
        hand.D.Tap(hand.Any("knee")); // a second tap before the view changes starts nothing more
        hand.D.Until(() => hand.Any("knife").Tag == "MoveToolTag", 4, "first tool");
        // The margin of 0.05 seconds leaves room for time advancing in whole frames.
        Assert.InRange(hand.D.Host.Time.GameTime - tapped, 2.4f - 0.05f, 2.4f + 0.05f);
        Assert.False(hand.Any("knee_hint").ActiveSelf);
        hand.D.Seconds(1);
        Assert.Equal(new Vector3(1.2f, 1.2f, 1.2f), hand.Any("zoom_knee").Transform.LocalScale);
        Assert.Single(hand.Any("knife").GetComponents<ScaleTweener>()); // one pulse: one tray, one tool
    }

    /// <summary>
    /// The positions named are those the manager moves on to when the tool's step ends: the stick
    /// is played at 2 and ends at 3, the lower clip at 5 and ends at 6, the upper clip at 7 and
    /// ends at 8.
    /// </summary>
    [Fact]
    public void The_tools_before_positions_3_6_and_8_stay_in_the_patient_and_the_others_leave()
    {
        var hand = new KneeHand().PlayTo(8);
        foreach (var stays in new[] { "stick", "lower_clip", "upper_clip" }) Assert.True(hand.Any(stays).ActiveInHierarchy, stays);
        foreach (var gone in new[] { "knife", "forceps", "tweezer", "grinder" }) Assert.False(hand.Any(gone).ActiveSelf, gone);
        hand.Ready("dropper");
    }

    /// <summary>
    /// Steps 0, 2, 10 and 13 are done here with seeded strokes and rubs in place of KneeHand's
    /// straight ones; the remaining steps go through Play.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_stroke_step_takes_a_childs_strokes(int seed)
    {
        var hand = new KneeHand().Zoom();
        var d = hand.D;
        hand.Bring("knife", "KnifeCollider");
        d.Seconds(0.4f);
        var cut = hand.Any("cut_image").GetComponent<Image>()!;
        // The aim and the end test are passed as functions, so they can be read afresh while the
        // cut grows. The end allows 0.0001 below a fill of 0.83 for rounding.
        Free.ChildStroke.Make(d, () => d.CentreOf(hand.Any("knife_held")), new Vector3(0, -1, 0), () => cut.FillAmount >= 0.83f - 1e-4f, seed);
        hand.Play(1);
        hand.Bring("stick", "StickCollider");
        d.Seconds(0.4f);
        var stick = hand.Any("stick_inpos");
        Free.ChildStroke.Make(d, () => d.CentreOf(stick), new Vector3(0, -1, 0), () => stick.Tag == "Untagged", seed);
        for (int step = 3; step <= 9; step++) hand.Play(step);
        // The stick was untagged when its first strokes were done and becomes usable again only
        // after both injections, which step 9 has just played.
        d.Until(() => stick.Tag == "MoveToolTag", 8, "stick back in play");
        Free.ChildStroke.Make(d, () => d.CentreOf(stick), new Vector3(0, -1, 0), () => stick.Tag == "Untagged", seed);
        hand.Ready("needle");
        hand.Play(11);
        hand.Play(12);
        var cotton = hand.Ready("cotton");
        Free.ChildRub.Make(d, cotton, hand.Any("medicine"), () => cotton.Tag == "Untagged", seed);
        hand.Play(14);
    }

    [Fact]
    public void Strokes_up_or_sideways_do_not_cut()
    {
        var hand = new KneeHand().Zoom();
        var knife = hand.Bring("knife", "KnifeCollider");
        hand.D.Seconds(0.4f);
        var at = knife.Transform.LocalPosition;
        var held = hand.D.Find("knife_held");
        var from = hand.D.CentreOf(held);
        hand.D.PressAt(from);
        // The finger rises 0.03 with each event and swings right on even ones: (0, 0.03), then
        // (0.10, 0.06), up to (1.0, 0.6). No event goes downwards, the only direction that cuts.
        for (int i = 1; i <= 20; i++) hand.D.MoveTo(from + new Vector3(i % 2 == 0 ? 0.05f * i : 0, 0.03f * i, 0));
        hand.D.Release();
        Assert.Equal(0f, hand.Any("cut_image").GetComponent<Image>()!.FillAmount);
        Assert.Equal(at, knife.Transform.LocalPosition);
    }

    [Fact]
    public void The_first_injection_keeps_the_tray_and_the_second_hands_the_turn_to_the_stick()
    {
        var hand = new KneeHand().PlayTo(9);
        var stick = hand.Any("stick_inpos");
        hand.Inject("InjectionCollider_lower");
        Assert.Equal(9, hand.Manager.tool_no);
        Assert.Equal("Untagged", stick.Tag);
        Assert.Equal("MoveToolTag", hand.Any("injection").Tag); // usable again for the other place

        hand.Inject("InjectionCollider_upper");
        Assert.Equal(10, hand.Manager.tool_no);
        Assert.Equal("MoveToolTag", stick.Tag);
        Assert.True(stick.GetComponent<ScaleTweener>()!.Enabled);
        // Runs on well after the turn has passed, to show that the needle doesn't come by time
        // alone.
        hand.D.Seconds(3);
        Assert.False(hand.Any("needle").ActiveSelf); // nothing comes until the membrane is back
    }

    [Fact]
    public void A_squeeze_while_a_drop_falls_lets_no_second_drop()
    {
        var hand = new KneeHand().PlayTo(8);
        var dropper = hand.Bring("dropper", "DropperCollider_lower").GetComponent<G1_D_Dropper>()!;
        hand.D.Seconds(0.4f);
        var held = hand.Any("dropper_held");
        // The second tap falls 0.3 seconds after the first, with the drop still falling, and isn't
        // counted. The next one comes 1.5 seconds after the first and makes it two.
        hand.D.Tap(held).Seconds(0.3f).Tap(held);
        Assert.Equal(1, dropper.drop_no);
        hand.D.Seconds(1.2f).Tap(held);
        Assert.Equal(2, dropper.drop_no);
        hand.D.Seconds(1.5f);
        // After the second drop the count starts again from 0, so that the other place also gets
        // its own two.
        Assert.Equal(0, dropper.drop_no);
        Assert.Same(hand.Tray.Transform, dropper.Transform.Parent); // home for the other place, the tray still in
        Assert.Equal(8, hand.Manager.tool_no);
    }

    /// <summary>A child lets the dropper go beyond the upper point, so that the point catches it on its glide home, then
    /// takes it again, drags it onto the upper clip, holds it there a second and lets go somewhere else: the dropper
    /// stays on its point, ready to squeeze, and the level plays on to its end.</summary>
    [Fact]
    public void A_parked_dropper_dragged_away_stays_parked_and_the_knee_plays_to_the_end()
    {
        var hand = new KneeHand().PlayTo(8);
        var d = hand.D;
        // With the lower point done, only the upper one is left to catch the dropper.
        hand.Drops("DropperCollider_lower");
        var dropper = hand.Ready("dropper");
        var place = hand.Any("DropperCollider_upper").Transform;
        var upper = d.CentreOf(place.Object);
        // Round the right of the knee and over the top, and let go above the upper point.
        var beyond = new Vector3(upper.X - 1.6f, upper.Y + 2.0f, 0);
        var at = d.CentreOf(dropper);
        d.PressAt(at);
        // The array is built once, before the loop changes "at", so at.Y in it stays the dropper's
        // starting height. Each leg then starts where the last one ended.
        foreach (var p in new[] { new Vector3(6.5f, at.Y + 2, 0), new Vector3(6.5f, beyond.Y, 0), beyond })
        {
            var from = at;
            for (int i = 1; i <= 10; i++) d.MoveTo(Vector3.Lerp(from, p, i / 10f));
            at = p;
        }
        Assert.Equal("MoveToolTag", dropper.Tag); // not caught on the way there
        d.Release().Seconds(0.5f);
        // The finger let go above the point, so it was the glide home that carried the dropper
        // into it.
        Assert.Same(place, dropper.Transform.Parent);

        var parked = d.CentreOf(dropper);
        var clip = d.CentreOf(hand.Any("upper_clip"));
        d.PressAt(parked);
        for (int i = 1; i <= 8; i++) d.MoveTo(Vector3.Lerp(parked, clip, i / 8f));
        d.Seconds(1f);
        // Let go off the clip as well, then given 1.5 seconds, so that a glide or a second catch
        // would have time to move the dropper from its place.
        d.MoveTo(clip + new Vector3(-2.5f, -1.5f, 0)).Release().Seconds(1.5f);
        Assert.Same(place, dropper.Transform.Parent);
        Assert.Equal(parked, d.CentreOf(dropper));

        var held = hand.Any("dropper_held");
        while (dropper.Transform.Parent == place)
        {
            // Waits for either outcome, since the last squeeze sends the dropper home and the held
            // picture may then not become ready again. The parent is therefore checked once more
            // before the tap.
            d.Until(() => held.Tag == "MoveToolTag" || dropper.Transform.Parent != place, 3, "dropper ready to squeeze");
            if (dropper.Transform.Parent == place) d.Tap(held);
        }
        hand.UntilStep(9);
        for (int step = 9; step < KneeHand.Steps.Length; step++) hand.Play(step);
        d.Until(() => hand.Any("wellDone").ActiveInHierarchy, 8, "completion panel");
    }

    [Fact]
    public void The_grinder_points_at_the_lower_cut_first_then_at_the_upper_one_and_comes_back_mirrored()
    {
        var hand = new KneeHand().PlayTo(4);
        var grinder = hand.Ready("grinder");
        hand.D.PressOn(grinder);
        Assert.True(Shown(hand.Any("GrinderCollider_lower_hint")));
        Assert.False(Shown(hand.Any("GrinderCollider_upper_hint")));
        // The wait lets the grinder get home before Play picks it up again.
        hand.D.Release().Seconds(0.5f);
        hand.Play(4);
        hand.Play(5);
        hand.Ready("grinder");
        hand.D.PressOn(grinder);
        Assert.True(Shown(hand.Any("GrinderCollider_upper_hint")));
        Assert.False(Shown(hand.Any("GrinderCollider_lower_hint"))); // switched off at its cut
        hand.D.Release().Seconds(0.5f);
        hand.Play(6);
        Assert.True(grinder.Transform.LocalScale.X < 0);
        Assert.Equal(0f, grinder.Transform.LocalScale.Z);
        // The cut piece has left the zoomed knee's hierarchy by the end of the upper cut.
        Assert.False(hand.Any("upper_bonepiece").Transform.IsChildOf(hand.Any("zoom_knee").Transform));
    }

    [Fact]
    public void The_upper_clip_on_the_lower_bone_only_goes_home()
    {
        var hand = new KneeHand().PlayTo(7);
        var tool = hand.Bring("upper_clip", "LowerBone");
        hand.D.Seconds(0.5f);
        Assert.Same(hand.Tray.Transform, tool.Transform.Parent);
        Assert.Equal("MoveToolTag", tool.Tag);
        // The position stays at 7, so the wrong bone doesn't count as the step done.
        Assert.Equal(7, hand.Manager.tool_no);
    }

    [Fact]
    public void The_right_half_over_the_left_edge_goes_home_and_stays_the_half_in_hand()
    {
        var hand = new KneeHand().PlayTo(1);
        var forceps = hand.Ready("forceps");
        var left = hand.D.CentreOf(hand.Any("forcepColl_left"));
        var from = hand.D.CentreOf(forceps);
        hand.D.PressAt(from).MoveTo(new Vector3(left.X, from.Y, 0)).MoveTo(left).Release(); // round the right edge
        hand.D.Seconds(0.5f);
        Assert.False(hand.Any("forcep_right").ActiveSelf);
        // The right half has to be placed before the left. As it wasn't, the next press shows the
        // right half and the right edge's hint again.
        Assert.False(forceps.GetComponent<G1_D_Forcep>()!.hasRightCollided);
        hand.D.PressOn(forceps);
        Assert.True(hand.Any("forcep_right").ActiveSelf);
        Assert.True(hand.Any("forcepColl_right_hint").ActiveSelf);
        hand.D.Release();
    }

    [Fact]
    public void Between_stitches_a_release_away_from_a_point_sends_the_needle_home_and_keeps_the_count()
    {
        var hand = new KneeHand().PlayTo(11);
        var needle = hand.Ready("needle");
        hand.Carry(needle, hand.Any("stitch_7"), () => needle.Tag == "Untagged");
        hand.D.Until(() => needle.Tag == "MoveToolTag", 3, "needle free");
        // The stop condition is never true, so the finger goes the whole 2.5 units to the right
        // before it lets go.
        hand.Carry(needle, hand.D.CentreOf(needle) + new Vector3(2.5f, 0, 0), () => false);
        hand.D.Seconds(0.5f);
        var script = needle.GetComponent<G1_D_Needle>()!;
        // Going home doesn't reset the count: the stitch at stitch_7 still stands as 1.
        Assert.Equal(1, script.sewed);
        Assert.Equal(script.returnPosition, needle.Transform.LocalPosition);
        Assert.False(hand.Any("needle_held").ActiveSelf);
    }

    [Fact]
    public void Between_stitches_a_press_on_the_drawn_needle_takes_it()
    {
        var hand = new KneeHand().PlayTo(11);
        var needle = hand.Ready("needle");
        hand.Carry(needle, hand.Any("stitch_7"), () => needle.Tag == "Untagged");
        hand.D.Until(() => needle.Tag == "MoveToolTag", 3, "needle free");
        var at = new Vector3(Free.Guidance.Box.Of(hand.Any("needle_held")).Centre, 0); // on the needle by its eye, off its point
        hand.D.PressAt(at).MoveTo(at + new Vector3(0.5f, 0, 0));
        // The needle is gripped by its eye, yet its own position comes to lie under the finger;
        // the distance between the two at the press isn't kept.
        Assert.True(Vector3.Distance(hand.D.WorldOf(hand.D.Platform.Pointer), needle.Transform.Position) < 0.01f);
        hand.D.Release();
    }

    /// <summary>
    /// Needs both checks, because a hint can be active in the scene while its Image is switched
    /// off.
    /// </summary>
    private static bool Shown(SceneObject o) => o.ActiveInHierarchy && o.GetComponent<Image>()!.Enabled;

    /// <summary>
    /// The last number that unlocks anything is 27, which writes the key "gameplay-28"; 28 would
    /// need "gameplay-29", and that key isn't written.
    /// </summary>
    [Theory]
    [InlineData(27, true)]
    [InlineData(28, false)]
    public void The_end_unlocks_the_next_map_level_up_to_28(int number, bool unlocked)
    {
        var hand = new KneeHand();
        // A static field, not part of the scene; it must hold the number before GameplayEnd runs.
        selectionManager.gameplayNumber = number;
        hand.Manager.GameplayEnd();
        hand.D.Seconds(2.1f);
        Assert.Equal(unlocked, hand.D.Prefs.HasKey("gameplay-" + (number + 1)));
        Assert.True(hand.Any("wellDone").ActiveSelf);
        // The same value is stored in both cases, whether or not a next level was unlocked.
        Assert.Equal(4, hand.D.Prefs.GetInt("gameplay_no"));
    }
}
