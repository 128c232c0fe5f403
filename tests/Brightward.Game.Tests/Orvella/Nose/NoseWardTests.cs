/*
 * Plays the beginning of Scene1, the ward scene that leads to the nose close-up, with the scene's
 * full set-up. Use carries out one tool step by waiting until the tool can be taken and dragging
 * it to its target, so a test can walk through mask, stethoscope and ampoule to the injection. One
 * test sets the tray regulator's tweenScaleComplete by hand to see the mask refused and then
 * accepted; the other follows the injection's taps until the surgery panel opens.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella.Nose;

public sealed class NoseWardTests
{
    private static Driver Ward() => new Driver(GameScenes.Setup()).Start("Scene1");

    /// <summary>Waits until the tray tool is out and takes a finger, then drags it onto the target.</summary>
    private static void Use(Driver d, string tool, string target)
    {
        // Ready means that the tool is out and touchable, may move, is not already in use, and the
        // tray is not sliding. A tray without a tween counts as still. Gives up after 12 s, naming
        // the tool.
        d.Until(() => d.FindAny(tool) is { ActiveInHierarchy: true } o && o.GetComponent<Image>()!.RaycastTarget
            && o.GetComponent<OrvellaDragTool>() is { canMove: true, hasBegun: false }
            && d.Find("Tray").GetComponent<PositionTweener>() is not { Enabled: true }, 12, tool + " ready");
        d.Drag(d.Find(tool), d.Find(target), steps: 12);
    }

    [Fact]
    public void The_mask_waits_for_the_tray_regulator_and_is_picked_up_silently()
    {
        var d = Ward();
        d.Until(() => d.FindAny("OxygenMask") is { ActiveInHierarchy: true } o && o.GetComponent<Image>()!.RaycastTarget, 3, "mask out");
        var mask = d.Find("OxygenMask");
        var home = mask.Transform.LocalPosition;
        // Holds the mask back although it can already be touched, so only this flag can account
        // for its return home.
        ToolRegulator.Instance!.tweenScaleComplete = false;
        d.Drag(mask, d.Find("FaceRegion")).Seconds(0.5f);
        Assert.Equal(home, mask.Transform.LocalPosition);
        Assert.False(d.Find("FaceHint").GetComponent<Image>()!.Enabled);

        ToolRegulator.Instance.tweenScaleComplete = true;
        // Kept in hand on the face: the mask must change parent on contact, without waiting for a
        // release.
        d.DragTo(mask, d.CentreOf(d.Find("FaceRegion")), release: false);
        Assert.Equal("FaceRegion", mask.Transform.Parent!.Object.Name);
        Assert.Equal(0, SoundControlPanel.Instance!._toolPickupSound.PlayCount);
        d.Release();
    }

    [Fact]
    public void The_injection_takes_a_tap_only_half_a_second_after_it_sits_and_only_once()
    {
        var d = Ward();
        Use(d, "OxygenMask", "FaceRegion");
        Use(d, "Stethoscope", "ChestRegion");
        // The ampoule slides in from the left: past x = -500 it can be reached, and below -800 it
        // has left again.
        d.Until(() => d.Find("InjectionAmpule").Transform.LocalPosition.X > -500, 10, "ampoule in");
        Use(d, "Injection", "InjectionAmpule");
        // Waits past the first half second before the tap that fills the syringe.
        d.Seconds(0.6f).Tap(d.Find("Injection"));
        d.Until(() => d.Find("Injection").Tag == "injectionFilled" && d.Find("InjectionAmpule").Transform.LocalPosition.X < -800, 8, "syringe filled");
        Use(d, "Injection", "NoseRegion");
        var injection = d.Find("Injection");
        var step = d.FindComponent<injectionPrickCollisionNoseSurgery>()!;
        Assert.Equal("NoseRegion", injection.Transform.Parent!.Object.Name);
        Assert.Equal("Untagged", injection.Tag);

        // Tapped as soon as it sits, so this tap must be lost: the flag is still false 0.3 s later
        // and turns true by 0.6 s.
        d.Tap(injection).Seconds(0.3f);
        Assert.False(step.isCollided);
        d.Seconds(0.3f);
        Assert.True(step.isCollided);
        // The first tap uses up isCollided, which leaves the second with nothing to act on.
        d.Tap(injection).Tap(injection);
        Assert.False(step.isCollided);
        d.Seconds(1.3f);
        // Still open 1.3 s after the taps and closed by 1.7 s, which pins the moment between the
        // two.
        Assert.False(d.Find("EyesClosed").GetComponent<Image>()!.Enabled);
        d.Seconds(0.4f);
        Assert.True(d.Find("EyesClosed").GetComponent<Image>()!.Enabled);
        d.Until(() => d.FindAny("NoseSurgeryPanel")!.ActiveSelf, 4, "the close-up");
        Assert.False(injection.GetComponent<OrvellaDragTool>()!.canMove);
    }
}
