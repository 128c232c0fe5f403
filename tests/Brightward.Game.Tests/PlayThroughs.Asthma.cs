/*
 * Plays the asthma level from its first tool to the return to the main menu and checks the state
 * it leaves behind. The fact sets the level number, hands over to PlayAsthma, then taps the
 * completion screen and reads the stored progress. PlayAsthma takes the hand as a parameter, so
 * the steps can be run without the menu checks. Its order is the level's own: the treatments one
 * after another, then the spray presses, then the ending.
 */
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Tests.Kestrane.Asthma;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void Asthma()
    {
        var hand = new AsthmaHand();
        var d = hand.D;
        selectionManager.gameplayNumber = 14; // as when the level map starts the asthma level
        PlayAsthma(hand);
        d.Tap(d.Find("WellDone"));
        Assert.Equal(1, d.Prefs.GetInt("gameplay_no"));
        Assert.Equal(1, d.Prefs.GetInt("is_played_once"));
        Assert.Equal(1, d.Prefs.GetInt("gameplay-15"));
        d.UntilScene("MainMenu", 3);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayAsthma(AsthmaHand hand)
    {
        var d = hand.D;
        // The count is kept as a baseline because it may already be above zero; the end of the
        // method expects exactly one more.
        int goodJobs = SoundController._SC._goodJob.PlayCount; // the module's sound service lives through the run
        var spraySound = AsthmaHand.Source(s => s._spray);
        var blink = d.FindComponent<CharEye_SP>()!;
        foreach (var source in new[] { SoundController._SC._bgMusic, SoundController._SC._suck, SoundController._SC._collisionSound,
                     spraySound, SoundController._SC._oxygenMask, SoundController._SC._particlesEffect, SoundController._SC._goodJob })
            Assert.False(source.Clip!.Missing, source.Clip.Name); // every sound the level asks for exists

        // The range leaves out the last entry of the table; the spray needs repeated presses and
        // is played separately below.
        foreach (var (tool, region) in AsthmaHand.Treatments[..^1])
        {
            int puffsBefore = spraySound.PlayCount;
            var t = hand.Bring(tool, region);
            Assert.Same(hand.Any(region).Transform, t.Transform.Parent);
            Assert.Equal("Untagged", t.Tag);
            Assert.False(hand.RegionCollider(region).Enabled);
            d.Release().Seconds(0.5f);
            Assert.Same(hand.Any(region).Transform, t.Transform.Parent); // the release leaves it at work
            if (tool == "Oxygen")
            {
                // With the half second above this is 2.8 s after the release, just before the
                // blinking has to stop; once the loop is over the same invoke must be gone.
                d.Seconds(2.3f);
                Assert.True(blink.IsInvoking("eyeCloseAnimation")); // still blinking just before the burst
            }
            hand.UntilBack(tool);
            if (tool == "Sucker")
            {
                Assert.Equal(0f, hand.Any("airway_1").GetComponent<SpriteRenderer>()!.Color.A, 3);
                Assert.Equal(1f, hand.Any("airway_3").GetComponent<SpriteRenderer>()!.Color.A, 3);
            }
            if (tool == "Inhaler") Assert.Equal(puffsBefore + 2, spraySound.PlayCount);
        }
        var lids = hand.Any("eyes_closed").GetComponent<SpriteRenderer>()!;
        Assert.False(blink.IsInvoking("eyeCloseAnimation"));
        Assert.True(lids.Enabled);
        Assert.Equal("Common/Patient/eyelids_a_2", lids.Sprite!.Path); // asleep after the oxygen

        var spray = hand.Bring("Spray", "SprayCollider");
        var sprayPicture = d.Find("spray");
        Assert.Same(hand.Any("SprayCollider").Transform, sprayPicture.Transform.Parent);
        d.Release().Seconds(0.3f);
        int before = spraySound.PlayCount;
        float third = 0;
        // Four presses are made where three count: clicks must stay at 3 and the sound must rise
        // by 3, so the last press shows that extra ones are ignored.
        for (int press = 1; press <= 4; press++)
        {
            d.PressAt(Free.ChildAim.PressPoint(d, sprayPicture)); // where the child sees the spray
            if (press == 3) third = hand.Now;
            d.Release().Seconds(0.6f);
        }
        Assert.Equal(3, hand.Press.clicks);
        Assert.Equal(before + 3, spraySound.PlayCount);

        var completion = hand.Any("wellDone");
        d.Until(() => completion.ActiveInHierarchy, 5, "completion screen");
        // The delay runs from the third press. The fourth falls inside it, so a press that
        // restarted the wait would push the screen past 2.52 s.
        Assert.InRange(hand.Now - third, 2.5f - 0.02f, 2.5f + 0.02f);
        hand.UntilBack("Spray");
        // The extra seconds give a second ending, or another offer of the spray, time to show up
        // before the counts are read.
        d.Seconds(3);
        Assert.Equal(1, d.Log.Count("Gameplay End")); // the level ends once
        Assert.Equal(goodJobs + 1, SoundController._SC._goodJob.PlayCount);
        Assert.Equal(8f, hand.Tray.Transform.LocalPosition.X, 3); // and the spray is not offered again
        Assert.NotEqual("MoveToolTag", spray.Tag);
    }
}
