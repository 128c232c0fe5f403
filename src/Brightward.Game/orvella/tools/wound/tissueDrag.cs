using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The common tissue: swings up while carried and shows its bloody side; its pointer waits on the tray.</summary>
public class tissueDrag : OrvellaDragTool
{
    public Image dragImage;
    public Image bloodyTissueImage;
    public SceneObject _Hint;

    protected override DragGuard Guard => DragGuard.Tray;

    protected override void Created()
    {
        if (_Hint != null) _Hint.SetActive(true);
    }

    public override void beginDrag()
    {
        // The pointer goes at the touch, even when the press is refused.
        if (_Hint != null) _Hint.SetActive(false);
        if (!canMove || !GateOpen()) return;
        PickupSound();
        bloodyTissueImage.Enabled = true;
        bloodyTissueImage.RaycastTarget = false;
        hasBegun = true;
        SetTrigger(true);
        Swing(new Vector3(0, 0, 50), Vector3.One, 0.8f, "easeOutElastic");
        ShowHints(HintList, true);
    }

    protected override void WayHome() => Swing(Vector3.Zero, new Vector3(0.8f, 0.8f, 0.8f), 0.5f, "easeOutBack");

    protected override IEnumerator reset()
    {
        if (_Hint != null) _Hint.SetActive(true);
        yield return new WaitSeconds(0.1f);
        thisImage.Enabled = true;
        dragImage.Enabled = false;
        bloodyTissueImage.Enabled = false;
        yield return new WaitSeconds(0.1f);
        dragImage.RaycastTarget = true;
        bloodyTissueImage.RaycastTarget = true;
        dragImage.Object.SetActive(false);
        thisImage.RaycastTarget = true;
    }
}
