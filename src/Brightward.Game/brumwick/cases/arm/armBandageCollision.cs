using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Arm case, last step: the bandage tool vanishes into the bandage that grows on the arm; the case is done.</summary>
public class armBandageCollision : WardBandage
{
    public Image bandage;

    protected override void Settle(SceneObject place)
    {
        Grow(bandage, new Vector3(0.9f, 0.85f, 0.9f));
        WardMotion.Move(Object, new Vector3(-10, 3, 0), 0.4f);
        _HeadSurgeryGameManager.TrayAnim(38);
        ParticleEnable(place);
        MyUtils.SetBool(MyConstants_Brum.LEVEL_6_UNLOCK, true);
    }
}
