using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>A case's last step, the bandage: on its target it seals the place, locks the tool and
/// leads to the finish popup; each case settles the bandage in its own way.</summary>
public abstract class WardBandage : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public SceneObject completePopup;
    public SceneObject? stamp1, stamp2;

    /// <summary>The name of the place the bandage goes on.</summary>
    protected virtual string Target => "Cut";

    /// <summary>Whether the place's box is switched off (else the bandage's own).</summary>
    protected virtual bool SealsTarget => true;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != Target) return;
        _SoundController?.BandageSound();
        WardMotion.SetBox(SealsTarget ? other.Object : Object, false);
        Object.Tag = "NotMove";
        Settle(other.Object);
    }

    /// <summary>What follows the contact: the bandage's settling, the tray, the sparkle and the unlock.</summary>
    protected abstract void Settle(SceneObject place);

    /// <summary>The tool's picture goes; the bandage on the body grows in instead.</summary>
    protected void Grow(Image bandage, Vector3 scale, bool local = true)
    {
        GetComponent<Image>()!.Enabled = false;
        var hash = local
            ? Tween.Hash("scale", scale, "time", 1f, "islocal", true, "easetype", "easeOutBack")
            : Tween.Hash("scale", scale, "time", 1f, "easetype", "easeOutBack");
        Tween.ScaleTo(bandage.Object, hash);
    }

    /// <summary>The finishing sparkle on a place, then the popup.</summary>
    public void ParticleEnable(SceneObject obj)
    {
        WardMotion.Sparkle(particle, obj, new Vector3(0, 0, -90), _SoundController);
        StartCoroutine(SurgeryComplete());
    }

    public IEnumerator SurgeryComplete() => WardMotion.ShowPopup(completePopup, _SoundController);

    /// <summary>Shows one of the two stamps of the popup, at random.</summary>
    public void StampAnim() => WardMotion.Stamp(stamp1, stamp2, 1);
}
