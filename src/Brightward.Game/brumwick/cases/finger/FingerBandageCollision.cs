using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Finger case, last step: the plaster tool vanishes into the plaster that grows on the finger; the case is done.</summary>
public class FingerBandageCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Image bandage;
    public SceneObject cut;
    public SceneObject completePopup;
    public SceneObject? stamp1, stamp2;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Cut") return;
        _SoundController?.BandageSound();
        WardMotion.SetBox(other.Object, false);
        Object.Tag = "NotMove";
        GetComponent<Image>()!.Enabled = false;
        Tween.ScaleTo(bandage.Object, Tween.Hash("scale", Vector3.One, "time", 1f, "islocal", true, "easetype", "easeOutBack"));
        _HeadSurgeryGameManager.TrayAnim(25);
        StartCoroutine(ParticleActive());
        MyUtils.SetBool(MyConstants_Brum.LEVEL_7_UNLOCK, true);
    }

    public IEnumerator ParticleActive()
    {
        yield return new WaitSeconds(1f);
        ParticleEnable(cut);
    }

    public void ParticleEnable(SceneObject obj)
    {
        WardMotion.Sparkle(particle, obj, new Vector3(0, 0, -90), _SoundController);
        StartCoroutine(SurgeryComplete());
    }

    public IEnumerator SurgeryComplete() => WardMotion.ShowPopup(completePopup, _SoundController);

    /// <summary>Shows one of the two stamps of the popup, at random.</summary>
    public void StampAnim() => WardMotion.Stamp(stamp1, stamp2, 1);
}
