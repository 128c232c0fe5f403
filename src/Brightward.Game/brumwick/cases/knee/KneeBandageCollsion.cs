using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Knee case, last step: the bandage tool vanishes into the bandage that grows over the cut; the case is done.</summary>
public class KneeBandageCollsion : WardBandage
{
    public Image bandage;

    protected override void Settle(SceneObject place)
    {
        Grow(bandage, new Vector3(0.7f, 0.7f, 0.7f), local: false);
        ParticleEnable(place);
        _HeadSurgeryGameManager.TrayAnim(5);
        // The knee case is the ward's seventh; its end opens the eighth, which no other case does.
        MyUtils.SetBool(MyConstants_Brum.LEVEL_8_UNLOCK, true);
    }
}
