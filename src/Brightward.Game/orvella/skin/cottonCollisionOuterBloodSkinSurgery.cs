using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The blood around the wound: wiped stroke by stroke; when it is gone the clean skin patch slides in.</summary>
public class cottonCollisionOuterBloodSkinSurgery : SkinBloodSpot
{
    public SceneObject cottonbloodhint1;
    public SceneObject cottonbloodhint2;
    public SceneObject cleanskinHolder;

    protected override string CottonTag => "cotton2";

    protected override void Wiped()
    {
        HintPointers.Finish(cottonbloodhint1);
        HintPointers.Finish(cottonbloodhint2);
        StartCoroutine(nextTool());
    }

    private IEnumerator nextTool()
    {
        yield return new WaitSeconds(0.1f);
        Clear();
        yield return new WaitSeconds(0.2f);
        var drag = StepTool.Drag(cotton)!;
        drag.endDrag();
        yield return new WaitSeconds(0.301f);
        drag.canMove = false;
        yield return new WaitSeconds(0.3f);
        StepTool.PanelOut();
        // No tool is handed out here: the clean skin patch comes on its own holder.
        Slides.Play(cleanskinHolder, true);
    }
}
