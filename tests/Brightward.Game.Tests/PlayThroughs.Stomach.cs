/*
 * Plays the stomach operation from the patient view into the zoomed view and back, checking
 * pictures, positions and log entries on the way. Stomach sets up a fresh game and checks the
 * stored progress; PlayStomach does the operation and stops at the completion screen. WholeGame
 * passes in a hand built on its running driver, so the steps must not rely on a fresh game.
 */
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Tests.Kestrane.Stomach;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    /// <summary>
    /// Entry 19 must open "gameplay-20", while "gameplay_no" is a progress value of its own and
    /// must read 6 after the tap.
    /// </summary>
    [Fact]
    public void Stomach()
    {
        var hand = new StomachHand();
        var d = hand.D;
        selectionManager.gameplayNumber = 19; // as when the level map starts the stomach level
        PlayStomach(hand);
        d.Tap(d.Find("WellDone"));
        Assert.Equal(6, d.Prefs.GetInt("gameplay_no"));
        Assert.Equal(1, d.Prefs.GetInt("gameplay-20"));
        d.UntilScene("MainMenu", 3);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayStomach(StomachHand hand)
    {
        var d = hand.D;
        // Checks the clips before any step, so a missing one fails at once with its name as the
        // message.
        foreach (var source in new[] { SoundController._SC._laser, SoundController._SC._suck, SoundController._SC._medicine,
                     SoundController._SC._bandageSound, SoundController._SC._cottonBudRubbingSound, SoundController._SC._metalCollision,
                     SoundController._SC._stitchesSound, SoundController._SC._jhilriwhoosh })
            Assert.False(source.Clip!.Missing, source.Clip.Name);

        // At the patient: the shirt off, the belly wiped, cut and held open.
        hand.Undress();
        hand.WipeBelly();
        Assert.True(d.Log.Contains("Dirt Cleaned!"));
        hand.CutBelly();
        var eyes = hand.Any("eyes_closed").GetComponent<SpriteRenderer>()!;
        Assert.True(eyes.Enabled); // asleep since the knife came out
        hand.PlaceForceps();
        d.Until(() => hand.Any("ZoomView").ActiveSelf, 4, "inside the tummy");
        Assert.False(hand.Any("CharacterView").ActiveSelf);

        hand.HoldFlapsAside();
        Assert.Equal(-5f, hand.Any("tissue_left").Transform.LocalPosition.X, 2);
        Assert.Equal(6f, hand.Any("tissue_right").Transform.LocalPosition.X, 2);

        hand.CutStomach();
        var full = hand.Any("stomach_full").GetComponent<SpriteRenderer>()!;
        // The same renderer is kept for later: its alpha falls below 0.01 here and must be back at
        // 1 after the gluing, once the patient view has returned.
        d.Until(() => full.Color.A < 0.01f, 3, "stomach open");

        hand.KillGerms();
        hand.SuckJuice();
        // This comparison has no tolerance, so the juice must end at a scale of exactly zero.
        Assert.Equal(System.Numerics.Vector3.Zero, hand.Any("juice").Transform.LocalScale);
        hand.TakeOutFishAndShell();
        Assert.True(d.Log.Contains("Fish") && d.Log.Contains("Shell"));

        hand.GlueStomach();
        d.Until(() => hand.Any("CharacterView").ActiveSelf, 4, "back at the patient");
        Assert.False(hand.Any("ZoomView").ActiveSelf);
        Assert.Equal(1f, full.Color.A, 2);

        hand.Stitch();
        Assert.True(hand.Any("stitch_place_3").Transform.GetChild(0).Object.ActiveSelf);
        Assert.True(hand.Any("forcep_left").Transform.LocalPosition.X < -5); // the forceps have slid away
        hand.BandageBelly();
        // Only the capital differs: "wellDone" is the screen awaited here, "WellDone" the button
        // the caller taps.
        var completion = hand.Any("wellDone");
        d.Until(() => completion.ActiveInHierarchy, 8, "completion screen");
        Assert.Equal(1f, hand.Any("bandage").Transform.LocalScale.Y, 2);
        // Exactly one entry, so a level that ends twice fails; WholeGame clears the log before
        // each level, which keeps the count valid there.
        Assert.Equal(1, d.Log.Count("Gameplay End"));
        Assert.False(hand.Any("needle_hint").ActiveSelf || hand.Any("bandage_hint").ActiveSelf); // no pointer left up

        Assert.DoesNotContain(d.Log.Lines, l => l.Level >= LogLevel.Warning); // no missing picture, no failed script
    }
}
