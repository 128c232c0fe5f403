using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A bloody region: each touch of the cotton takes a tenth of the blood onto the cotton; the touch after the last clean hands on.</summary>
public class bloodCollision : BloodWipeStep
{
    protected override IEnumerator nextTool()
    {
        yield return new WaitSeconds(0.1f);
        HintPointers.Finish(cottonbloodhint);
        Cleaned();
        yield return BackToPanel();
    }
}
