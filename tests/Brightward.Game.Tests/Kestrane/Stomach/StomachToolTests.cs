/*
 * Checks single steps of the stomach level inside the real level. Each test makes its own
 * StomachHand and, through PlayUntil, plays the steps before the tool it is about, so a break in
 * an earlier step fails the later tests too. From there the tests drive the finger or the tool's
 * tip themselves, because they depend on exact paths and timings. Results are read from the scene:
 * a tool's tag turns from "MoveToolTag" to "Untagged" when its step is done, and a region's
 * collider is disabled once it is dealt with.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Tests.Kestrane.Tools;

namespace Brightward.Game.Tests.Kestrane.Stomach;

/// <summary>The stomach level's own tools, played in the level up to the step under test.</summary>
public class StomachToolTests
{
    [Fact]
    public void The_swab_wipes_once_per_touch_and_the_last_spot_sends_it_home()
    {
        var hand = new StomachHand();
        var d = hand.D;
        var holder = hand.PlayUntil("CottonHolder");
        var swab = hand.Any("swab");
        var spot = hand.Any("dirt_1").GetComponent<SpriteRenderer>()!;
        d.PressOn(holder).Frames(20);
        // The gap from the finger to the swab's collider. It is measured only after the 20 frames
        // in which the swab turns, since the turn would change it; subtracting it puts the swab
        // itself on the spot.
        var offset = new Vector3(swab.GetComponent<Collider2D>()!.Center, 0) - d.FingerWorld();
        d.MoveTo(d.CentreOf(hand.Any("dirt_1")) - offset).Frames(10); // held still on the spot
        // One rub takes a tenth of the alpha, so ten frames of resting there count as a single
        // rub: 1 - 0.1 = 0.9.
        Assert.Equal(0.9f, spot.Color.A, 3);

        hand.WipeBelly();
        Assert.Equal("Untagged", holder.Tag);
        d.PressOn(holder).Frames(1); // the holder no longer answers
        // Pulling far away would drag the swab along if the press had picked it up; it must stay
        // at its rest position in the holder.
        d.MoveTo(new Vector3(-3, 2, 0)).Seconds(0.4f);
        Assert.Same(holder.Transform, swab.Transform.Parent);
        Assert.Equal(new Vector3(0, 0.35f, 0), swab.Transform.LocalPosition);
        d.Release();
    }

    [Fact]
    public void A_forceps_half_let_go_where_its_glide_home_crosses_its_place_still_opens_the_belly()
    {
        var hand = new StomachHand();
        var d = hand.D;
        var forceps = hand.PlayUntil("Forceps");
        d.PressOn(forceps);
        var from = d.FingerWorld();
        var right = d.CentreOf(hand.Any("ForcepColl_right"));
        for (int i = 1; i <= 12; i++) d.MoveTo(Vector3.Lerp(from, right, i / 12f));
        d.Release().Seconds(0.4f);

        // The left half goes round its place and is let go beyond it, in line with the tray.
        hand.Ready("Forceps");
        d.PressOn(forceps);
        from = d.FingerWorld();
        var place = d.CentreOf(hand.Any("ForcepColl_left"));
        // A point 3 units past the place on the line from the forceps' tray position through the
        // place, so a straight way home from here runs over the place.
        var letGo = place + Vector3.Normalize(place - d.CentreOf(forceps)) * 3f;
        // The detour goes up, across and then down, 2 units above the release point, so that the
        // half does not touch its place while still held.
        var up = new Vector3(from.X, letGo.Y + 2, 0);
        var over = new Vector3(letGo.X, letGo.Y + 2, 0);
        foreach (var (a, b) in new[] { (from, up), (up, over), (over, letGo) })
            for (int i = 1; i <= 12; i++) d.MoveTo(Vector3.Lerp(a, b, i / 12f));
        // Confirms that the detour missed the place; otherwise the release below would prove
        // nothing about the glide.
        Assert.NotSame(hand.Any("ForcepColl_left").Transform, hand.Any("forcep_left").Transform.Parent);
        d.Release().Seconds(0.5f);
        Assert.Equal("MoveToolTag", forceps.Tag); // home again, not fixed on the way

        hand.Ready("Forceps");
        d.PressOn(forceps);
        from = d.FingerWorld();
        for (int i = 1; i <= 12 && forceps.Tag != "Untagged"; i++) d.MoveTo(Vector3.Lerp(from, place, i / 12f));
        d.Release();
        // The zoom view opens only with both halves in, so this also shows that the right half
        // stayed fixed through the failed try.
        d.Until(() => hand.Any("ZoomView").ActiveSelf, 4, "inside the tummy");
    }

    [Fact]
    public void The_placed_knife_is_pulled_by_its_handle_as_well_as_by_its_tip()
    {
        var hand = new StomachHand();
        var d = hand.D;
        hand.PlayUntil("Knife");
        hand.Bring("Knife", "KnifeCollider", () => hand.Any("Knife").Tag == "Untagged");
        d.Release().Seconds(0.3f);
        var held = hand.Any("knife_held");
        var handle = held.Transform.TransformPoint(new Vector3(0, -0.6f, 0));
        d.PressAt(handle);
        // Twenty pulls of 0.02 move the finger 0.4 units. KnifeTests counts 77 such pulls for a
        // whole cut, so these make roughly a quarter of it, above the 0.2 asked for.
        for (int i = 1; i <= 20; i++) d.MoveTo(handle - new Vector3(0, 0.02f * i, 0));
        d.Release();
        Assert.True(hand.Any("cut").Transform.LocalScale.Y > 0.2f);
    }

    /// <summary>
    /// Both flaps share one held stick: on the right its X scale is -1 and its X position is -1.15
    /// rather than a plain -1. Positions are local to the flap, which becomes the stick's parent.
    /// </summary>
    [Theory]
    [InlineData("tissue_left", 1f, 1f)]
    [InlineData("tissue_right", -1f, -1.15f)]
    public void The_stick_stands_in_its_flap_mirrored_only_on_the_right(string flap, float scaleX, float x)
    {
        var hand = new StomachHand();
        var d = hand.D;
        var stick = hand.PlayUntil("Stick");
        d.PressOn(stick);
        d.TipUntil(stick, d.CentreOf(hand.Any(flap)), () => stick.Tag == "Untagged");
        d.Release().Seconds(0.6f);
        var held = hand.Any("stick_held");
        Assert.Same(hand.Any(flap).Transform, held.Transform.Parent);
        Assert.Equal(scaleX, held.Transform.LocalScale.X);
        Assert.Equal(new Vector3(x, 1.5f, 0), held.Transform.LocalPosition);
        Assert.True(hand.Any("stick_inpos").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal("MoveToolTag", hand.Any("stick_inpos").Tag);
        Assert.Equal(new Vector3(0, 1, 0), stick.Transform.LocalPosition);
    }

    [Fact]
    public void The_stomach_knife_ends_on_its_last_mark_in_any_order()
    {
        var hand = new StomachHand();
        var d = hand.D;
        var knife = hand.PlayUntil("Scalpel");
        d.PressOn(knife);
        d.TipUntil(knife, d.CentreOf(hand.Any("cut_3")), () => !hand.RegionOf("cut_3").Enabled);
        Assert.Equal(1, knife.GetComponent<Stomach_Knife>()!.cut_no);
        // Touching a finished mark again must not count twice: cut_no is still 2, not 3, after
        // cut_1 below.
        d.TipTo(knife, d.CentreOf(hand.Any("cut_3")) + new Vector3(0, 1, 0), 3); // off the line and back onto the cut mark
        d.TipTo(knife, d.CentreOf(hand.Any("cut_3")), 3);
        d.TipTo(knife, d.CentreOf(hand.Any("cut_3")) + new Vector3(0, 1, 0), 3); // round the middle mark
        // Travels one unit above the marks, since a straight way from cut_3 to cut_1 could cut
        // cut_2 and end the step too early.
        d.TipTo(knife, d.CentreOf(hand.Any("cut_1")) + new Vector3(0, 1, 0), 6);
        d.TipTo(knife, d.CentreOf(hand.Any("cut_1")), 3);
        Assert.Equal(2, knife.GetComponent<Stomach_Knife>()!.cut_no);
        Assert.Equal("MoveToolTag", knife.Tag);
        hand.Sweep(knife, new[] { "cut_2" });
        Assert.Equal("Untagged", knife.Tag);
        d.Release();
        var full = hand.Any("stomach_full").GetComponent<SpriteRenderer>()!;
        // The full stomach is still opaque 0.6 s after the release and gone by 2 s, which places
        // the fade after the knife's way home.
        d.Seconds(0.6f);
        Assert.Equal(1f, full.Color.A); // the stomach opens only once the knife is home
        d.Seconds(1.4f);
        Assert.Equal(0f, full.Color.A, 2);
        Assert.Equal(new Vector3(0, 1, 0), knife.Transform.LocalPosition);
    }

    [Fact]
    public void A_germ_left_half_faded_keeps_its_fade_for_the_next_pass()
    {
        var hand = new StomachHand();
        var d = hand.D;
        var laser = hand.PlayUntil("Laser");
        var germ = hand.Any("germ_1").Transform.GetChild(0).Object.GetComponent<SpriteRenderer>()!;
        d.PressOn(laser);
        d.TipTo(laser, d.CentreOf(hand.Any("germ_1")), 6);
        d.Seconds(0.9f);
        d.TipTo(laser, new Vector3(-5, 3, 0), 3).Seconds(0.5f);
        float left = germ.Color.A;
        // A germ takes about 2 s to fade from full, so 0.9 s under the laser should leave an alpha
        // near 0.55; the range is wide enough for the time spent moving.
        Assert.InRange(left, 0.3f, 0.9f);
        Assert.True(hand.RegionOf("germ_1").Enabled);
        Assert.False(SoundController._SC._laser.IsPlaying);

        float back = hand.Now;
        d.TipTo(laser, d.CentreOf(hand.Any("germ_1")), 6);
        d.Until(() => !hand.RegionOf("germ_1").Enabled, 4, "germ gone");
        // Alpha falls by about 0.5 a second, so what is left needs twice its value in seconds:
        // 0.55 takes 1.1 s. A fade that started over would take about 2 s.
        Assert.InRange(hand.Now - back, left * 2 - 0.3f, left * 2 + 0.3f); // the rest of the fade only
        d.Release();
    }

    [Fact]
    public void The_glue_goes_home_and_the_stomach_closes_before_the_view_changes()
    {
        var hand = new StomachHand();
        var d = hand.D;
        var glue = hand.PlayUntil("Glue");
        var full = hand.Any("stomach_full").GetComponent<SpriteRenderer>()!;
        d.PressOn(glue);
        d.TipUntil(glue, d.CentreOf(hand.Any("glue_1")), () => !hand.RegionOf("glue_1").Enabled);
        // Range(2, 10) gives glue_2 to glue_11. With glue_1 that makes eleven marks aimed at, and
        // the one reached ahead brings the count to 12, leaving just glue_13.
        hand.SweepTip(glue, Enumerable.Range(2, 10).Select(i => "glue_" + i));
        Assert.Equal(12, glue.GetComponent<Stomach_Glue>()!.total_glued); // the tip reaches one mark ahead
        Assert.Equal("MoveToolTag", glue.Tag); // twelve marks do not end the step
        hand.SweepTip(glue, new[] { "glue_13" });
        // Taken right after the last mark, because the 2.1 s until the patient's view returns are
        // counted from there and not from the release.
        float last = hand.Now;
        Assert.Equal("Untagged", glue.Tag);
        d.Release().Seconds(0.6f);
        Assert.True(full.Color.A > 0.5f); // closing already
        Assert.True(hand.Any("ZoomView").ActiveSelf);
        d.Until(() => hand.Any("CharacterView").ActiveSelf, 3, "back at the patient");
        Assert.InRange(hand.Now - last, 2.1f - 0.1f, 2.1f + 0.1f);
    }
}
