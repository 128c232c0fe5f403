using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Finger case, last step: the plaster tool vanishes into the plaster that grows on the finger; the case is done.</summary>
public class FingerBandageCollision : WardBandage
{
    public Image bandage;
    public SceneObject cut;

    protected override void Settle(SceneObject place)
    {
        Grow(bandage, Vector3.One);
        _HeadSurgeryGameManager.TrayAnim(25);
        StartCoroutine(ParticleActive());
        MyUtils.SetBool(MyConstants_Brum.LEVEL_7_UNLOCK, true);
    }

    public IEnumerator ParticleActive()
    {
        yield return new WaitSeconds(1f);
        ParticleEnable(cut);
    }
}
