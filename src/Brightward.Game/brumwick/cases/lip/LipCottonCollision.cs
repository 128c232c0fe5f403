/*
 * Wipes the fresh blood by touch: each time the cotton's trigger meets RedBlood, blood and cotton
 * both fade by one step. Once the blood's alpha is down to zero the cotton is locked, sent to the
 * origin, and the manager brings on the tissue.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Lip case, step 1: each stroke of the cotton takes some of the fresh blood away (and wears the cotton).</summary>
public class LipCottonCollision : Behaviour
{
    public Image Cotton;
    public Image blood;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;

    protected override void Awake()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "RedBlood") return;
        WardMotion.AddAlpha(Cotton, -0.1f);
        WardMotion.AddAlpha(blood, -0.1f);
        _SoundController?.RubbingSound();
        // At 0.1 per touch, blood that starts at alpha 1 takes about ten touches; until then the
        // method ends here.
        if (WardMotion.AlphaOf(blood) > 0f) return;
        Object.Tag = "NotMove";
        WardMotion.Move(Object, Vector3.Zero, 0.5f);
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 0, false);
        _HeadSurgeryGameManager.ActiveArmTissue();
        WardMotion.Sparkle(particle, blood.Object, new Vector3(0, 0, -90), _SoundController);
    }
}
