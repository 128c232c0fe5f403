using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A red, broken bone piece in the open head: it turns while held and keeps that turn on its way back.</summary>
public class boneredDrag : PieceDragTool
{
    public Vector3 scalpelRotation;
    public SceneObject Hint;
    /// <summary>Drawn over the head, the other pieces and the bowl: the piece is held there while it is carried.</summary>
    public SceneObject? carryLayer;

    private Transform? home;

    protected override Vector3? PickupRotation => scalpelRotation;
    protected override SceneObject? PressHint => Hint;

    public override void beginDrag()
    {
        base.beginDrag();
        if (!hasBegun || carryLayer == null || Transform.Parent == carryLayer.Transform) return;
        home = Transform.Parent;
        Transform.SetParent(carryLayer.Transform);
    }

    public override void endDrag()
    {
        // Back among the other pieces before it flies home; a piece the bowl has taken stays there.
        if (hasBegun && home != null && carryLayer != null && Transform.Parent == carryLayer.Transform) Transform.SetParent(home);
        base.endDrag();
    }

    // The piece keeps its held rotation when it flies back.
    protected override void WayHome() { }
}
