/*
 * Plays the eye case from drying the water to the last drop, then goes back to the selection
 * screen. PlayEyeCase brings each tool through the hand, works it on its target and takes the tag
 * "NotMove" as the sign that the tool has finished. Between some steps it also checks that no
 * pointer is left on show. The dropper comes last and is tapped where it rests, not held.
 */
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;
using Brightward.Game.Tests.Brumwick;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void EyeCase()
    {
        var hand = WardHand.FromMap("EyeCase", 7);
        var d = hand.D;
        PlayEyeCase(hand);
        Assert.Equal(1, d.Prefs.GetInt("gameplay-8"));
        d.Tap(hand.Any("Done"));
        d.UntilScene("SelectionScreen", 8);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayEyeCase(WardHand hand)
    {
        var d = hand.D;
        var sounds = d.FindComponent<SoundController>()!;

        var tissue = hand.Bring("TissueEye", "Water");
        hand.Rub(tissue, 25);
        Assert.Equal("NotMove", tissue.Tag);
        Assert.True(hand.ImageOf("Water").Color.A <= 0f);
        d.Release();

        var tweezer = hand.Bring("Tweezer", "dirt1");
        // All three objects go to the side tray with one pair of tweezers, which must report the
        // end only after the last; the tray's own pictures then stand in for them.
        hand.EmptyWithTweezer(tweezer, "SideTray", new[] { "dirt1", "greenDirt", "pin" }, trayLeavesEachTime: true);
        Assert.Equal("NotMove", tweezer.Tag);
        Assert.True(hand.Any("TrayPin").ActiveSelf && hand.Any("TrayGreen").ActiveSelf && hand.Any("TrayDirt").ActiveSelf);
        d.Release();
        Assert.Empty(hand.PointersShown());

        // The order comes from the helper, so the laser is brought to whichever pimple is first
        // and nothing below may rely on the numbering.
        var pimples = Free.Sides.InAnyOrder("Pimple1", "Pimple2", "Pimple3", "Pimple4");
        var laser = hand.Bring("Laser", pimples[0]);
        foreach (var name in pimples)
        {
            var pimple = hand.Any(name);
            // A pimple that has already gone is passed over, since there is nothing left to aim
            // at.
            if (!pimple.ActiveSelf) continue;
            hand.Aim(laser, pimple);
            d.Until(() => !pimple.ActiveSelf, 4, name + " lasered");
        }
        Assert.Equal("NotMove", laser.Tag);
        d.Release();
        Assert.Empty(hand.PointersShown());

        var cotton = hand.Bring("CottonEye", "RedCircle");
        hand.Rub(cotton, 25);
        Assert.Equal("NotMove", cotton.Tag);
        d.Release();

        var dropper = hand.Bring("Dropper", "Eye");
        Assert.Equal("NotMove", dropper.Tag);
        d.Release().Seconds(1.6f);
        Assert.True(hand.Any("HintOnDropper").ActiveSelf);
        var step = dropper.GetComponent<DropperCollision>()!;
        // Five taps are made for three drops; the count must rest at 0 and not run on below it.
        for (int tap = 0; tap < 5; tap++)
        {
            hand.TapOn(dropper, "HintOnDropper"); // once the dropper has left the view there is nothing to tap
            d.Seconds(1.1f);
        }
        Assert.Equal(0, step.dropCount); // three drops, later taps release none
        // The unlock is read before the wait for the popup, so it has to be stored by the time the
        // drops are done.
        Assert.Equal(1, d.Prefs.GetInt(MyConstants_Brum.LEVEL_3_UNLOCK));
        var popup = hand.Any("FinishPopup");
        d.Until(() => popup.ActiveSelf, 3, "finish popup");
        Assert.Equal("good_job", sounds.aud.LastOneShot!.Name);
    }
}
