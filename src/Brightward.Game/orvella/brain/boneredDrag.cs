using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A red, broken bone piece in the open head: it turns while held and keeps that turn on its way back.</summary>
public class boneredDrag : PieceDragTool
{
    public Vector3 scalpelRotation;
    public SceneObject Hint;

    protected override Vector3? PickupRotation => scalpelRotation;
    protected override SceneObject? PressHint => Hint;

    // The piece keeps its held rotation when it flies back.
    protected override void WayHome() { }
}
