/*
 * Touching the cut tips the bottle and moves the ointment under it, then a coroutine waits for the
 * pour before it calls the tissue. The tipping, the pouring and the cap are handled by WardBottle.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Finger case, step 2: the antiseptic bottle tips over the cut and pours.</summary>
public class AntisepticCollision : WardBottle
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Cut") return;
        // FingerCase works out the bottle's slot from this same offset, so change both together.
        TipOver(other, 16, new Vector3(-121, 848, 0), -80);
        // Parented first, so the position below is measured from the cut.
        ointmentOnCut.Transform.SetParent(other.Transform, false);
        ointmentOnCut.Transform.LocalPosition = new Vector3(7, -34, 0);
        StartCoroutine(OintmentAppear(other));
    }

    public IEnumerator OintmentAppear(Collider2D coll)
    {
        yield return Pour();
        _HeadSurgeryGameManager.ActiveTissueFinger(coll);
        ParticleEnable(coll.Object);
    }
}
