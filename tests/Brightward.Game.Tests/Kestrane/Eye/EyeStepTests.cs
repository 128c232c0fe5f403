/*
 * Plays the eye level through EyeHand and checks where tools grip, what shows, and how long each
 * step takes. Every test opens its own level and first plays the steps that lead to the one it is
 * about, because the tools come out in a set order: opening tools, forceps, syringe, tweezer,
 * dropper. Timed checks count from EyeHand.Contact, the game time of the last steered contact, or
 * from a tap. Waiting is done by running the game until a condition holds, so a stalled step fails
 * at its limit.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Eye;

public class EyeStepTests
{
    /// <summary>
    /// One frame at 60 frames a second. Timed checks allow one frame early and two late, so a 3 s
    /// delay passes from about 2.983 to 3.033 s.
    /// </summary>
    private const float Frame = 1 / 60f;

    /// <summary>Taken from the tray, each forceps half comes to the finger by its hook, and a finger taken straight to where the
    /// half's arrow points grips the lid there; the syringe laid on the boil shows a hand where the tap injects; the dropper is under the finger from the first press and parks where its arrow points.</summary>
    [Fact]
    public void The_forceps_halves_the_syringe_and_the_dropper_work_where_their_pointers_point()
    {
        var hand = new EyeHand();
        var d = hand.D;
        hand.OpenCloseUp();
        var forceps = hand.Any("Forceps").GetComponent<Forceps>()!;
        // The upper half goes first, and the two signs of a grip differ: the first half only sets
        // hasTopCollided, while the second ends the tool's use and so removes its tag.
        foreach (var (half, hint, done) in new (string, string, Func<bool>)[]
                 { ("forcep_top", "hint_top", () => forceps.hasTopCollided), ("forcep_bottom", "hint_bottom", () => hand.Any("Forceps").Tag == "Untagged") })
        {
            var from = d.CentreOf(hand.Ready("Forceps"));
            d.PressAt(from);
            var hook = hand.Any(half).GetComponent<Collider2D>()!.Center;
            Assert.True(Vector2.Distance(hook, new Vector2(from.X, from.Y)) < 0.05f, half + " is not held by its hook");
            var tip = Free.Guidance.Fingertip(hand.Any(hint));
            // The finger goes in a straight line in twelve equal steps and stops at the grip, so
            // no correction can hide an arrow that points to the wrong spot.
            for (int i = 1; i <= 12 && !done(); i++) d.MoveTo(Vector3.Lerp(from, tip, i / 12f));
            // One more frame lets a contact made by the last move take effect before it is
            // checked.
            d.Frames(1);
            Assert.True(done(), half + " did not grip where its arrow points");
            d.Release().Seconds(0.3f);
        }
        // The opening hands over 2.4 s after contact; with the 0.3 s already run after the
        // release, this wait covers it.
        d.Seconds(2.5f);
        // The syringe laid on the boil asks for its tap with a hand; the first tap where the hand points injects.
        var syringe = hand.Bring("Syringe", "BoilParent");
        d.Release().Seconds(0.3f);
        var tap = hand.Any("syringe_tap_hint");
        Assert.True(tap.ActiveInHierarchy);
        // The object hit at the hand's fingertip must be the syringe itself, or a tap on that spot
        // would not reach it.
        Assert.Same(syringe, d.ObjectAt(Free.Guidance.Fingertip(tap)));
        // The injection takes 1.2 s to bring up the pearl, so after 1.6 s the boil must be gone.
        d.TapAt(Free.Guidance.Fingertip(tap)).Seconds(1.6f);
        Assert.Equal(Vector3.Zero, hand.Any("boil").Transform.LocalScale);
        Assert.False(tap.ActiveSelf);
        hand.Bring("Tweezer", "TweezerCollider");
        d.Release();
        var dropper = hand.Ready("Dropper");
        var at = d.CentreOf(dropper);
        d.PressAt(at);
        var held = hand.Any("dropper_held");
        Assert.True(Vector3.Distance(held.Transform.Position, at) < 0.05f, "the held dropper is not under the finger");
        var pearl = Free.Guidance.Fingertip(hand.Any("dropper_hint"));
        // The tag is lost when the dropper parks, which ends the path early if it happens before
        // the arrow's tip.
        for (int i = 1; i <= 12 && dropper.Tag != "Untagged"; i++) d.MoveTo(Vector3.Lerp(at, pearl, i / 12f));
        d.Frames(1);
        Assert.Equal("Untagged", dropper.Tag);
        d.Release();
    }

    /// <summary>A tool in the hand is drawn over the tray and what lies on it, the forceps halves too.</summary>
    [Fact]
    public void Every_held_tool_is_drawn_over_the_tray()
    {
        var hand = new EyeHand();
        var d = hand.D;
        var under = new HashSet<string>();
        // The check hangs on the driver's hook, so it samples the moves of the whole playthrough
        // below instead of one chosen moment.
        d.AfterMove = () =>
        {
            if (d.Held is not { } held) return;
            // Tuples compare layer first and order second, so (2, 0) lies over (1, 50).
            var sorting = d.Host.Sorting;
            (int, int) Key(SpriteRenderer r) => (sorting.IndexOf(r.SortingLayerName), r.SortingOrder);
            bool Shown(SpriteRenderer r) => r.Enabled && r.Object.ActiveInHierarchy && r.Sprite != null;
            // The held tool's own pictures are left out, since it could otherwise be compared with
            // itself while it is a child of the tray. Max throws if the tray shows no picture at
            // all.
            var trayTop = hand.Tray.GetComponentsInChildren<SpriteRenderer>()
                .Where(r => Shown(r) && !r.Transform.IsChildOf(held.Transform)).Max(Key);
            // An equal key counts as under too, because it does not settle which picture is on
            // top.
            foreach (var r in held.GetComponentsInChildren<SpriteRenderer>().Where(Shown))
                if (Key(r).CompareTo(trayTop) <= 0) under.Add(r.Object.Name);
        };
        // Names are gathered over the whole run, so a failure lists each offending picture and not
        // just the first.
        hand.UpToDrops();
        Assert.Empty(under);
    }

    [Fact]
    public void The_level_starts_by_itself_and_the_tray_leaves_three_seconds_after_the_glass_touches_the_eye()
    {
        var hand = new EyeHand();
        hand.Ready("IcePack"); // no tap needed: the ice pack brings the tray in
        Assert.InRange(hand.Now, 1.3f, 1.4f);
        // The last opening tool is left out of the loop because the magnifying glass does not
        // return to the tray; it ends the character view.
        foreach (var (tool, region) in EyeHand.Opening[..^1])
        {
            hand.Bring(tool, region);
            hand.D.Release();
            hand.UntilBack(tool);
            Assert.False(hand.Any(region).GetComponent<Collider2D>()!.Enabled); // each region serves once
        }
        hand.Bring("MagnifyingGlass", "MagnifyingCollider");
        // Contact is read before the release, and the check below uses it in place of
        // UntilTrayLeaves' own result, which would leave out the time spent releasing.
        float contact = hand.Contact;
        hand.D.Release();
        hand.UntilTrayLeaves();
        Assert.InRange(hand.Now - contact, 3f - Frame, 3f + 2 * Frame);
        Assert.True(hand.Any("ZoomScene").ActiveSelf);
        Assert.Same(hand.Tray.Transform, hand.Any("MagnifyingGlass").Transform.Parent); // it leaves with the tray
    }

    [Fact]
    public void The_upper_half_over_the_lower_place_stays_in_the_hand()
    {
        var hand = new EyeHand();
        hand.OpenCloseUp();
        var top = hand.Any("forcep_top");
        var place = hand.Any("ForcepColl_bottom").GetComponent<Collider2D>()!;
        // Nothing is meant to grip here, so the steering ends on plain geometry: the centre of the
        // upper half's collider lies inside the lower place.
        hand.Steer("Forceps", () => top.GetComponent<Collider2D>()!, "ForcepColl_bottom",
            () => place.OverlapPoint(top.GetComponent<Collider2D>()!.Center));
        // A few more frames give a wrong grip the chance to show itself.
        hand.D.Frames(3);
        Assert.False(hand.Any("Forceps").GetComponent<Forceps>()!.hasTopCollided);
        Assert.Same(hand.Any("Forceps").Transform, top.Transform.Parent);
        Assert.True(place.Enabled);
    }

    [Fact]
    public void The_opening_widens_the_eye_shows_its_problems_one_after_another_and_hands_over_at_two_point_four_seconds()
    {
        var hand = new EyeHand();
        hand.OpenCloseUp();
        hand.PlaceForceps();
        // This is the contact of the second half, which starts the opening; the times below are
        // measured from it.
        float contact = hand.Contact;
        var problems = new[] { "BoilParent", "TweezerCollider", "vein_1", "vein_2" }.Select(hand.Any).ToArray();
        // A null means that the problem has not appeared yet, so only the first frame with a scale
        // above zero is recorded.
        var starts = new float?[4];
        float leaves = 0;
        // The loop advances one frame at a time to catch each start to the frame, and ends when
        // the tray moves. The limit of 4 s keeps it from running forever if the tray never does.
        while (leaves == 0)
        {
            hand.D.Frames(1);
            for (int i = 0; i < 4; i++)
                if (starts[i] == null && problems[i].Transform.LocalScale.X > 0) starts[i] = hand.Now - contact;
            if (Math.Abs(hand.Tray.Transform.LocalPosition.X) > 1e-4f) leaves = hand.Now - contact;
            Assert.True(hand.Now - contact < 4, "no hand-over");
        }
        // The problems start 0.1 s apart from 1.5 s on, so the third, i = 2, is due at 1.7 s.
        for (int i = 0; i < 4; i++) Assert.InRange(starts[i]!.Value, 1.5f + 0.1f * i - Frame, 1.5f + 0.1f * i + 2 * Frame);
        Assert.InRange(leaves, 2.4f - Frame, 2.4f + 2 * Frame);
        // The normal eye must have faded out fully while the stretched and the red pictures faded
        // in.
        Assert.Equal(0f, hand.Any("normal_eye").GetComponent<SpriteRenderer>()!.Color.A, 3);
        Assert.Equal(1f, hand.Any("eye_strech").GetComponent<SpriteRenderer>()!.Color.A, 3);
        Assert.Equal(1f, hand.Any("eye_redness").GetComponent<SpriteRenderer>()!.Color.A, 3);
        Assert.Equal(new Vector3(0, 3, 0), hand.Any("ForcepColl_top").Transform.LocalPosition);
        Assert.Equal(new Vector3(0, -3, 0), hand.Any("ForcepColl_bottom").Transform.LocalPosition);
        Assert.False(hand.Any("hint_top").ActiveSelf);
        Assert.False(hand.Any("hint_bottom").ActiveSelf);
    }

    [Theory]
    [InlineData("Syringe")]
    [InlineData("Tweezer")]
    public void A_release_short_of_the_eye_glides_the_tool_back_and_swaps_the_pictures_at_0_23_seconds(string name)
    {
        var hand = new EyeHand();
        hand.OpenCloseUp();
        hand.PlaceForceps();
        // The tweezer is handed out only after the syringe has done its work.
        if (name == "Tweezer") hand.Inject();
        var tool = hand.Ready(name);
        // The resting place is taken before the press, which moves the tool away from it.
        var rest = tool.Transform.LocalPosition;
        var trayPicture = tool.GetComponent<SpriteRenderer>()!;
        hand.D.PressOn(tool).MoveTo(hand.D.CentreOf(tool) + new Vector3(-1.5f, 1, 0));
        Assert.False(trayPicture.Enabled);
        hand.D.Release();
        // This and the next wait fall on either side of the swap at 0.23 s: at 0.2 s the tray
        // picture is still hidden, at 0.25 s it is back.
        hand.D.Seconds(0.2f);
        Assert.False(trayPicture.Enabled);
        hand.D.Seconds(0.05f);
        Assert.True(trayPicture.Enabled);
        Assert.False(tool.Transform.GetChild(0).Object.ActiveSelf);
        Assert.True(Vector3.Distance(rest, tool.Transform.LocalPosition) < 0.01f);
        // The tag must survive the return, since it marks the tool as ready to be picked up again.
        Assert.Equal("MoveToolTag", tool.Tag);
    }

    [Fact]
    public void The_syringe_injects_only_on_a_tap_once_it_lies_on_the_boil()
    {
        var hand = new EyeHand();
        hand.OpenCloseUp();
        hand.PlaceForceps();
        var sound = SoundController._SC._injectionInsertSound;
        var syringe = hand.Ready("Syringe");
        // A tap on the tray must not inject; the 0.3 s lets the tool glide back before it is
        // picked up in earnest.
        hand.D.Tap(syringe).Seconds(0.3f); // still on the tray
        hand.Bring("Syringe", "BoilParent");
        // The wait is longer than the 1.2 s an injection needs, so a mistaken one would already
        // have shrunk the boil.
        hand.D.Release().Seconds(1.3f); // the release that lays it down is not a tap
        var boil = hand.Any("boil");
        Assert.Equal(0, sound.PlayCount);
        Assert.Equal(Vector3.One, boil.Transform.LocalScale);

        hand.D.Tap(syringe);
        float tap = hand.Now;
        Assert.Equal(1, sound.PlayCount);
        var pearl = hand.Any("pearl");
        hand.D.Until(() => pearl.Transform.LocalScale.X > 0, 2, "pearl grows");
        Assert.InRange(hand.Now - tap, 1.2f - Frame, 1.2f + 2 * Frame);
        Assert.Equal(Vector3.Zero, boil.Transform.LocalScale);
        hand.D.Tap(syringe);
        Assert.Equal(1, sound.PlayCount); // later taps do nothing
    }

    /// <summary>A finger on the tweezer while the tray still brings it in lifts nothing: its drag, held on past the moment the
    /// tweezer is handed out, leaves the tray picture on the tray; a new press then lifts it.</summary>
    [Fact]
    public void A_press_on_the_tweezer_before_it_is_handed_out_drags_nothing()
    {
        var hand = new EyeHand();
        hand.OpenCloseUp();
        hand.PlaceForceps();
        hand.Inject();
        var d = hand.D;
        var tweezer = hand.Any("Tweezer");
        // This stops in the short time when the tray is in place but the tweezer is not yet handed
        // out, which the Untagged check confirms.
        d.Until(() => tweezer.ActiveInHierarchy && Math.Abs(hand.Tray.Transform.LocalPosition.X) < 0.01f, 6, "tray in");
        Assert.Equal("Untagged", tweezer.Tag);
        var at = d.CentreOf(tweezer);
        d.PressAt(at);
        // The finger covers its full path in the first 30 moves and then holds still for 60 more.
        // At i = 15 it is halfway, at (-1.25, 0.75) from the press. The tweezer gets its tag
        // during these moves, while the old press is still down.
        for (int i = 1; i <= 90; i++) d.MoveTo(at + new Vector3(-2.5f * MathF.Min(1, i / 30f), 1.5f * MathF.Min(1, i / 30f), 0));
        Assert.Equal("MoveToolTag", tweezer.Tag);
        Assert.Same(hand.Tray.Transform, tweezer.Transform.Parent);
        Assert.True(Vector3.Distance(tweezer.GetComponent<Eye_Tweezer>()!.returnPosition, tweezer.Transform.LocalPosition) < 0.01f, "the tray picture was dragged");
        Assert.True(tweezer.GetComponent<SpriteRenderer>()!.Enabled);
        d.Release();
        // A fresh press after the hand-out must work as usual, so the ignored drag has left
        // nothing stuck.
        hand.Bring("Tweezer", "TweezerCollider");
        d.Release();
        Assert.True(hand.Any("tweezer_closed").ActiveInHierarchy);
    }

    [Fact]
    public void The_tweezer_hands_over_0_6_seconds_after_it_grips_the_tissue()
    {
        var hand = new EyeHand();
        hand.OpenCloseUp();
        hand.PlaceForceps();
        hand.Inject();
        hand.Bring("Tweezer", "TweezerCollider");
        // The grip itself is the starting point, so the time taken to release counts towards the
        // 0.6 s.
        float contact = hand.Contact;
        hand.D.Release();
        hand.UntilTrayLeaves();
        Assert.InRange(hand.Now - contact, 0.6f - Frame, 0.6f + 2 * Frame);
        Assert.True(hand.Any("tweezer_closed").ActiveInHierarchy);
        Assert.False(hand.Any("tweezer_hint").ActiveSelf);
    }

    [Fact]
    public void Each_drop_takes_half_the_pearl_presses_during_a_drop_are_ignored_and_the_second_ends_the_close_up()
    {
        var hand = new EyeHand();
        var dropper = hand.UpToDrops();
        var pearl = hand.Any("pearl").GetComponent<SpriteRenderer>()!;
        var click = dropper.GetComponent<Eye_DropperClick>()!;
        hand.D.Tap(dropper).Seconds(0.5f).Tap(dropper); // the second press comes while the drop is under way
        // The held dropper gets its tag back when the drop is over, which is the sign that it
        // accepts another press.
        hand.D.Until(() => dropper.Tag == "MoveToolTag", 3, "first drop done");
        // A count of 1 shows that the tap half a second into the drop was neither counted nor
        // saved for later.
        Assert.Equal(1, click.drop_no);
        Assert.Equal(0.5f, pearl.Color.A, 3);

        hand.D.Tap(dropper);
        var burst = hand.D.FindComponent<ToolsManager>()!.FinishParticles!;
        var brokenBoil = hand.Any("broken_boil");
        var trayDropper = hand.Any("Dropper");
        // The burst moving under the healed spot marks the end of the second drop, and the checks
        // that follow look at that same frame.
        hand.D.Until(() => burst.Transform.Parent == brokenBoil.Transform, 3, "burst on the healed spot");
        Assert.Same(trayDropper.Transform, dropper.Transform.Parent); // the dropper starts back in the same moment
        Assert.Equal(2, click.drop_no);
        Assert.Equal(0f, pearl.Color.A, 3);
        // The close-up has to give way to the patient before the next tool, the bandage, can be
        // ready.
        hand.D.Until(() => hand.Any("CharacterScene").ActiveSelf, 3, "back to the patient");
        hand.Ready("Bandage");
    }
}
