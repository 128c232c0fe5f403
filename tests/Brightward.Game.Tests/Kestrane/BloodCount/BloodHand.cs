using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Tests.Free;
using Brightward.Game.Tests.Kestrane.Tools;

namespace Brightward.Game.Tests.Kestrane.BloodCount;

/// <summary>A player's hand on the blood-count level: taps the patient's hand and plays each tool's step the way a finger does.</summary>
public sealed class BloodHand
{
    public BloodHand() => D = new Driver(GameScenes.Setup()).Start("BloodCount");

    /// <summary>A hand in the level that a run has just opened.</summary>
    public BloodHand(Driver d) => D = d;

    public Driver D { get; }

    public float Now => D.Host.Time.GameTime;

    public SceneObject Any(string name) => D.FindAny(name) ?? throw new InvalidOperationException("No object " + name);

    public SceneObject Tray => Any("bottom_tray");

    /// <summary>Runs until the tool is out on the tray and can be picked up.</summary>
    public SceneObject Ready(string tool)
    {
        var t = Any(tool);
        D.Until(() => t.ActiveInHierarchy && t.Tag == "MoveToolTag", 15, tool + " ready");
        return t;
    }

    /// <summary>Waits for the patient, then taps the hand.</summary>
    public BloodHand TapHand()
    {
        D.Seconds(1.2f).TapPicture(D.Find("hand"));
        return this;
    }

    /// <summary>Rubs every dirty spot clean with the cotton: the finger goes onto the spot's pointer and off it sideways.</summary>
    public BloodHand Clean()
    {
        var cotton = Ready("cotton");
        D.PressAt(ChildAim.PressPoint(D, cotton));
        foreach (var spot in new[] { "dirt_1", "dirt_2", "dirt_3" })
        {
            var c = Any(spot).GetComponent<Collider2D>()!;
            for (int i = 0; i < 20 && c.Enabled; i++)
            {
                D.CarryTo(Any(spot), () => !c.Enabled, 2);
                D.MoveTo(ChildAim.Target(D, Any(spot)) + new Vector3(1.5f, 0, 0));
            }
        }
        D.Release();
        return this;
    }

    /// <summary>Sets the knife at the top of the cut, then presses it where it shows and pulls down to the end.</summary>
    public BloodHand Cut()
    {
        var knife = Ready("knife");
        D.Bring(knife, Any("KnifeCollider"), () => knife.Tag == "Untagged").Release();
        var cut = Any("cut").Transform;
        var held = Any("knife_held");
        D.Seconds(0.2f).PressAt(ChildAim.PressPoint(D, held)).Frames(1);
        var at = D.FingerWorld();
        for (int i = 1; i <= 140; i++) D.MoveTo(at - new Vector3(0, 0.02f * i, 0));
        D.Release();
        if (cut.LocalScale.Y < 1) throw new InvalidOperationException("The cut is not complete.");
        return this;
    }

    /// <summary>Places the right forceps half, then the left one.</summary>
    public BloodHand Spread()
    {
        var forceps = Ready("forceps");
        foreach (var (half, place) in new[] { ("forcep_right", "ForcepColl_right"), ("forcep_left", "ForcepColl_left") })
        {
            var h = Any(half);
            if (h.Transform.Parent == Any(place).Transform) continue;
            D.Bring(forceps, Any(place), () => h.Transform.Parent == Any(place).Transform);
            D.Release().Seconds(0.4f);
        }
        return this;
    }

    /// <summary>Brings the dropper onto each sore's pointer and squeezes two drops on it; it settles on whichever sore it meets first.</summary>
    public BloodHand Drops()
    {
        var dropper = Ready("dropper");
        var held = Any("dropper_held");
        var places = new[] { Any("drop_place_1"), Any("drop_place_2") };
        for (int spot = 0; spot < places.Length; spot++)
        {
            Ready("dropper");
            var aim = places.First(p => p.GetComponent<Collider2D>()!.Enabled);
            D.Bring(dropper, aim, () => held.Transform.Parent != dropper.Transform);
            D.Release().Seconds(0.2f);
            for (int drop = 0; drop < 2; drop++)
            {
                D.Until(() => held.Tag == "MoveToolTag", 3, "dropper ready to squeeze");
                D.TapPicture(held);
            }
            D.Until(() => held.Transform.Parent == dropper.Transform, 5, "dropper back in its tray picture");
        }
        return this;
    }

    /// <summary>Moves the finger onto the hand tray until the carried clot is laid on it.</summary>
    public void Carry(string carried) => D.BringOn(Any(carried), Any("hand_tray"), () => !Any(carried).ActiveSelf);

    /// <summary>Takes both clots out with the tweezer onto the hand tray.</summary>
    public BloodHand Tweeze()
    {
        var tweezer = Ready("tweezer");
        D.Bring(tweezer, Any("purple1"), () => Any("purple1").Transform.Parent == tweezer.Transform);
        D.Release().Seconds(0.6f);
        Carry("tweezer_purple1");
        D.Seconds(1.05f).BringOn(tweezer, Any("purple2"), () => Any("purple2").Transform.Parent == tweezer.Transform).Seconds(0.6f);
        Carry("tweezer_purple2");
        return this;
    }

    /// <summary>Brings the syringe onto the vein.</summary>
    public BloodHand Syringe()
    {
        var syringe = Ready("syringe");
        D.Bring(syringe, Any("InjectionCollider"), () => syringe.Tag == "Untagged").Release();
        return this;
    }

    /// <summary>Puts the sample into the counting machine.</summary>
    public BloodHand Count()
    {
        var sample = Ready("sample");
        D.Bring(sample, Any("MachineCollider"), () => sample.Tag == "Untagged").Release();
        return this;
    }
}
