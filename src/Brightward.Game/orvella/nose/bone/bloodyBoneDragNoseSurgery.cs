/*
 * Carries a broken bone out of the wound by changing its parent: beginDrag moves it under
 * outerParent, where the wound's mask no longer clips it, and endDrag puts it back under
 * maskParent before it flies home.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A bloody bone piece in the open nose: drawn outside the wound's mask while held, inside it at rest.</summary>
public class bloodyBoneDragNoseSurgery : OrvellaDragTool
{
    public SceneObject maskParent;
    public SceneObject outerParent;

    protected override DragGuard Guard => DragGuard.Free;
    protected override float FirstWait => 0.3f;
    protected override float SecondWait => -1f;
    protected override bool HomeReadAtCreation => true;

    protected override void PickupSound() => Sound?.PickBoneSound();

    public override void beginDrag()
    {
        if (!canMove || !GateOpen()) return;
        PickupSound();
        if (outerParent != null) Transform.SetParent(outerParent.Transform);
        TakeUp();
        hasBegun = true;
        SetTrigger(true);
        ShowHints(HintList, true);
    }

    public override void endDrag()
    {
        // When beginDrag was refused hasBegun is still false, so a release without a pickup leaves
        // the parent and the hints alone.
        if (!canMove || !hasBegun) return;
        SetTrigger(false);
        hasBegun = false;
        if (maskParent != null) Transform.SetParent(maskParent.Transform);
        FlyHome();
        ShowHints(HintList, false);
        StartCoroutine(reset());
    }
}
