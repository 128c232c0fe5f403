/*
 * Plays the lip case from the level map to its finish popup and back to the selection screen.
 * LipCase starts the level and checks the saved progress, while PlayLipCase works through the
 * tools on the shared WardHand. Counters on the injection, spray and needle components show that
 * repeated actions were each counted.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;
using Brightward.Game.Tests.Brumwick;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void LipCase()
    {
        var hand = WardHand.FromMap("LipCase", 8);
        var d = hand.D;
        PlayLipCase(hand);
        Assert.Equal(1, d.Prefs.GetInt("gameplay-9"));
        d.Tap(hand.Any("Done"));
        d.UntilScene("SelectionScreen", 8);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayLipCase(WardHand hand)
    {
        var d = hand.D;
        var sounds = d.FindComponent<SoundController>()!;

        var cotton = hand.Bring("LipCotton", "RedBlood");
        hand.Rub(cotton, 12);
        Assert.Equal("NotMove", cotton.Tag);
        d.Release();

        var tissue = hand.Bring("LipTissue", "DryBlood");
        hand.Rub(tissue, 25);
        Assert.Equal("NotMove", tissue.Tag);
        d.Release();

        var entry = hand.Any("Injection").GetComponent<LipInjectionCollision>()!;
        // The targets are Phora1 to Phora3, and phoraCount must fall by one as n rises by one: n =
        // 0 expects 2, n = 2 expects 0.
        hand.Drain("Injection", "Plunger", Enumerable.Range(1, 3).Select(n => "Phora" + n), n => Assert.Equal(2 - n, entry.phoraCount));

        var spray = hand.Bring("LipSpray", "Chala1");
        var sprays = spray.GetComponent<LipSprayCollision>()!;
        d.Release();
        // Starts at 2 because the first Bring already treated Chala1.
        for (int n = 2; n <= 3; n++)
        {
            // Both the tag and the resting place, within 0.01 of (0, 39, 0), must be back before
            // the spray is picked up again.
            d.Until(() => spray.CompareTag("Untagged") && Vector3.Distance(spray.Transform.LocalPosition, new Vector3(0, 39, 0)) < 0.01f, 3, "spray back");
            hand.Bring("LipSpray", "Chala" + n);
            d.Release();
        }
        Assert.Equal(3, sprays.chalayCount);

        var tube = hand.Bring("LipTube", "Cut");
        Assert.Equal("NotMove", tube.Tag);
        d.Release();

        var needle = hand.Bring("LipNeedle", "Cut");
        hand.Rub(needle, 3);
        Assert.Equal(3, needle.GetComponent<LipNeedleCollision>()!.stitchNo);
        // Checked before the release and the popup, so the third stitch itself must already have
        // saved the unlock.
        Assert.Equal(1, d.Prefs.GetInt(MyConstants_Brum.LEVEL_4_UNLOCK));
        d.Release();
        var popup = hand.Any("FinishPopup");
        d.Until(() => popup.ActiveSelf, 3, "finish popup");
        Assert.Equal("good_job", sounds.aud.LastOneShot!.Name);
        Assert.True(hand.Any("Tray").Transform.LocalPosition.Y > -300); // the lip case leaves the tray in place
    }
}
