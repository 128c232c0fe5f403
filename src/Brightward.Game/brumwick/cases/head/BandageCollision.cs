using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Head case, last step: the plaster settles on the small injury and the case is done.</summary>
public class BandageCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public SceneObject completePopup;
    public SceneObject? stamp1, stamp2;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "InjurySmall") return;
        _SoundController?.BandageSound();
        WardMotion.SetBox(Object, false);
        Object.Tag = "NotMove";
        Transform.SetParent(other.Transform);
        WardMotion.Move(Object, new Vector3(-10, 3, 0), 0.4f);
        _HeadSurgeryGameManager.TrayAnim(4);
        StartCoroutine(SparkleThenComplete(other.Object));
        MyUtils.SetBool(MyConstants_Brum.LEVEL_2_UNLOCK, true);
    }

    private IEnumerator SparkleThenComplete(SceneObject coll)
    {
        yield return new WaitSeconds(1.5f);
        ParticleEnable(coll);
    }

    public void ParticleEnable(SceneObject coll)
    {
        WardMotion.Sparkle(particle, coll, new Vector3(0, 0, -90), _SoundController);
        StartCoroutine(SurgeryComplete());
    }

    public IEnumerator SurgeryComplete() => WardMotion.ShowPopup(completePopup, _SoundController);

    /// <summary>Shows one of the two stamps of the popup, at random.</summary>
    public void StampAnim() => WardMotion.Stamp(stamp1, stamp2, 1);
}
