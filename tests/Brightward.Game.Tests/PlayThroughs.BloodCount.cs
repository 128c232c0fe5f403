/*
 * Plays the blood-count level through its three views and back to the main menu. PlayBloodCount
 * starts on the character view, moves to the two close-ups as steps are finished, and returns to
 * the first view for the count. The hand object carries out the tool steps, which must run in this
 * order, while the method checks which view is showing and what the level has logged.
 */
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Tests.Kestrane.BloodCount;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void BloodCount()
    {
        var hand = new BloodHand();
        selectionManager.gameplayNumber = 19; // as when the level map starts the blood-count level
        var d = hand.D;
        PlayBloodCount(hand);
        d.Seconds(1).Tap(d.Find("WellDone"));
        Assert.Equal(7, d.Prefs.GetInt("gameplay_no"));
        Assert.Equal(1, d.Prefs.GetInt("gameplay-20"));
        d.UntilScene("MainMenu", 3);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayBloodCount(BloodHand hand)
    {
        var d = hand.D;
        foreach (var source in new[] { SoundController._SC._bgMusic, SoundController._SC._collisionSound, SoundController._SC._dropperSound,
                     SoundController._SC._boneCollision, SoundController._SC._metalCollision, SoundController._SC._particlesEffect, SoundController._SC._goodJob })
            Assert.False(source.Clip!.Missing, source.Clip.Name); // every sound the level asks for exists
        var views = new[] { hand.Any("CharacterView"), hand.Any("ZoomView"), hand.Any("ZoomView2") };
        // Exactly one view may be active: InView(1) expects false, true, false across the array.
        void InView(int v) { for (int i = 0; i < 3; i++) Assert.Equal(i == v, views[i].ActiveSelf); }

        // The wait is deliberate: a tray that came in by itself would have left its resting place
        // at X 8 by now.
        d.Seconds(3);
        Assert.Equal(8f, hand.Tray.Transform.LocalPosition.X, 3); // nothing comes out before the tap
        hand.TapHand();
        d.Seconds(1.2f);
        InView(1);
        hand.Clean().Cut().Spread();
        // The cut is measured before the second close-up is checked: 1.5 s for it to reach full
        // scale, 2 s in total for the view to change.
        d.Seconds(1.5f);
        Assert.Equal(1f, hand.Any("cut").Transform.LocalScale.X, 3); // the forceps opened the cut
        d.Seconds(0.5f);
        InView(2);
        hand.Drops().Tweeze();
        Assert.True(d.Log.Contains("Purple1") && d.Log.Contains("Purple2"));
        hand.Syringe();
        d.Until(() => views[0].ActiveSelf, 8, "character view back");
        InView(0);
        hand.Count();
        Assert.True(d.Log.Contains("MachineCollision"));

        var completion = hand.Any("wellDone");
        d.Until(() => completion.ActiveInHierarchy, 15, "completion screen");
        var count = hand.Any("count_text").GetComponent<TextMesh>()!;
        Assert.Equal("3.8", count.Text);
        Assert.Equal(new Color(1, 0, 0, 1), count.Color);
        Assert.Equal(1, d.Log.Count("Gameplay End"));
        // The search starts at the character view, the one in front at the end, and picks its
        // pointers by name.
        var pointers = views[0].GetComponentsInChildren<SpriteRenderer>()
            .Where(r => r.Object.Name.Contains("hint") || r.Object.Name == "marker");
        Assert.All(pointers, r => Assert.False(r.IsActiveAndEnabled, r.Object.Name + " still shown"));
    }
}
