using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Arm case, step 4: the antiseptic bottle tips the other way over the cut and pours.</summary>
public class ArmAntisepticCollision : WardBottle
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Cut") return;
        TipOver(other, 37, new Vector3(204, 798, 0), 80);
        ointmentOnCut.Transform.SetParent(other.Transform, true);
        StartCoroutine(OintmentAppear(other));
    }

    public IEnumerator OintmentAppear(Collider2D coll)
    {
        yield return Pour();
        WardMotion.SetBox(coll.Object, true);
        ParticleEnable(coll.Object);
        _HeadSurgeryGameManager.ActiveArmBandage();
    }
}
