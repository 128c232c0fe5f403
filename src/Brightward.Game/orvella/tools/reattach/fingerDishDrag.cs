using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The dish with the finger: its bowl is carried to the hand while the saucer stays in the tray.</summary>
public class fingerDishDrag : OrvellaDragTool
{
    /// <summary>Where the bowl sits on its saucer.</summary>
    public static readonly Vector3 Home = new(3, 20, 0);

    public Image dragImage;
    public Image dishImage;
    public SceneObject _Hint;

    protected override DragGuard Guard => DragGuard.Tray;
    protected override SceneObject Carried => dragImage.Object;

    protected override void Created()
    {
        stationaryPosition = Home;
        dragImage.Enabled = true;
        thisImage.Enabled = false;
        if (_Hint != null) _Hint.SetActive(true);
        dishImage.Object.SetActive(true);
    }

    public override void beginDrag()
    {
        // The pointer goes at the touch, even when the press is refused.
        if (_Hint != null) _Hint.SetActive(false);
        if (!canMove || !GateOpen()) return;
        PickupSound();
        dragImage.Enabled = true;
        dragImage.RaycastTarget = false;
        thisImage.RaycastTarget = false;
        hasBegun = true;
        SetTrigger(true);
        Swing(Carried, Vector3.Zero, Vector3.One, 0.8f, "easeOutElastic");
        ShowHints(HintList, true);
    }

    protected override void WayHome() => Swing(Carried, new Vector3(0, 0, -50), new Vector3(0.7f, 0.7f, 0.7f), 0.5f, "easeOutBack");

    protected override IEnumerator reset()
    {
        if (_Hint != null) _Hint.SetActive(true);
        yield return new WaitSeconds(0.1f);
        yield return new WaitSeconds(0.1f);
        dragImage.RaycastTarget = true;
        thisImage.RaycastTarget = true;
    }
}
