namespace Brightward.Game.Orvella_Module;

/// <summary>The chin screw on its screw tray: free to pick up; its home is where the scene puts it.</summary>
public class screwDragChinSurgery : OrvellaDragTool
{
    protected override DragGuard Guard => DragGuard.Free;
    protected override float FirstWait => 0.3f;
    protected override float SecondWait => -1f;
    protected override bool HomeReadAtCreation => true;
    protected override bool ImageEveryFrame => true;
}
