/*
 * Dabs the red ring with cotton, one stroke per entry into it. Each stroke moves the same amount
 * of alpha from the ring to the stain on the cotton, and a full stain locks the cotton, calls for
 * the dropper and sparkles on the ring.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Eye case, step 4: each stroke of the cotton over the red ring takes a little of it away.</summary>
public class CottonEyeCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Image dirtyCotton;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "RedCircle") return;
        _SoundController?.RubbingSound();
        WardMotion.AddAlpha(dirtyCotton, 0.05f);
        WardMotion.AddAlpha(WardMotion.ImageOf(other), -0.05f);
        // The stain, not the ring, decides the end: from alpha 0 it takes about twenty strokes of
        // 0.05, so changing one of the two amounts alone would leave ring and stain out of step.
        if (WardMotion.AlphaOf(dirtyCotton) < 1f) return;
        WardMotion.Lock(Object, Vector3.Zero);
        _HeadSurgeryGameManager.ActiveDropper();
        ParticleEnable(other.Object);
    }

    public void ParticleEnable(SceneObject obj) => WardMotion.Sparkle(particle, obj, new Vector3(0, 0, -90), _SoundController);
}
