/*
 * Fades the blood with each entry of the tissue while the tissue grows dirtier, then locks the
 * tissue and calls for the antiseptic.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>An arm tissue that wipes the blood before the antiseptic comes.</summary>
public class ArmTissueCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Image dirtyTissue;
    public Image blood;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Blood") return;
        _SoundController?.RubbingSound();
        // From alpha 1 this takes about twenty strokes.
        WardMotion.AddAlpha(WardMotion.ImageOf(other), -0.05f);
        WardMotion.AddAlpha(dirtyTissue, 0.025f);
        // The stroke fades the image of the object touched, but the end is read from the blood
        // field, so that field must hold the same image. A null there reads as 0 and ends the step
        // at once.
        if (WardMotion.AlphaOf(blood) > 0f) return;
        WardMotion.Lock(Object, new Vector3(0, 20, 0));
        ParticleEnable(other.Object);
        _HeadSurgeryGameManager.ActiveArmPyodine();
    }

    public void ParticleEnable(SceneObject obj) => WardMotion.Sparkle(particle, obj, new Vector3(0, 0, -90), _SoundController);
}
