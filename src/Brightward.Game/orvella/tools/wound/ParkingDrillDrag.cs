using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// A drill that parks where its step put it while a drilling has started, instead of flying home. Each surgery's
/// drill keeps its own class-wide "has drilled" flag, which its step script sets.
/// </summary>
public abstract class ParkingDrillDrag : SwapDragTool
{
    public Vector3 drillRotation;

    protected override Vector3? PickupRotation => drillRotation;

    /// <summary>The surgery's own "drilling has started" flag.</summary>
    protected abstract bool Drilled { get; set; }

    /// <summary>The pause before a parked drill's flag is cleared, and the one after it.</summary>
    protected virtual float ParkedWait => 0.1f;
    protected virtual float ClearedWait => 0.1f;

    /// <summary>The pause after the tray picture comes back.</summary>
    protected virtual float HomeWait => 0.1f;

    public override void endDrag()
    {
        if (!canMove || !hasBegun) return;
        SetTrigger(false);
        hasBegun = false;
        if (!Drilled) FlyHome();
        TurnTo(Vector3.Zero);
        ShowHints(HintList, false);
        StartCoroutine(reset());
    }

    protected override IEnumerator reset()
    {
        yield return new WaitSeconds(0.1f);
        if (!Drilled)
        {
            PutDown();
            yield return new WaitSeconds(HomeWait);
        }
        else
        {
            yield return new WaitSeconds(ParkedWait);
            Drilled = false;
            yield return new WaitSeconds(ClearedWait);
        }
        Touchable();
    }

    /// <summary>Parks the drill on a screw slot: frozen there, its pointers and the slot's drilling pointer put away, the slot closed.</summary>
    public void ParkOn(SceneObject slot, SceneObject? drillingHint, Vector3 at, SceneObject originalParent)
    {
        Drilled = true;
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
            Drilled = false;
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
public abstract class ScrewDrillDrag : ParkingDrillDrag
{
    public SceneObject hint;

    protected override void Created()
    {
        thisImage.RaycastTarget = false;
        Drilled = false;
    }

    public override void beginDrag()
    {
        if (canMove && GateOpen() && hint != null) hint.SetActive(false);
        base.beginDrag();
    }
}
