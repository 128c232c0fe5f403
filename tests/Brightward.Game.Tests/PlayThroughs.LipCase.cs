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
        var sounds = d.FindComponent<SoundController>()!;

        var cotton = hand.Bring("LipCotton", "RedBlood");
        hand.Rub(cotton, 12);
        Assert.Equal("NotMove", cotton.Tag);
        d.Release();

        var tissue = hand.Bring("LipTissue", "DryBlood");
        hand.Rub(tissue, 25);
        Assert.Equal("NotMove", tissue.Tag);
        d.Release();

        var syringe = hand.Any("Injection");
        var entry = syringe.GetComponent<LipInjectionCollision>()!;
        var plunger = hand.Any("Plunger");
        for (int boil = 0; boil < 3; boil++)
        {
            var target = Enumerable.Range(1, 3).Select(n => hand.Any("Phora" + n)).First(p => p.GetComponent<BoxCollider2D>()!.Enabled);
            hand.Bring("Injection", target.Name);
            Assert.Equal(2 - boil, entry.phoraCount);
            d.Release().Seconds(0.4f);
            var at = d.CentreOf(plunger);
            d.PressAt(at);
            for (int i = 1; i <= 120 && !plunger.CompareTag("NotMove"); i++) d.MoveTo(at + new Vector3(-0.002f * i, (i % 2) * 0.01f, 0));
            d.Release();
            Assert.Equal("NotMove", plunger.Tag);
            d.Until(() => plunger.CompareTag("Untagged") && Vector3.Distance(syringe.Transform.LocalPosition, new Vector3(0, 50, 0)) < 0.01f, 4, "syringe home");
        }

        var spray = hand.Bring("LipSpray", "Chala1");
        var sprays = spray.GetComponent<LipSprayCollision>()!;
        d.Release();
        for (int n = 2; n <= 3; n++)
        {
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
        Assert.Equal(1, d.Prefs.GetInt(MyConstants_Brum.LEVEL_4_UNLOCK));
        d.Release();
        var popup = hand.Any("FinishPopup");
        d.Until(() => popup.ActiveSelf, 3, "finish popup");
        Assert.Equal("good_job", sounds.aud.LastOneShot!.Name);
        Assert.True(hand.Any("Tray").Transform.LocalPosition.Y > -300); // the lip case leaves the tray in place
        Assert.Equal(1, d.Prefs.GetInt("gameplay-9"));
        d.Tap(hand.Any("Done"));
        d.UntilScene("SelectionScreen", 8);
    }
}
