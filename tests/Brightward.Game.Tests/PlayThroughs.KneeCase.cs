/*
 * Plays the knee case from the level map to its finish popup and back to the selection screen. The
 * test starts the level and passes its WardHand to PlayKneeCase, which brings one tool after
 * another to its target and checks tags, image alpha, stitch count and saved keys. The steps run
 * in one scene, so each starts from the state the earlier ones left.
 */
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;
using Brightward.Game.Tests.Brumwick;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void KneeCase()
    {
        var hand = WardHand.FromMap("KneeCase", 12);
        var d = hand.D;
        PlayKneeCase(hand);
        Assert.Equal(SelectionManager.UnlockKeys[^1..], SelectionManager.UnlockKeys.Where(d.Prefs.HasKey)); // and no other
        // The level was started with number 12, so finishing it must set the key numbered 12 + 1 =
        // 13.
        Assert.Equal(1, d.Prefs.GetInt("gameplay-13"));
        d.Tap(hand.Any("Done"));
        d.UntilScene("SelectionScreen", 8);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayKneeCase(WardHand hand)
    {
        var d = hand.D;
        var sounds = d.FindComponent<SoundController>()!;

        var cotton = hand.Bring("KneeCotton", "Blood");
        hand.Rub(cotton, 25);
        Assert.Equal("NotMove", cotton.Tag);
        Assert.True(hand.ImageOf("CottonBlood").Color.A >= 1f);
        d.Release();

        var ice = hand.Bring("Ice", "IceInjury");
        hand.Rub(ice, 25);
        Assert.Equal("NotMove", ice.Tag);
        Assert.True(hand.ImageOf("IceInjury").Color.A <= 0f);
        d.Release();

        var cut = hand.Any("Cut").GetComponent<BoxCollider2D>()!;
        var spray = hand.Bring("Spray", "Cut");
        Assert.Equal("NotMove", spray.Tag);
        Assert.False(cut.Enabled); // no other tool reacts to the cut while the spray works
        d.Release();
        // The spray goes on working after the release; the tag turning Untagged ends the wait, and
        // the cut's collider must be on again by then.
        d.Until(() => spray.CompareTag("Untagged"), 8, "three puffs");
        Assert.True(cut.Enabled);

        var tube = hand.Bring("KneeTube", "Cut");
        Assert.Equal("NotMove", tube.Tag);
        d.Release();

        var needle = hand.Bring("StitchNeedle", "Cut");
        hand.Rub(needle, 5);
        // Five rubs must give five stitches, and the cut's sprite path ends in the same number.
        Assert.Equal(5, needle.GetComponent<KneeNeedleCollsion>()!.stitchNo);
        Assert.EndsWith("cut_5", hand.ImageOf("Cut").Sprite!.Path);
        d.Release();

        var bandage = hand.Bring("Bandage", "Cut");
        Assert.False(bandage.GetComponent<Image>()!.Enabled); // the roll vanishes into the bandage on the knee
        d.Release();
        var popup = hand.Any("FinishPopup");
        d.Until(() => popup.ActiveSelf, 3, "finish popup");
        Assert.Equal("good_job", sounds.aud.LastOneShot!.Name);
        Assert.Equal(0.7f, hand.Any("KneeBandage").Transform.LocalScale.X, 2);
        Assert.Equal(1, d.Prefs.GetInt(MyConstants_Brum.LEVEL_8_UNLOCK)); // the knee case opens the ward's eighth case
        Assert.False(d.Prefs.HasKey("Surgery1"));
    }
}
