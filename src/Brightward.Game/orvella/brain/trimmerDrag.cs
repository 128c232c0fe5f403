using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The panel's trimmer: while it is held its blades buzz through their frames; it takes a finger again 1.1 s after a release.</summary>
public class trimmerDrag : SwapDragTool
{
    public Image[] trimmers = Array.Empty<Image>();

    protected override float SecondWait => 1f;
    protected override SceneObject[]? HintList => null;

    // Only its tray picture is taken here: whether it may be picked up is the scene's to say.
    protected override void Awake() => thisImage = GetComponent<Image>()!;

    protected override void PickupSound() { }

    public override void beginDrag()
    {
        if (!canMove || !GateOpen()) return;
        TakeUp();
        hasBegun = true;
        SetTrigger(true);
        InvokeRepeating("trimAnim", 0f, 1.1f);
    }

    public override void endDrag()
    {
        if (!canMove || !hasBegun) return;
        CancelInvoke("trimAnim");
        SetTrigger(false);
        hasBegun = false;
        FlyHome();
        StartCoroutine(reset());
    }

    /// <summary>One pass of the blades' frames.</summary>
    public void trimAnim() => StartCoroutine(trim());

    private IEnumerator trim()
    {
        yield return new WaitSeconds(0f);
        foreach (var frame in trimmers)
        {
            dragImage.Sprite = frame.Sprite;
            yield return new WaitSeconds(0.1f);
        }
    }
}
