/*
 * Each entry into the blood fades it and darkens the overlay on the cotton by the same 0.05. The
 * overlay, not the blood, measures progress: when it is full, the cotton is locked and the manager
 * brings the antiseptic.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Finger case, step 1: each stroke of the cotton over the blood takes some onto the cotton.</summary>
public class FingerCottonCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Image dirtyCotton;
    public ColorTweener? tweenColor;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Blood") return;
        _SoundController?.RubbingSound();
        WardMotion.AddAlpha(WardMotion.ImageOf(other), -0.05f);
        WardMotion.AddAlpha(dirtyCotton, 0.05f);
        // An overlay that starts clear needs about 20 strokes to get here.
        if (WardMotion.AlphaOf(dirtyCotton) < 1f) return;
        WardMotion.SetBox(Object, false);
        WardMotion.Lock(Object, Vector3.Zero);
        _HeadSurgeryGameManager.ActivePyodine();
        ParticleEnable(other.Object);
        // Optional: FingerCase leaves it unset, so null must stay allowed.
        if (tweenColor != null) tweenColor.Enabled = true;
    }

    public void ParticleEnable(SceneObject obj) => WardMotion.Sparkle(particle, obj, new Vector3(0, 0, -90), _SoundController);
}
