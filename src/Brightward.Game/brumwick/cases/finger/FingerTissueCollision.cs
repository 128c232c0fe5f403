/*
 * Each entry fades only the region that was touched, swelling or clot, and soils the tissue a
 * little. The step is over when both are gone, in whichever order, and then the tissue is locked
 * and the manager brings the tweezer.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Finger case, step 3: the tissue wipes the swelling and the clotted blood, a little per stroke.</summary>
public class FingerTissueCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Image dirtyTissue;
    public Image swelling, clotBlood;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name is not ("BloodDirt" or "Swelling")) return;
        _SoundController?.RubbingSound();
        WardMotion.AddAlpha(WardMotion.ImageOf(other), -0.05f);
        // Half the fading rate, because there are two regions: about 20 strokes on each, 40 in
        // all, bring a clear overlay to full.
        WardMotion.AddAlpha(dirtyTissue, 0.025f);
        // Both are tested, not just the one touched, so finishing one leaves the tool in play.
        if (WardMotion.AlphaOf(swelling) > 0f || WardMotion.AlphaOf(clotBlood) > 0f) return;
        WardMotion.Lock(Object, new Vector3(0, 20, 0));
        _HeadSurgeryGameManager.ActiveFingerTweezer();
        ParticleEnable(other.Object);
    }

    public void ParticleEnable(SceneObject obj) => WardMotion.Sparkle(particle, obj, new Vector3(0, 0, -90), _SoundController);
}
