namespace Brightward.Game.Orvella_Module;

/// <summary>A screw in its holder: free to pick up; its home is where the scene puts it.</summary>
public class screwDragNoseSurgery : SwapDragTool
{
    protected override DragGuard Guard => DragGuard.Free;
    protected override float SecondWait => 0.01f;
    protected override bool HomeReadAtCreation => true;
}
