using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// A drill that stays on the screw it drives: while its step has it parked there, a release does not send it home,
/// and its reset clears the parked flag instead of bringing the tray picture back.
/// </summary>
public abstract class ParkingDrillTool : SwapDragTool
{
    public Vector3 drillRotation;

    protected override Vector3? PickupRotation => drillRotation;

    /// <summary>The member's class-wide flag: the drill sits on a screw.</summary>
    protected abstract bool Parked { get; set; }

    /// <summary>Waits of the reset after its first 0.1 s: going home; parked, before and after the flag is cleared.</summary>
    protected abstract (float home, float beforeClear, float afterClear) ParkWaits { get; }

    public override void endDrag()
    {
        if (!canMove || !hasBegun) return;
        SetTrigger(false);
        hasBegun = false;
        if (!Parked) FlyHome();
        TurnTo(Vector3.Zero);
        ShowHints(HintList, false);
        StartCoroutine(reset());
    }

    protected override IEnumerator reset()
    {
        var (home, beforeClear, afterClear) = ParkWaits;
        yield return new WaitSeconds(0.1f);
        if (!Parked)
        {
            PutDown();
            yield return new WaitSeconds(home);
        }
        else
        {
            yield return new WaitSeconds(beforeClear);
            Parked = false;
            yield return new WaitSeconds(afterClear);
        }
        Touchable();
    }

    /// <summary>Parks the drill on a screw slot: frozen there, its pointers and the slot's drilling pointer put away, the slot closed.</summary>
    public void ParkOn(SceneObject slot, SceneObject? drillingHint, Vector3 at, SceneObject originalParent)
    {
        Parked = true;
        canMove = false;
        ShowHints(Hints?.hints, false);
        HintPointers.Finish(drillingHint);
        StepTool.Trigger(slot, false);
        Transform.SetParent(slot.Transform);
        Transform.LocalPosition = at;
        Transform.SetParent(originalParent.Transform);
    }

    /// <summary>The drilling is over: the drill takes a finger again where it is, or after the last screw flies home.</summary>
    public void LetGo(bool last, SceneObject originalParent)
    {
        if (last)
        {
            Transform.SetParent(originalParent.Transform);
            Parked = false;
        }
        canMove = true;
        endDrag();
    }

    /// <summary>Drilling on or off: the screw spins, the drill sounds and pulses.</summary>
    public void Drive(SceneObject? screw, bool on)
    {
        var turn = screw == null ? null : screw.GetComponent<RotationTweener>();
        if (turn != null) turn.Enabled = on;
        StepTool.Sound?.DrillSound(on);
        var pulse = GetComponent<ScaleTweener>();
        if (pulse != null) pulse.Enabled = on;
    }
}

/// <summary>A parking drill that waits, untouchable, until its screws are set, with a pointer put away on pick-up.</summary>
public abstract class ScrewDrillTool : ParkingDrillTool
{
    public SceneObject hint;

    protected override void Created()
    {
        thisImage.RaycastTarget = false;
        Parked = false;
    }

    public override void beginDrag()
    {
        if (canMove && GateOpen() && hint != null) hint.SetActive(false);
        base.beginDrag();
    }
}
