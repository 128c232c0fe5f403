namespace Brightward.Game.Orvella_Module;

/// <summary>The clean skin patch: free to pick up, its home is where it lies when the scene starts.</summary>
public class cleanskinDragSkinSurgery : OrvellaDragTool
{
    protected override DragGuard Guard => DragGuard.Free;
    protected override float FirstWait => 0.3f;
    protected override float SecondWait => -1f;
    protected override bool HomeReadAtCreation => true;
    protected override bool ImageEveryFrame => true;
}
