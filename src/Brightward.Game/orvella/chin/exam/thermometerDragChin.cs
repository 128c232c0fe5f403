namespace Brightward.Game.Orvella_Module;

/// <summary>The examination's thermometer: free to pick up, shown held while carried.</summary>
public class thermometerDragChin : SwapDragTool
{
    protected override DragGuard Guard => DragGuard.Free;
}
