/*
 * Plays the finger case, in which a wound is cleaned, treated, cleared of seven steel pieces and
 * bandaged, and then returns to the selection screen. PlayFingerCase fetches each tool through the
 * hand, works it until its tag reads "NotMove", and lets go before fetching the next. The bandage
 * ends the level: its contact stores the unlock and the finish popup follows.
 */
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;
using Brightward.Game.Tests.Brumwick;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void FingerCase()
    {
        var hand = WardHand.FromMap("FingerCase", 11);
        var d = hand.D;
        PlayFingerCase(hand);
        Assert.Equal(1, d.Prefs.GetInt("gameplay-12"));
        d.Tap(hand.Any("Done"));
        d.UntilScene("SelectionScreen", 8);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayFingerCase(WardHand hand)
    {
        var d = hand.D;
        var sounds = d.FindComponent<SoundController>()!;

        var cotton = hand.Bring("CottonFinger", "Blood");
        hand.Rub(cotton, 25);
        Assert.Equal("NotMove", cotton.Tag);
        d.Release();

        var bottle = hand.Bring("Pyodine", "Cut");
        Assert.Equal("NotMove", bottle.Tag);
        // The ointment must hang under the cut at the contact itself, before the bottle is
        // released.
        Assert.Same(hand.Any("Cut").Transform, hand.Any("Ointment").Transform.Parent);
        d.Release();
        // The ointment fades in over time, so the check comes 2.5 s after the release and asks
        // only for more than half.
        d.Seconds(2.5f);
        Assert.True(hand.ImageOf("Ointment").CrossFadeValue > 0.5f); // poured on the cut

        var tissue = hand.Bring("TissueFinger", "BloodDirt");
        hand.Rub(tissue, 25);
        Assert.Equal("NotMove", tissue.Tag);
        d.Release();

        var tweezer = hand.Bring("FingerTweezer", "Steel1");
        var picker = tweezer.GetComponent<FingerTweezerCollision>()!;
        hand.EmptyWithTweezer(tweezer, "SideTray", Enumerable.Range(1, 7).Select(n => "Steel" + n).ToList());
        // The picker's count runs down to zero with the seventh piece, and each piece must have
        // its picture in the tray.
        Assert.Equal(0, picker.nailCount);
        Assert.Equal("NotMove", tweezer.Tag);
        Assert.All(Enumerable.Range(1, 7), n => Assert.True(hand.Any("TrayNail" + n).ActiveSelf));
        d.Release();

        var cleaner = hand.Bring("CottonFinger1", "SteelInjury1");
        Assert.NotEmpty(hand.PointersShown()); // the wound pointers come back after the tweezer put its own away
        // Wounds that are already clean are inactive and skipped, the first one included if
        // bringing the cotton was enough. The tag ends the loop early once the level counts the
        // step as done.
        for (int n = 1; n <= 7 && !cleaner.CompareTag("NotMove"); n++)
        {
            var wound = hand.Any("SteelInjury" + n);
            if (!wound.ActiveSelf) continue;
            hand.Aim(cleaner, wound);
            hand.Rub(cleaner, 10);
        }
        Assert.Equal("NotMove", cleaner.Tag);
        d.Release();

        var plaster = hand.Bring("Bandage", "Cut");
        Assert.False(plaster.GetComponent<Image>()!.Enabled);
        Assert.Equal(1, d.Prefs.GetInt(MyConstants_Brum.LEVEL_7_UNLOCK)); // stored at the contact
        d.Release();
        // The popup is awaited only after the release, with 4 s as the limit.
        var popup = hand.Any("FinishPopup");
        d.Until(() => popup.ActiveSelf, 4, "finish popup");
        Assert.Equal("good_job", sounds.aud.LastOneShot!.Name);
    }
}
