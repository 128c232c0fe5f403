using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The magnifying glass: swings up while carried and tilts back on its way home.</summary>
public class magnifyingToolDrag : OrvellaDragTool
{
    public Image dragImage;
    public SceneObject _Hint;

    protected override DragGuard Guard => DragGuard.Tray;

    protected override void Created()
    {
        dragImage.Enabled = true;
        thisImage.Enabled = false;
        if (_Hint != null) _Hint.SetActive(true);
    }

    protected override void PickupSound() => Sound?.playMGToolPickupSound();

    public override void beginDrag()
    {
        // The pointer goes at the touch, even when the press is refused.
        if (_Hint != null) _Hint.SetActive(false);
        if (!canMove || !GateOpen()) return;
        PickupSound();
        hasBegun = true;
        SetTrigger(true);
        Swing(new Vector3(0, 0, 50), Vector3.One, 0.8f, "easeOutElastic");
        ShowHints(HintList, true);
    }

    protected override void WayHome() => Swing(new Vector3(24, 0, 0), new Vector3(0.5f, 0.5f, 0.5f), 0.5f, "easeOutBack");

    protected override IEnumerator reset()
    {
        if (_Hint != null) _Hint.SetActive(true);
        yield return new WaitSeconds(0.1f);
        yield return new WaitSeconds(0.1f);
        dragImage.RaycastTarget = true;
    }
}
