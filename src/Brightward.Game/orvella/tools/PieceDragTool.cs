using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// A piece that lies in the scene rather than on a tool tray (bone pieces, plate, screw, skin flap): no gate, its
/// home is where it lay at creation, and it takes a finger again 0.3 s after a release.
/// </summary>
public abstract class PieceDragTool : OrvellaDragTool
{
    protected override DragGuard Guard => DragGuard.Free;
    protected override float FirstWait => 0.3f;
    protected override float SecondWait => -1f;
    protected override bool HomeReadAtCreation => true;
    protected override bool ImageEveryFrame => true;

    /// <summary>A pointer put away on every accepted press, after the hints are shown.</summary>
    protected virtual SceneObject? PressHint => null;

    public override void beginDrag()
    {
        bool lifted = canMove && GateOpen();
        base.beginDrag();
        if (lifted && PressHint != null) PressHint.SetActive(false);
    }

    /// <summary>Let go anywhere but its place, the piece flies home and its pointer comes back to show it again.</summary>
    public override void endDrag()
    {
        bool home = canMove && hasBegun;
        base.endDrag();
        if (home && PressHint != null) PressHint.SetActive(true);
    }
}
