using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The one screw of the screw holder: it serves every slot of the plate, and points to itself after each release.</summary>
public class screwDrag : PieceDragTool
{
    public SceneObject hint;

    protected override IEnumerator reset()
    {
        yield return new WaitSeconds(0.3f);
        if (hint != null) hint.SetActive(true);
        Touchable();
    }
}
