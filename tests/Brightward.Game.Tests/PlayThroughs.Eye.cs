using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Tests.Kestrane.Eye;
using Brightward.Game.Tests.Kestrane.Tools;

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    [Fact]
    public void Eye()
    {
        var hand = new EyeHand();
        var d = hand.D;
        selectionManager.gameplayNumber = 15; // as when the level map starts the eye level
        PlayEye(hand);
        d.Tap(d.Find("WellDone"));
        Assert.Equal(2, d.Prefs.GetInt("gameplay_no"));
        Assert.Equal(1, d.Prefs.GetInt("gameplay-16"));
        d.UntilScene("MainMenu", 3);
    }

    /// <summary>The level's own steps, from its start to its completion screen.</summary>
    internal static void PlayEye(EyeHand hand)
    {
        var d = hand.D;
        var sc = SoundController._SC;
        foreach (var source in new[] { sc._bgMusic, sc._collisionSound, sc._SwithcOn, sc._popupWoosh, sc._injectionInsertSound,
                     sc._boneCollision, sc._dropperSound, sc._bandageSound, sc._particlesEffect, sc._goodJob })
            Assert.False(source.Clip!.Missing, source.Clip.Name); // every sound the level asks for exists

        // Character view: ice pack, torch, magnifying glass.
        var ice = hand.Bring("IcePack", "IceCollider");
        d.Release().Seconds(2.5f);
        Assert.Same(hand.Any("IceCollider").Transform, ice.Transform.Parent); // it rests on the eye
        hand.UntilBack("IcePack");
        var torch = hand.Bring("Torch", "TorchCollider");
        d.Release().Seconds(1.1f);
        Assert.True(hand.Any("torch_on").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Same(hand.Any("TorchCollider").Transform, d.FindComponent<ToolsManager>()!.FinishParticles!.Transform.Parent); // the eye's burst
        hand.UntilBack("Torch");
        hand.Bring("MagnifyingGlass", "MagnifyingCollider");
        d.Release();
        d.Until(() => hand.Any("ZoomScene").ActiveSelf, 3, "close-up");
        Assert.False(hand.Any("CharacterScene").ActiveSelf);
        Assert.False(hand.Any("red_eye").ActiveSelf);

        // Close-up: the forceps open the eye and show what is wrong.
        hand.PlaceForceps();
        d.Seconds(2.5f);
        Assert.Equal(0f, hand.Any("normal_eye").GetComponent<SpriteRenderer>()!.Color.A, 3);
        Assert.Equal(1f, hand.Any("eye_strech").GetComponent<SpriteRenderer>()!.Color.A, 3);
        Assert.Equal(Vector3.One, hand.Any("BoilParent").Transform.LocalScale);

        hand.Inject();
        d.Seconds(1.6f);
        Assert.Equal(Vector3.Zero, hand.Any("boil").Transform.LocalScale);
        Assert.Equal(Vector3.One, hand.Any("pearl").Transform.LocalScale);

        var tweezer = hand.Bring("Tweezer", "TweezerCollider");
        d.Release().Seconds(1);
        Assert.Same(tweezer.Transform, hand.Any("tissue_held").Transform.Parent); // the tissue goes with it
        Assert.True(d.Log.Contains("Tweezer Collision"));

        var dropper = hand.ParkDropper();
        for (int i = 0; i < 2; i++)
        {
            d.TapPicture(dropper);
            d.Until(() => dropper.Tag == "MoveToolTag" || hand.Any("dropper_tap_hint").ActiveSelf == false, 3, "drop " + (i + 1));
        }
        Assert.Equal(0f, hand.Any("pearl").GetComponent<SpriteRenderer>()!.Color.A, 3);
        d.Until(() => hand.Any("CharacterScene").ActiveSelf, 4, "back to the patient");

        // Character view again: the bandage ends the level.
        hand.Bring("Bandage", "BandageCollider");
        d.Release();
        Assert.True(hand.Any("BandageCollider").GetComponent<SpriteRenderer>()!.Enabled);
        d.Frames(1);
        Assert.Equal("Common/Patient/mouth_happy", hand.Any("mouth").GetComponent<SpriteRenderer>()!.Sprite!.Path); // the child smiles, patched up
        var completion = hand.Any("wellDone");
        d.Until(() => completion.ActiveInHierarchy, 6, "completion screen");
        Assert.Equal(1, d.Log.Count("Gameplay End"));
        Assert.DoesNotContain(d.Log.Lines, l => l.Level >= LogLevel.Warning); // no step failed on the way
    }
}
