using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The chin skin: the iodine bottle tips over it, pours and spreads its paste.</summary>
public class piodineCollisionChinSurgery : JarPourStep
{
    protected override IEnumerator pourPiodine()
    {
        yield return Pour();
        yield return new WaitSeconds(1.01f);
        var drag = StepTool.Drag(piodineParent)!;
        drag.canMove = true;
        drag.endDrag();
        piodinepasteImage.CrossFadeAlpha(0f, 1f, false);
        yield return new WaitSeconds(1.1f);
        drag.canMove = false;
        StepTool.PanelOut();
        yield return new WaitSeconds(0.43f);
        StepTool.Panel?.browseTool();
    }
}
