/*
 * Plays the blood-count level through BloodHand and checks the timing and contact rules of its
 * separate steps. Each test starts a new level and chains the earlier treatments (TapHand, Clean,
 * Cut, Spread, Drops, Tweeze) up to the one it examines. That order matters, because Ready waits
 * at most 15 s for a tool to come out on the tray. The examined step is often played with single
 * presses and moves on the Driver instead of the BloodHand method, so that the finger can take a
 * wrong path or press too early.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Tests.Kestrane.Tools;

namespace Brightward.Game.Tests.Kestrane.BloodCount;

/// <summary>The blood-count level's own steps: the hand tap, the forceps halves, the drops, the syringe and the counter.</summary>
public class BloodCountTests
{
    [Fact]
    public void The_first_tool_comes_out_two_seconds_after_the_tap_and_a_second_tap_changes_nothing()
    {
        var hand = new BloodHand();
        var d = hand.D;
        var cotton = hand.Any("cotton");
        d.Seconds(1.2f);
        var handObject = d.Find("hand");
        d.Tap(handObject);
        float tap = hand.Now;
        Assert.False(hand.Any("tap_hint").ActiveSelf);
        // Six frames are about 0.1 s at 60 a second, well inside the 1.1 s before ZoomView shows.
        d.Frames(6).Tap(handObject); // the child taps again before the view changes
        d.Until(() => hand.Any("ZoomView").ActiveSelf, 2);
        Assert.InRange(hand.Now - tap, 1.1f - 0.02f, 1.1f + 0.02f);
        // The tray counts as coming in once its local X drops below 7.9, so this catches the
        // beginning of its slide and not its end.
        d.Until(() => hand.Tray.Transform.LocalPosition.X < 7.9f, 2, "tray coming in");
        Assert.InRange(hand.Now - tap, 2f - 0.04f, 2f + 0.02f); // the press came a frame before the tap ended
        d.Seconds(3);
        Assert.Single(cotton.GetComponents<ScaleTweener>()); // one pulse: the tools were started once
        Assert.Equal("MoveToolTag", cotton.Tag);
    }

    [Fact]
    public void A_forceps_half_takes_only_its_own_place_and_the_forceps_stay_open()
    {
        var hand = new BloodHand().TapHand().Clean().Cut();
        var d = hand.D;
        var forceps = hand.Ready("forceps");
        var right = hand.Any("forcep_right");
        // Remembered before the press, because taking hold shows only as a change of parent from
        // this holder to the place's collider object.
        var holder = right.Transform.Parent;
        d.PressOn(forceps);
        // round the right half's place, from above and the left
        foreach (var via in new[] { new Vector3(-3, 3, 0), d.CentreOf(hand.Any("ForcepColl_left")) })
            for (int i = 0; i < 12; i++) d.MoveTo(Vector3.Lerp(d.FingerWorld(), via, 0.4f));
        Assert.Same(holder, right.Transform.Parent); // the wrong side: still held
        Assert.True(hand.Any("ForcepColl_left").GetComponent<Collider2D>()!.Enabled);
        // Each move covers 40% of the distance left, so after 12 moves about 0.2% remains (0.6 to
        // the 12th) and the finger is practically on the centre.
        for (int i = 0; i < 12; i++) d.MoveTo(Vector3.Lerp(d.FingerWorld(), d.CentreOf(hand.Any("ForcepColl_right")), 0.4f));
        Assert.Same(hand.Any("ForcepColl_right").Transform, right.Transform.Parent);
        Assert.False(right.GetComponent<Collider2D>()!.Enabled);
        Assert.False(hand.Any("ForcepColl_right").GetComponent<Collider2D>()!.Enabled);
        d.Release().Seconds(0.4f);
        Assert.Equal(new Vector3(0.34f, 0.34f, 0.34f), right.Transform.LocalScale);
        Assert.Equal(85f, right.Transform.LocalEulerAngles.Z, 2);
        Assert.Equal("MoveToolTag", forceps.Tag); // the left half comes next

        hand.Spread(); // the right half is already in place: only the left one moves
        var left = hand.Any("forcep_left");
        Assert.Equal("Untagged", forceps.Tag);
        // The halves are read only after a long wait, so one that slid shut again in the meantime
        // would fail the check.
        d.Seconds(12);
        Assert.Equal(0.9f, right.Transform.LocalPosition.X, 3);
        Assert.Equal(-0.95f, left.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Each_sore_takes_two_drops_half_then_gone_and_a_release_unsqueezes_the_dropper_at_once()
    {
        var hand = new BloodHand().TapHand().Clean().Cut().Spread();
        var d = hand.D;
        var dropper = hand.Ready("dropper");
        var held = hand.Any("dropper_held");
        var place = hand.Any("drop_place_2"); // the one nearer the tray
        var sore = place.Transform.GetChild(0).Object.GetComponent<SpriteRenderer>()!;
        // Starting at 0.8 tells two rules apart: halving would leave 0.4, while the 0.5 expected
        // below means the first drop fades the sore to a fixed value.
        sore.Color = new Color(1, 1, 1, 0.8f);
        d.PressOn(dropper);
        // The finger aims 0.9 below the place's centre, a quarter of the remaining way per move,
        // and stops as soon as the held dropper changes parent to the place.
        for (int i = 0; i < 30 && held.Transform.Parent != place.Transform; i++)
            d.MoveTo(Vector3.Lerp(d.FingerWorld(), d.CentreOf(place) - new Vector3(0, 0.9f, 0), 0.25f));
        Assert.Same(place.Transform, held.Transform.Parent);
        d.Release().Seconds(0.2f);

        var drop = hand.Any("drop");
        d.PressOn(held);
        Assert.True(hand.Any("dropper_pressed").ActiveSelf);
        d.PressOn(held); // a press during the drop is ignored
        d.Release();
        Assert.True(held.GetComponent<SpriteRenderer>()!.Enabled); // unsqueezed at once
        Assert.False(hand.Any("dropper_pressed").ActiveSelf);
        Assert.True(drop.Transform.LocalScale.X > 0); // while the drop goes on
        // The tag comes back when the dropper accepts another press; pressing before that would be
        // ignored like the one above.
        d.Until(() => held.Tag == "MoveToolTag", 3, "second drop");
        d.Seconds(1.1f);
        Assert.Equal(0.5f, sore.Color.A, 2);
        d.PressOn(held).Release().Seconds(2.3f);
        Assert.Equal(0f, sore.Color.A, 2);
        d.Until(() => held.Transform.Parent == dropper.Transform, 3, "dropper back").Seconds(0.3f);
        Assert.Equal("MoveToolTag", dropper.Tag); // dragged again for the other sore
        var click = held.GetComponent<Kestrane_Module.Blood_DropperClick>()!;
        // After two drops on one sore, drop_no is back at 0 and current_collision stands at 1.
        Assert.Equal((0, 1), (click.drop_no, click.current_collision));
    }

    [Fact]
    public void The_tweezer_carrying_the_first_clot_over_the_second_leaves_it_lying()
    {
        var hand = new BloodHand().TapHand().Clean().Cut().Spread().Drops();
        var d = hand.D;
        var tweezer = hand.Ready("tweezer");
        d.PressOn(tweezer).TipTo(tweezer, d.CentreOf(hand.Any("purple1")));
        d.Release().Seconds(1.2f);
        var second = hand.Any("purple2");
        var box = hand.Any("tweezer_purple1").GetComponent<Collider2D>()!;
        for (int i = 0; i < 12; i++)
        {
            // The vector from the finger to the carried clot's collider is subtracted from the
            // target, so the clot itself, not the finger, ends up over the second one. If the
            // collider sits 1 unit right of the finger, the finger heads 1 unit left of the clot.
            var offset = new Vector3(box.Center, 0) - d.FingerWorld();
            d.MoveTo(Vector3.Lerp(d.FingerWorld(), d.CentreOf(second) - offset, 0.5f));
        }
        d.Seconds(0.5f);
        Assert.False(hand.Any("tweezer_purple2").ActiveSelf);
        Assert.NotSame(tweezer.Transform, second.Transform.Parent);
        hand.Carry("tweezer_purple1");
        // With the first clot laid down, the same tweezer must now pick up the second, which shows
        // that only the carried clot held it back.
        d.Seconds(1.05f).TipTo(tweezer, d.CentreOf(second)).Seconds(0.6f);
        hand.Carry("tweezer_purple2");
        Assert.True(hand.Any("hand_tray").Transform.GetChild(1).Object.ActiveSelf);
    }

    [Fact]
    public void The_syringe_goes_back_before_the_view_changes_and_the_counter_shows_each_tenth_up_to_three_point_eight_once()
    {
        var hand = new BloodHand().TapHand().Clean().Cut().Spread().Drops().Tweeze();
        var d = hand.D;
        var syringe = hand.Ready("syringe");
        var blood = hand.Any("blood1").GetComponent<ParticleSystem>()!;
        hand.Syringe();
        d.Until(() => blood.IsPlaying, 4, "blood particles");
        // Both later times count from this frame: the syringe is back on the tray at 2 s and the
        // view changes at 4 s, which proves their order.
        float particles = hand.Now;
        d.Until(() => syringe.Transform.Parent == hand.Tray.Transform, 3, "syringe return");
        Assert.InRange(hand.Now - particles, 2f - 0.02f, 2f + 0.02f);
        d.Until(() => hand.Any("CharacterView").ActiveSelf, 3, "character view");
        Assert.InRange(hand.Now - particles, 4f - 0.02f, 4f + 0.02f);

        var count = hand.Any("count_text").GetComponent<TextMesh>()!;
        hand.Count();
        var shown = new List<string>();
        for (int frame = 0; frame < 10 * 60; frame++)
        {
            d.Frames(1);
            // Only a changed text is added, so the list holds the readings in order. A skipped
            // tenth, a step back or a count beyond 3.8 makes it differ from the expected one.
            if (shown.Count == 0 || shown[^1] != count.Text) shown.Add(count.Text);
        }
        // 39 values, from 0 / 10 = "0.0" to 38 / 10 = "3.8"; the invariant culture keeps the
        // decimal point on machines that would write a comma.
        var expected = Enumerable.Range(0, 39).Select(i => (i / 10f).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(expected, shown);
    }
}
