namespace Brightward.Game.Orvella_Module;

/// <summary>The nose stitch tool: stays on the patient between stitches and goes home only after the eighth.</summary>
public class stitchtoolDragNoseSurgery : SwapDragTool
{
    protected override float SecondWait => 0.01f;

    public override void endDrag()
    {
        if (!canMove || !hasBegun) return;
        SetTrigger(false);
        hasBegun = false;
        StartCoroutine(reset());
        if (stitchCollisionNoseSurgery.collisionCount < stitchCollisionNoseSurgery.Points) return;
        FlyHome();
        ShowHints(HintList, false);
    }
}
