/*
 * Treats the shoulder case tool by tool, checking each tool's tag and the state of the wound.
 * ShoulderCase enters from the level map and checks the unlock, while PlayShoulderCase holds the
 * steps and ends with the finish popup open. WholeGame calls those steps with its own WardHand, so
 * tapping "Done" stays with the caller.
 */
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;
using Brightward.Game.Tests.Brumwick;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void ShoulderCase()
    {
        var hand = WardHand.FromMap("ShoulderCase", 9);
        var d = hand.D;
        PlayShoulderCase(hand);
        Assert.Equal(1, d.Prefs.GetInt("gameplay-10"));
        d.Tap(hand.Any("Done"));
        d.UntilScene("SelectionScreen", 8);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayShoulderCase(WardHand hand)
    {
        var d = hand.D;
        var sounds = d.FindComponent<SoundController>()!;

        // One prick bursts both blisters; their liquid shows once the splashes have grown.
        var zit = hand.Bring("Zit", "BigZit");
        // The tag is read while the tool is still held, so the touch itself must finish the step,
        // not the release; the later tools are checked the same way.
        Assert.Equal("NotMove", zit.Tag);
        Assert.False(hand.Any("BigZit").ActiveSelf);
        Assert.False(hand.Any("SmallZit").ActiveSelf);
        d.Release();
        d.Seconds(0.6f);
        Assert.True(hand.Any("Liquid1").ActiveSelf && hand.Any("Liquid2").ActiveSelf);

        // The helper decides which side comes first, so the steps go by index; both sides are
        // rubbed in one hold, and the tag is checked only after the second.
        var liquids = Free.Sides.InAnyOrder("Liquid1", "Liquid2");
        var tissue = hand.Bring("ShoulderTissue", liquids[0]);
        hand.Rub(tissue, 22);
        hand.Aim(tissue, hand.Any(liquids[1]));
        hand.Rub(tissue, 22);
        Assert.Equal("NotMove", tissue.Tag);
        d.Release();

        var blisters = Free.Sides.InAnyOrder("ChalaBig", "ChalaSmall");
        var tube = hand.Bring("ShoulderTube", blisters[0]);
        hand.Aim(tube, hand.Any(blisters[1]));
        Assert.Equal("NotMove", tube.Tag);
        d.Release();

        var ice = hand.Bring("ShoulderIce", "RedInjury");
        hand.Rub(ice, 20);
        Assert.Equal("NotMove", ice.Tag);
        // At most zero, not equal to it: a fade that overshoots to -0.02 still counts as gone.
        Assert.True(hand.ImageOf("RedInjury").Color.A <= 0f);
        d.Release();

        var bottle = hand.Bring("ShoulderPyodine", "Chalay");
        Assert.Equal("NotMove", bottle.Tag);
        d.Release();

        var wipe = hand.Bring("ShoulderTissue1", "LiquidOnCut");
        hand.Rub(wipe, 20);
        Assert.Equal("NotMove", wipe.Tag);
        Assert.True(hand.ImageOf("LiquidOnCut").Color.A <= 0f);
        d.Release();

        var spray = hand.Bring("ShoulderSpray", "Chalay");
        Assert.Equal("NotMove", spray.Tag);
        d.Release();
        var popup = hand.Any("FinishPopup");
        d.Until(() => popup.ActiveSelf, 10, "three puffs and the finish popup");
        // This is a separate unlock key from "gameplay-10", which the caller checks.
        Assert.Equal(1, d.Prefs.GetInt(MyConstants_Brum.LEVEL_5_UNLOCK));
        Assert.Equal("good_job", sounds.aud.LastOneShot!.Name);
    }
}
