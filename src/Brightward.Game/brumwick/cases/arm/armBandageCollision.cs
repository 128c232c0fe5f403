using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Arm case, last step: the bandage tool vanishes into the bandage that grows on the arm; the case is done.</summary>
public class armBandageCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Image bandage;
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
        Tween.ScaleTo(bandage.Object, Tween.Hash("scale", new Vector3(0.9f, 0.85f, 0.9f), "time", 1f, "islocal", true, "easetype", "easeOutBack"));
        WardMotion.Move(Object, new Vector3(-10, 3, 0), 0.4f);
        _HeadSurgeryGameManager.TrayAnim(38);
        ParticleEnable(other.Object);
        MyUtils.SetBool(MyConstants_Brum.LEVEL_6_UNLOCK, true);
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
