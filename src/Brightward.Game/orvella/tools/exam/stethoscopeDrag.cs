namespace Brightward.Game.Orvella_Module;

/// <summary>The common stethoscope: free to pick up, shown held while carried.</summary>
public class stethoscopeDrag : SwapDragTool
{
    protected override DragGuard Guard => DragGuard.Free;
}
