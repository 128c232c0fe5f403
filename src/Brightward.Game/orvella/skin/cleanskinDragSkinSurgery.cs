using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The clean skin patch: free to pick up, its home is where it lies when the scene starts; its pointer on the
/// holder goes at the first press.</summary>
public class cleanskinDragSkinSurgery : PieceDragTool
{
    public SceneObject? Hint;

    protected override SceneObject? PressHint => Hint;
}
