using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;
using Brightward.Game.Tests.Brumwick;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void ArmCase()
    {
        var hand = WardHand.FromMap("ArmCase", 10);
        var d = hand.D;
        PlayArmCase(hand);
        Assert.Equal(1, d.Prefs.GetInt("gameplay-11"));
        d.Tap(hand.Any("Done"));
        d.UntilScene("SelectionScreen", 8);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayArmCase(WardHand hand)
    {
        var d = hand.D;
        var sounds = d.FindComponent<SoundController>()!;

        // Five boils, one at a time: the syringe locks into a boil, the plunger is pulled until the barrel is full.
        var entry = hand.Any("Injection").GetComponent<InjectionCollision>()!;
        hand.Drain("Injection", "Plunger", Enumerable.Range(1, 5).Select(n => "Phora" + n), n =>
        {
            Assert.True(entry.isClicked);
            Assert.Equal(4 - n, entry.phoraCount);
        });

        var tweezer = hand.Bring("ArmTweezer", "Steel1");
        var tray = hand.Any("SideTray").GetComponent<ArmSideTrayCollision>()!;
        hand.EmptyWithTweezer(tweezer, "SideTray", Enumerable.Range(1, 5).Select(n => "Steel" + n).ToList());
        Assert.Equal(-1, HeadSurgeryGameManager.nailNo);
        Assert.Equal(0, tray.nailCount);
        Assert.All(tray.nails, n => Assert.True(n.Enabled));
        d.Release();

        var cotton = hand.Bring("ArmCotton", "SteelInjury1");
        Assert.NotEmpty(hand.PointersShown()); // the wound pointers come back after the tweezer put its own away
        for (int n = 1; n <= 5 && !cotton.CompareTag("NotMove"); n++)
        {
            var wound = hand.Any("SteelInjury" + n);
            if (!wound.ActiveSelf) continue;
            hand.Aim(cotton, wound);
            hand.Rub(cotton, 2);
        }
        Assert.Equal("NotMove", cotton.Tag);
        d.Release();

        var bottle = hand.Bring("Pyodine", "Cut");
        Assert.False(cotton.ActiveSelf); // the used cotton has left the tray
        Assert.Equal("NotMove", bottle.Tag);
        d.Release();
        d.Seconds(3.1f);
        Assert.True(hand.ImageOf("Ointment").CrossFadeValue > 0.95f); // fully shown 3 s after the contact

        var plaster = hand.Bring("Bandage", "Cut");
        Assert.False(plaster.GetComponent<Image>()!.Enabled); // the roll vanishes into the bandage on the arm
        Assert.Equal(1, d.Prefs.GetInt(MyConstants_Brum.LEVEL_6_UNLOCK));
        d.Release();
        var popup = hand.Any("FinishPopup");
        d.Until(() => popup.ActiveSelf, 3, "finish popup");
        Assert.Equal("good_job", sounds.aud.LastOneShot!.Name);
    }
}
