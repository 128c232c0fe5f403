using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Tests.Kestrane.Stomach;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void Stomach()
    {
        var hand = new StomachHand();
        var d = hand.D;
        selectionManager.gameplayNumber = 19; // as when the level map starts the stomach level
        foreach (var source in new[] { SoundController._SC._laser, SoundController._SC._suck, SoundController._SC._medicine,
                     SoundController._SC._bandageSound, SoundController._SC._cottonBudRubbingSound, SoundController._SC._metalCollision })
            Assert.False(source.Clip!.Missing, source.Clip.Name);

        hand.HoldFlapsAside();
        Assert.Equal(-5f, hand.Any("tissue_left").Transform.LocalPosition.X, 2);
        Assert.Equal(6f, hand.Any("tissue_right").Transform.LocalPosition.X, 2);

        hand.CutStomach();
        var full = hand.Any("stomach_full").GetComponent<SpriteRenderer>()!;
        d.Until(() => full.Color.A < 0.01f, 3, "stomach open");

        hand.KillGerms();
        hand.SuckJuice();
        Assert.Equal(System.Numerics.Vector3.Zero, hand.Any("juice").Transform.LocalScale);
        hand.TakeOutFishAndShell();
        Assert.True(d.Log.Contains("Fish") && d.Log.Contains("Shell"));

        hand.GlueStomach();
        d.Until(() => hand.Any("CharacterView").ActiveSelf, 4, "back at the patient");
        Assert.False(hand.Any("ZoomView").ActiveSelf);
        Assert.Equal(1f, full.Color.A, 2);

        hand.WipeBelly();
        Assert.True(d.Log.Contains("Dirt Cleaned!"));
        hand.BandageBelly();
        var completion = hand.Any("wellDone");
        d.Until(() => completion.ActiveInHierarchy, 8, "completion screen");
        Assert.Equal(1f, hand.Any("bandage").Transform.LocalScale.Y, 2);
        Assert.Equal(1, d.Log.Count("Gameplay End"));

        d.Tap(d.Find("WellDone"));
        Assert.Equal(6, d.Prefs.GetInt("gameplay_no"));
        Assert.Equal(1, d.Prefs.GetInt("gameplay-20"));
        d.UntilScene("MainMenu", 3);
    }
}
