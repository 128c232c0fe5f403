using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The chin skin: the iodine bottle tips over it, pours and spreads its paste.</summary>
public class piodineCollisionChinSurgery : JarPourStep
{
    /// <summary>What is left of the paste once it has soaked in.</summary>
    public const float StainAlpha = 0f;
    private int home;

    // The region is lifted over its siblings for the pour; it goes back under the later steps once the paste has soaked in.
    protected override void Start() => home = Transform.GetSiblingIndex();

    protected override IEnumerator pourPiodine()
    {
        yield return Pour();
        yield return new WaitSeconds(1.01f);
        var drag = StepTool.Drag(piodineParent)!;
        drag.canMove = true;
        drag.endDrag();
        piodinepasteImage.CrossFadeAlpha(StainAlpha, 1f, false);
        yield return new WaitSeconds(1.1f);
        Transform.SetSiblingIndex(home);
        drag.canMove = false;
        StepTool.PanelOut();
        yield return new WaitSeconds(0.43f);
        StepTool.Panel?.browseTool();
    }
}
