using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The nose drill: while a drilling has started it stays at the screw instead of flying home.</summary>
public class drillDragNoseSurgery : SwapDragTool
{
    public Vector3 drillRotation;
    /// <summary>Drilling has started; set and cleared by the drill's own step script.</summary>
    public static bool hasDrilled;

    protected override Vector3? PickupRotation => drillRotation;

    protected override void Created() => hasDrilled = false;

    public override void endDrag()
    {
        if (!canMove || !hasBegun) return;
        SetTrigger(false);
        hasBegun = false;
        if (!hasDrilled) FlyHome();
        TurnTo(Vector3.Zero);
        ShowHints(HintList, false);
        StartCoroutine(reset());
    }

    protected override IEnumerator reset()
    {
        yield return new WaitSeconds(0.1f);
        if (!hasDrilled)
        {
            PutDown();
            yield return new WaitSeconds(0.05f);
        }
        else
        {
            yield return new WaitSeconds(0.1f);
            hasDrilled = false;
            yield return new WaitSeconds(0.05f);
        }
        Touchable();
    }
}
