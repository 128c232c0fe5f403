using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Head case, last step: the plaster settles on the small injury and the case is done.</summary>
public class BandageCollision : WardBandage
{
    protected override string Target => "InjurySmall";

    // The plaster itself stops meeting things; the injury stays as it is.
    protected override bool SealsTarget => false;

    protected override void Settle(SceneObject place)
    {
        Transform.SetParent(place.Transform);
        WardMotion.Move(Object, new Vector3(-10, 3, 0), 0.4f);
        _HeadSurgeryGameManager.TrayAnim(4);
        StartCoroutine(SparkleThenComplete(place));
        MyUtils.SetBool(MyConstants_Brum.LEVEL_2_UNLOCK, true);
    }

    private IEnumerator SparkleThenComplete(SceneObject coll)
    {
        yield return new WaitSeconds(1.5f);
        ParticleEnable(coll);
    }
}
