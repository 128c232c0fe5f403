/*
 * Starts at the knee surgery's tweezer step and moves the held tweezer over the pieces and the
 * dish. The tweezer's tag tells what it carries: "tweezer" when empty, with the kind of piece
 * appended when loaded. The tests cover letting go while loaded, touching the dish or a second
 * piece in the wrong state, and a proper delivery, which the static collisionCount tallies.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella.Knee;

/// <summary>The tweezer and the dish: picking pieces out of the knee one at a time.</summary>
public class KneeTweezerTests
{
    private static bool Shown(Driver d, string hint) => d.Find(hint).GetComponent<Image>()!.Enabled;

    [Fact]
    public void A_loaded_tweezer_let_go_away_from_the_dish_goes_home_still_holding_its_piece()
    {
        var d = KneeSteps.AtTweezer();
        var tweezer = d.Find("Tweezer");
        var home = d.CentreOf(tweezer);
        d.PressAt(home);
        KneeSteps.Move(d, home, d.CentreOf(d.Find("Junk5")));
        // Cuts the kind out of the tag, so "tweezernail" gives "nail". A tweezer that picked up
        // nothing leaves no kind and fails the next check.
        var kind = tweezer.Tag["tweezer".Length..];
        Assert.Contains(kind, new[] { "nail", "spike", "plant" });
        Assert.True(tweezerDragKneeSurgeryCommon.tweezerBusy);
        d.Release().Seconds(0.6f);

        // Back home, the loaded tweezer is drawn by TweezerHeld while its own picture stays off.
        var held = d.Find("TweezerHeld").GetComponent<Image>()!;
        Assert.True(held.Enabled);
        Assert.Equal("Orvella/Scene3/tweezer_" + kind, held.Sprite!.Path);
        Assert.False(tweezer.GetComponent<Image>()!.Enabled);

        // The next pick-up points at the dish, not at the pieces.
        var at = d.CentreOf(tweezer);
        // Pressed at its resting place, read again after the trip home; the short upward move is
        // enough to count as a pick-up.
        d.PressAt(at);
        KneeSteps.Move(d, at, at + new Vector3(0, 1f, 0), 4);
        Assert.True(Shown(d, "DishHint"));
        Assert.False(Shown(d, "JunkHint1"));
        d.Release();
    }

    [Fact]
    public void A_loaded_tweezer_leaves_other_pieces_and_an_empty_one_cannot_use_the_dish()
    {
        var d = KneeSteps.AtTweezer();
        var tweezer = d.Find("Tweezer");
        var home = d.CentreOf(tweezer);
        d.PressAt(home).Seconds(0.6f);
        var dish = d.CentreOf(d.Find("JunkDish"));
        KneeSteps.Move(d, home, dish);
        // The empty tweezer rests on the dish for a while, and the tally must still be 0.
        d.Seconds(0.3f);
        Assert.Equal(0, junkCollisionScriptKnee.collisionCount);

        var first = d.CentreOf(d.Find("Junk1"));
        KneeSteps.Move(d, dish, first);
        var second = d.CentreOf(d.Find("Junk3"));
        KneeSteps.Move(d, first, second);
        Assert.False(KneeSteps.Loose(d.Find("Junk1")));
        Assert.True(KneeSteps.Loose(d.Find("Junk3")));
        Assert.Equal("tweezernail", tweezer.Tag);
        // Counts over all the pieces, so one taken by accident on the way from Junk1 to Junk3
        // would show here too.
        Assert.Equal(8, KneeSteps.Pieces(d).Count(KneeSteps.Loose));
        d.Release();
    }

    [Fact]
    public void A_delivered_piece_shows_in_the_dish_briefly_and_the_tweezer_empties()
    {
        var d = KneeSteps.AtTweezer();
        var tweezer = d.Find("Tweezer");
        var home = d.CentreOf(tweezer);
        d.PressAt(home);
        var piece = d.CentreOf(d.Find("Junk2"));
        KneeSteps.Move(d, home, piece);
        // The pointer stays down from the pick-up through the delivery, so the tweezer is never
        // sent home in between.
        d.Seconds(0.6f);
        KneeSteps.Move(d, piece, d.CentreOf(d.Find("JunkDish")));

        var j = d.FindComponent<junkCollisionScriptKnee>()!;
        Assert.Equal(1, junkCollisionScriptKnee.collisionCount);
        Assert.NotNull(j.spikeInstance);
        // Checked as a range, so the test does not depend on the exact spot where the piece lands.
        Assert.InRange(j.spikeInstance.Transform.LocalPosition.X, -78f, 215f);
        // The kind is gone from the tag at once, whereas the picture and the held object are only
        // checked 0.15 s later.
        Assert.Equal("tweezer", tweezer.Tag);
        d.Seconds(0.15f);
        Assert.True(j.currentObject == null);
        Assert.Equal("Orvella/Scene3/tweezer_empty", d.Find("TweezerHeld").GetComponent<Image>()!.Sprite!.Path);
        // The dish comes back for the next piece while the tweezer stays in hand.
        d.Seconds(1.2f);
        Assert.Equal(170f, d.Find("JunkDish").Transform.LocalPosition.Y, 1);
        // Still true because the pointer has not been released since the first press.
        Assert.True(tweezer.GetComponent<OrvellaDragTool>()!.hasBegun);
        d.Release();
    }
}
