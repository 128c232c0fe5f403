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

    /// <summary>How long each of the two pauses after a drilling lasts.</summary>
    protected virtual float ParkedWait => 0.1f;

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
            yield return new WaitSeconds(0.1f);
        }
        else
        {
            yield return new WaitSeconds(ParkedWait);
            Drilled = false;
            yield return new WaitSeconds(ParkedWait);
        }
        Touchable();
    }
}
