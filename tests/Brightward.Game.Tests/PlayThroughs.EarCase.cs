/*
 * Plays the ear case with one tool after another, from draining the pimples to the ice, and then
 * leaves by the home button. PlayEarCase uses the hand to bring each tool to its target, works it
 * there, and waits for the tool's tag or the target's image to show that the step is done. Each
 * held tool is released before the next is fetched. The fact around it checks the unlocked map
 * entry and the change of scene.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;
using Brightward.Game.Tests.Brumwick;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void EarCase()
    {
        var hand = WardHand.FromMap("EarCase", 13);
        var d = hand.D;
        PlayEarCase(hand);
        Assert.Equal(1, d.Prefs.GetInt("gameplay-14"));
        d.Tap(hand.Any("Home"));
        d.UntilScene("Mainmenu", 2);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayEarCase(WardHand hand)
    {
        var d = hand.D;
        var sounds = d.FindComponent<SoundController>()!;

        // Two pimples: the syringe locks in, the plunger is pulled back until the barrel is full.
        hand.Drain("EarInjection", "Plunger", new[] { "InjectionInjury2", "InjectionInjury1" }, _ =>
        {
            Assert.Equal("NotMove", hand.Any("EarInjection").Tag);
            Assert.True(hand.Any("PullHint").ActiveSelf);
        });
        Assert.False(hand.Any("InjectionInjury1").GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(2, HeadSurgeryGameManager.earPhoraCount);

        var bud = hand.Bring("CottonBud", "CottonBudDirt");
        Assert.True(hand.Any("JarStatic").ActiveSelf); // the jar stays in the tray while a bud is out
        // The strokes must bring the dirt's alpha down to zero, which is checked while the bud is
        // still held.
        hand.Rub(bud, 25);
        Assert.True(hand.ImageOf("CottonBudDirt").Color.A <= 0f);
        d.Release();

        var laser = hand.Bring("Laser", "LaserSpot");
        // The laser stays on the spot until its tag changes; the release comes only after that, so
        // the fading is not cut short.
        d.Until(() => laser.CompareTag("NotMove"), 6, "spot lasered");
        Assert.True(hand.ImageOf("LaserSpot").Color.A <= 0f);
        d.Release();

        var tube = hand.Bring("Tube", "Cut");
        Assert.Equal("NotMove", tube.Tag);
        d.Release();

        var spray = hand.Bring("Spray", "SprayDirt");
        d.Until(() => hand.ImageOf("SprayDirt").Color.A <= 0f, 6, "dirt washed");
        d.Release();

        var tissue = hand.Bring("TissueEar", "SplashTissue2");
        // The tissue arrives on the second drop, so the loop skips drops that are already gone and
        // stops as soon as the tag reports the step finished.
        for (int n = 1; n <= 3 && !tissue.CompareTag("NotMove"); n++)
        {
            var drop = hand.Any("SplashTissue" + n);
            if (!drop.ActiveSelf) continue;
            hand.Aim(tissue, drop);
            hand.Rub(tissue, 10);
        }
        Assert.Equal("NotMove", tissue.Tag);
        d.Release();

        var needle = hand.Bring("StitchNeedle", "Cut");
        // Three rubs have to give three stitches, so each pass over the cut counts once and the
        // third image is the last to appear.
        hand.Rub(needle, 3);
        Assert.Equal(3, needle.GetComponent<EarNeedleCollision>()!.stitchNo);
        Assert.True(hand.ImageOf("Stitch3").Enabled);
        d.Release();

        hand.Bring("EarIce", "IceInjury");
        d.Release();
        var popup = hand.Any("FinishPopup");
        d.Until(() => popup.ActiveSelf, 5, "finish popup");
        // The sound is read after the popup is up, when the praise must be the latest one-shot
        // played.
        Assert.Equal("good_job", sounds.aud.LastOneShot!.Name);
        Assert.Equal(1, d.Prefs.GetInt("Surgery1"));
    }
}
