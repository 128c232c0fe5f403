using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The blood inside the wound: every stroke of the cotton wipes a little; when it is gone the next tool comes.</summary>
public class cottonCollisionSkinSurgery : SkinBloodSpot
{
    public SceneObject cottonbloodhint;

    protected override string CottonTag => "cotton";

    protected override void Wiped()
    {
        var hintImage = cottonbloodhint == null ? null : cottonbloodhint.GetComponent<Image>();
        if (hintImage != null) hintImage.Enabled = false;
        StartCoroutine(nextTool());
    }

    private IEnumerator nextTool()
    {
        yield return new WaitSeconds(0.1f);
        HintPointers.Finish(cottonbloodhint);
        Clear();
        yield return new WaitSeconds(0.2f);
        var drag = StepTool.Drag(cotton)!;
        drag.endDrag();
        yield return new WaitSeconds(0.301f);
        drag.canMove = false;
        yield return PanelHandOn.After(0.3f, 1f);
    }
}
