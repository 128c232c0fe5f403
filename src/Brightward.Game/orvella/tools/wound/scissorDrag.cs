/*
 * Carries the scissors with dragImage as their picture, at rest as well as in the hand. beginDrag
 * swings them up to full size, and WayHome turns them back to -40 degrees at 0.7 scale.
 * scissorsCollision sets bandagesCut when the cut begins, which moves HintList from hints to
 * hints2.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The common scissors: always shown held, swing up while carried; after the cut they point to the second targets.</summary>
public class scissorDrag : OrvellaDragTool
{
    public Image dragImage;
    public bool bandagesCut;
    public SceneObject _Hint;

    protected override DragGuard Guard => DragGuard.Tray;
    protected override SceneObject[]? HintList => bandagesCut ? Hints?.hints2 : Hints?.hints;

    protected override void Created()
    {
        bandagesCut = false;
        dragImage.Enabled = true;
        thisImage.Enabled = false;
        if (_Hint != null) _Hint.SetActive(true);
    }

    protected override void PickupSound() => Sound?.playToolPickupScissor();

    /// <summary>
    /// Does not call the base method, so the drag state, trigger, swing and hints are all set here;
    /// hasBegun has to be true for the drag to count as started.
    /// </summary>
    public override void beginDrag()
    {
        if (!canMove || !GateOpen()) return;
        if (_Hint != null) _Hint.SetActive(false);
        PickupSound();
        hasBegun = true;
        SetTrigger(true);
        Swing(new Vector3(0, 0, 10), Vector3.One, 0.8f, "easeOutElastic");
        ShowHints(HintList, true);
    }

    protected override void WayHome() => Swing(new Vector3(0, 0, -40), new Vector3(0.7f, 0.7f, 0.7f), 0.5f, "easeOutBack");

    protected override IEnumerator reset()
    {
        yield return new WaitSeconds(0.1f);
        if (_Hint != null) _Hint.SetActive(true);
        dragImage.RaycastTarget = true;
    }
}
