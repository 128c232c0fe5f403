namespace Brightward.Game.Orvella_Module;

/// <summary>The oxygen mask of the nose surgery's ward tray: waits for the tray's gate, picked up without a sound.</summary>
public class oxygenMaskDragNoseSurgery : SwapDragTool
{
    protected override DragGuard Guard => DragGuard.Tray;
    protected override float FirstWait => 0.3f;

    protected override void PickupSound() { }
}
