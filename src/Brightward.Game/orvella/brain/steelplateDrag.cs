using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The steel plate on its holder, laid over the new bone pieces.</summary>
public class steelplateDrag : PieceDragTool
{
    public SceneObject Hint;

    protected override bool ImageEveryFrame => false;
    protected override SceneObject? PressHint => Hint;
}
