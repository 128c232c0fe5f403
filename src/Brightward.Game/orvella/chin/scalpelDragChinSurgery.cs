using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The chin scalpel; its pointer goes when it comes home.</summary>
public class scalpelDragChinSurgery : SwapDragTool
{
    public SceneObject hint;

    protected override IEnumerator reset()
    {
        if (hint != null) hint.SetActive(false);
        return base.reset();
    }
}
