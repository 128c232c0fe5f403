using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The blood patch: each wipe of the cotton takes some blood onto the cotton, until the patch is clean.</summary>
public class cottonCollisionNoseSurgery : BloodWipeStep
{
    public SceneObject drill;

    protected override IEnumerator nextTool()
    {
        yield return new WaitSeconds(0.1f);
        HintDone();
        Cleaned();
        yield return BackToPanel();
        yield return new WaitSeconds(0.5f);
        NoseSteps.Touch(drill == null ? null : drill.GetComponent<Image>(), true);
    }
}
