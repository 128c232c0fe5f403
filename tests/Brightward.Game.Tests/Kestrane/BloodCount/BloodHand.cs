using System.Numerics;
using Brightward.Engine;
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
        D.Seconds(1.2f).Tap(D.Find("hand"));
        return this;
    }

    /// <summary>Rubs every dirty spot clean with the cotton.</summary>
    public BloodHand Clean()
    {
        var cotton = Ready("cotton");
        D.PressOn(cotton);
        foreach (var spot in new[] { "dirt_1", "dirt_2", "dirt_3" })
        {
            var c = Any(spot).GetComponent<Collider2D>()!;
            for (int i = 0; i < 20 && c.Enabled; i++) D.Rub(cotton, Any(spot), 1);
        }
        D.Release();
        return this;
    }

    /// <summary>Brings the knife to the top of the cut and pulls it down to the end.</summary>
    public BloodHand Cut()
    {
        var knife = Ready("knife");
        D.DragTipOnto(knife, Any("KnifeCollider"));
        var cut = Any("cut").Transform;
        D.Seconds(0.2f).PullDown(Any("knife_held"), 140).Release();
        if (cut.LocalScale.Y < 1) throw new InvalidOperationException("The cut is not complete.");
        return this;
    }

    /// <summary>Places the right forceps half, then the left one.</summary>
    public BloodHand Spread()
    {
        var forceps = Ready("forceps");
        foreach (var (half, place) in new[] { ("forcep_right", "ForcepColl_right"), ("forcep_left", "ForcepColl_left") })
        {
            D.PressOn(forceps);
            var h = Any(half);
            for (int i = 0; i < 10 && h.Transform.Parent != Any(place).Transform; i++)
                D.MoveTo(Vector3.Lerp(D.FingerWorld(), D.CentreOf(Any(place)), 0.4f));
            D.Release().Seconds(0.4f);
        }
        return this;
    }

    /// <summary>Brings the dropper over each sore and squeezes two drops on it; it settles on whichever sore it meets first.</summary>
    public BloodHand Drops()
    {
        var dropper = Ready("dropper");
        var held = Any("dropper_held");
        var places = new[] { Any("drop_place_1"), Any("drop_place_2") };
        for (int spot = 0; spot < places.Length; spot++)
        {
            Ready("dropper");
            var aim = places.First(p => p.GetComponent<Collider2D>()!.Enabled);
            D.PressOn(dropper);
            for (int i = 0; i < 30 && held.Transform.Parent == dropper.Transform; i++)
                D.MoveTo(Vector3.Lerp(D.FingerWorld(), D.CentreOf(aim) - new Vector3(0, 0.9f, 0), 0.25f));
            if (held.Transform.Parent == dropper.Transform) throw new InvalidOperationException("The dropper found no sore.");
            D.Release().Seconds(0.2f);
            for (int drop = 0; drop < 2; drop++)
            {
                D.Until(() => held.Tag == "MoveToolTag", 3, "dropper ready to squeeze");
                D.PressOn(held).Release();
            }
            D.Until(() => held.Transform.Parent == dropper.Transform, 5, "dropper back in its tray picture");
        }
        return this;
    }

    /// <summary>Moves the finger until the carried clot's collider lies on the hand tray.</summary>
    public void Carry(string carried)
    {
        var box = Any(carried).GetComponent<Collider2D>()!;
        var tray = Any("hand_tray");
        for (int i = 0; i < 12 && Any(carried).ActiveSelf; i++)
        {
            var offset = new Vector3(box.Center, 0) - D.FingerWorld();
            D.MoveTo(Vector3.Lerp(D.FingerWorld(), D.CentreOf(tray) - offset, 0.5f));
        }
    }

    /// <summary>Takes both clots out with the tweezer onto the hand tray.</summary>
    public BloodHand Tweeze()
    {
        var tweezer = Ready("tweezer");
        D.PressOn(tweezer).TipTo(tweezer, D.CentreOf(Any("purple1")));
        D.Release().Seconds(0.6f);
        Carry("tweezer_purple1");
        D.Seconds(1.05f).TipTo(tweezer, D.CentreOf(Any("purple2"))).Seconds(0.6f);
        Carry("tweezer_purple2");
        return this;
    }

    /// <summary>Brings the syringe's needle onto the vein.</summary>
    public BloodHand Syringe()
    {
        var syringe = Ready("syringe");
        D.DragTipOnto(syringe, Any("InjectionCollider"));
        return this;
    }

    /// <summary>Puts the sample into the counting machine.</summary>
    public BloodHand Count()
    {
        var sample = Ready("sample");
        D.DragTipOnto(sample, Any("MachineCollider"));
        return this;
    }
}
