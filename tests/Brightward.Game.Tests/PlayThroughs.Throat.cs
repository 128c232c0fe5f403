using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Tests.Kestrane.Throat;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void Throat()
    {
        var hand = new ThroatHand();
        var d = hand.D;
        selectionManager.gameplayNumber = 21; // as when the level map starts the throat level
        PlayThroat(hand);
        d.Tap(d.Find("WellDone"));
        Assert.Equal(8, d.Prefs.GetInt("gameplay_no"));
        Assert.Equal(1, d.Prefs.GetInt("all_gp_played"));
        Assert.Equal(1, d.Prefs.GetInt("gameplay-22"));
        d.UntilScene("MainMenu", 3);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayThroat(ThroatHand hand)
    {
        var d = hand.D;
        foreach (var source in new[] { SoundController._SC._bgMusic, SoundController._SC._injectionInsertSound, SoundController._SC._SwithcOn, SoundController._SC._dropperSound,
                     SoundController._SC._cottonBudRubbingSound, SoundController._SC._particlesEffect, SoundController._SC._goodJob })
            Assert.False(source.Clip!.Missing, source.Clip.Name);

        // The torch shows the sore throat.
        Assert.False(hand.Any("1").ActiveInHierarchy);
        float lightStart = hand.Now;
        hand.LightUp();
        Assert.InRange(hand.Now - lightStart, 2.3f, 4f); // tray in, pick-able at 1.3 s, lit 1 s after it is held up
        Assert.True(hand.Any("torch_lit").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(hand.Any("torch_held").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(hand.Any("1").ActiveInHierarchy);

        // The left tonsil first, then the right one.
        foreach (var place in new[] { "2", "1" })
        {
            var swelling = hand.Any(place).Transform.GetChild(0).Object;
            var picture = hand.Place(place);
            Assert.Same(hand.Any(place).Transform, picture.Transform.Parent);
            hand.TapSyringe();
            d.Seconds(0.7f);
            Assert.Equal(Vector3.Zero, swelling.Transform.LocalScale);
            d.Until(() => !picture.ActiveSelf, 3, "injection back");
        }
        Assert.Equal(2, hand.Click.current_collision);

        // The drops soothe the sores at the back.
        hand.Soothe();
        Assert.Equal(0f, hand.Any("sore").GetComponent<SpriteRenderer>()!.Color.A, 2);

        var cotton = hand.Ready("Cotton");
        Assert.False(hand.Tool.ActiveSelf);
        d.PressAt(Free.ChildAim.PressPoint(d, cotton));
        foreach (var patch in new[] { "patch_1", "patch_3", "patch_2" }) hand.Wipe(cotton, patch);
        Assert.True(d.Log.Contains("Dirt Cleaned!"));
        d.Release();

        var completion = hand.Any("wellDone");
        d.Until(() => completion.ActiveInHierarchy, 5, "completion screen");
        Assert.Equal(1, d.Log.Count("Gameplay End"));
        Assert.DoesNotContain(d.Log.Lines, l => l.Level >= LogLevel.Warning); // no missing picture, no failed script
    }
}
