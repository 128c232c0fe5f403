using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The clean skin flap of the head surgery: picked up silently, it puts away its own hint object.</summary>
public class cleanskinDrag : OrvellaDragTool
{
    public SceneObject Hint;

    protected override DragGuard Guard => DragGuard.Free;
    protected override float FirstWait => 0.3f;
    protected override float SecondWait => -1f;
    protected override bool HomeReadAtCreation => true;
    protected override bool ImageEveryFrame => true;

    protected override void PickupSound() { }

    public override void beginDrag()
    {
        bool lifted = canMove && GateOpen();
        base.beginDrag();
        if (lifted && Hint != null) Hint.SetActive(false);
    }
}
