using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The skin to be cut: the antiseptic jar tips over it, pours and spreads its layer, which fades once the jar is home.</summary>
public class piodineCollisionSkinSurgery : JarPourStep
{
    protected override IEnumerator pourPiodine()
    {
        yield return null;
        yield return Pour();
        yield return new WaitSeconds(1.01f);
        var drag = StepTool.Drag(piodineParent)!;
        drag.canMove = true;
        drag.endDrag();
        piodinepasteImage.CrossFadeAlpha(0f, 1f, false);
        yield return new WaitSeconds(1.1f);
        // The jar is used once.
        drag.canMove = false;
        yield return PanelHandOn.After(0f, 0.301f);
    }
}
