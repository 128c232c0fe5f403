using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Knee case, last step: the bandage tool vanishes into the bandage that grows over the cut; the case is done.</summary>
public class KneeBandageCollsion : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public Image bandage;
    public ParticleSystem particle;
    public SoundController _SoundController;
    public SceneObject completePopup;
    public SceneObject? stamp1, stamp2;

    protected override void Awake()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Cut") return;
        _SoundController?.BandageSound();
        WardMotion.SetBox(other.Object, false);
        Object.Tag = "NotMove";
        GetComponent<Image>()!.Enabled = false;
        Tween.ScaleTo(bandage.Object, Tween.Hash("scale", new Vector3(0.7f, 0.7f, 0.7f), "time", 1f, "easetype", "easeOutBack"));
        WardMotion.Sparkle(particle, other.Object, new Vector3(0, 0, -90), _SoundController);
        StartCoroutine(SurgeryComplete());
        _HeadSurgeryGameManager.TrayAnim(5);
        // The knee case is the ward's seventh; its end opens the eighth, which no other case does.
        MyUtils.SetBool(MyConstants_Brum.LEVEL_8_UNLOCK, true);
    }

    public IEnumerator SurgeryComplete() => WardMotion.ShowPopup(completePopup, _SoundController);

    /// <summary>Shows one of the two stamps of the popup, at random.</summary>
    public void StampAnim() => WardMotion.Stamp(stamp1, stamp2, 1);
}
