using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The blood on the knee: each cotton contact wipes a tenth of it onto the cotton; when it is clear the injection comes.</summary>
public class cottonCollisionKneeSurgery : BloodWipeStep
{
    public SceneObject injectionAmpule;

    protected override IEnumerator nextTool()
    {
        yield return new WaitSeconds(0.1f);
        HintDone();
        Cleaned();
        yield return new WaitSeconds(0.2f);
        StepTool.Drag(cotton)?.endDrag();
        yield return new WaitSeconds(0.301f);
        StepTool.Tray?.SwitchTool();
        StepTool.Tray?.Induct(injectionAmpule);
    }
}
