namespace Brightward.Game.Orvella_Module;

/// <summary>The examination's stethoscope: free to pick up, shown held while carried.</summary>
public class stethoscopeDragChin : SwapDragTool
{
    protected override DragGuard Guard => DragGuard.Free;
}
