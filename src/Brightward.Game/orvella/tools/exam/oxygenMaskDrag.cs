namespace Brightward.Game.Orvella_Module;

/// <summary>The common oxygen mask: free to pick up, shown held while carried.</summary>
public class oxygenMaskDrag : SwapDragTool
{
    protected override DragGuard Guard => DragGuard.Free;
}
