using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The chin drill: untouchable until both screws are in; while it drills it stays where its step put it.</summary>
public class drillDragChinSurgery : SwapDragTool
{
    public Vector3 drillRotation;
    public SceneObject hint;
    /// <summary>Drilling has started; set by the drill's own step script.</summary>
    public static bool hasDrilled;

    protected override Vector3? PickupRotation => drillRotation;

    protected override void Created()
    {
        thisImage.RaycastTarget = false;
        hasDrilled = false;
    }

    public override void beginDrag()
    {
        if (!canMove || !GateOpen()) return;
        if (hint != null) hint.SetActive(false);
        base.beginDrag();
    }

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
            yield return new WaitSeconds(0.1f);
        }
        else
        {
            yield return new WaitSeconds(0.1f);
            hasDrilled = false;
            yield return new WaitSeconds(0.1f);
        }
        Touchable();
    }
}
