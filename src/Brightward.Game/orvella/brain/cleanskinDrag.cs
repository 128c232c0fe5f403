using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The clean skin flap of the head surgery: picked up silently, it puts away its own hint object.</summary>
public class cleanskinDrag : PieceDragTool
{
    public SceneObject Hint;

    protected override SceneObject? PressHint => Hint;

    protected override void PickupSound() { }
}
