/*
 * Wipes three water drops with the tissue, one stroke per trigger entry. A stroke fades the
 * touched drop and wets the tissue slightly; when all three drops are gone, the tissue is locked
 * and put back, and the manager brings on the needle.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Ear case, step 6: the tissue wipes the three drops, a little per stroke.</summary>
public class EarWaterCollision : Behaviour
{
    public Image water1, water2, water3;
    public Image waterTissue;
    public ParticleSystem particle;
    public SoundController _SoundController;
    public SceneObject splash;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;

    protected override void Awake()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name is not ("SplashTissue1" or "SplashTissue2" or "SplashTissue3")) return;
        _SoundController?.RubbingSound();
        var drop = WardMotion.ImageOf(other);
        // From alpha 1 a drop takes about ten strokes; thirty strokes in all would add 0.3 to the
        // wet tissue.
        WardMotion.AddAlpha(drop, -0.1f);
        WardMotion.AddAlpha(waterTissue, 0.01f);
        if (WardMotion.AlphaOf(drop) <= 0f) ItemsDrag1.PlaceDone(_HeadSurgeryGameManager, Object.Name, other.Object);
        // The drops may be wiped in any order, since the step ends only when none of the three has
        // alpha left.
        if (WardMotion.AlphaOf(water1) > 0f || WardMotion.AlphaOf(water2) > 0f || WardMotion.AlphaOf(water3) > 0f) return;
        Object.Tag = "NotMove";
        Transform.LocalPosition = new Vector3(0, 20, 0);
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        _HeadSurgeryGameManager.ActiveEarNeedle();
        WardMotion.Sparkle(particle, splash, new Vector3(0, 0, -90), _SoundController);
    }
}
