namespace Brightward.Game.Orvella_Module;

/// <summary>The examination's oxygen mask: free to pick up, shown held while carried.</summary>
public class oxygenMaskDragChin : SwapDragTool
{
    protected override DragGuard Guard => DragGuard.Free;
}
