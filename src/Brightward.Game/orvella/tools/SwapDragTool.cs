using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A drag tool that shows its held picture instead of its tray picture while it is carried.</summary>
public abstract class SwapDragTool : OrvellaDragTool
{
    public Image dragImage;

    protected override void TakeUp()
    {
        thisImage.Enabled = false;
        dragImage.Enabled = true;
        thisImage.RaycastTarget = false;
        dragImage.RaycastTarget = false;
    }

    protected override void PutDown()
    {
        thisImage.Enabled = true;
        dragImage.Enabled = false;
    }

    protected override void Touchable()
    {
        thisImage.RaycastTarget = true;
        dragImage.RaycastTarget = true;
    }
}
