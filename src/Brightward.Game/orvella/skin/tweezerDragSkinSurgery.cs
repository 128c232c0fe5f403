using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The skin surgery's tweezer: while it holds the lifted skin it keeps its held look and points to the drop place.</summary>
public class tweezerDragSkinSurgery : SwapDragTool
{
    /// <summary>The tweezer holds the lifted skin.</summary>
    public static bool skinGrabbed;

    protected override SceneObject[]? HintList => skinGrabbed ? Hints?.hints2 : Hints?.hints;

    protected override void Created() => skinGrabbed = false;

    protected override void TakeUp()
    {
        if (!skinGrabbed)
        {
            thisImage.Enabled = false;
            dragImage.Enabled = true;
        }
        thisImage.RaycastTarget = false;
        dragImage.RaycastTarget = false;
    }

    protected override void PutDown()
    {
        if (!skinGrabbed) base.PutDown();
    }
}
