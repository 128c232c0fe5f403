namespace Brightward.Game.Orvella_Module;

/// <summary>The skin surgery's stitch tool: it stays where it is let go, ready for the next stitch point.</summary>
public class stitchtoolDragSkinSurgery : SwapDragTool
{
    protected override float SecondWait => 0.01f;

    public override void endDrag()
    {
        if (!canMove || !hasBegun) return;
        SetTrigger(false);
        hasBegun = false;
        ShowHints(HintList, false);
        StartCoroutine(reset());
    }
}
