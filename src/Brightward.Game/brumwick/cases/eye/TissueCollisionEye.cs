/*
 * Progress lives in the alpha of two pictures: each touch of the water moves 0.05 from the tears
 * to the wet overlay of the tissue. Only the tears decide the end, after which the tissue is put
 * away and the manager brings the tweezer.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Eye case, step 1: the tissue dabs the tears away, a little per stroke.</summary>
public class TissueCollisionEye : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Image water;
    public Image wateryTissue;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Water") return;
        _SoundController?.RubbingSound();
        // From full alpha this takes about 20 strokes. A stroke is one entry into the trigger, so
        // resting on the water does nothing more.
        WardMotion.AddAlpha(water, -0.05f);
        WardMotion.AddAlpha(wateryTissue, 0.05f);
        if (WardMotion.AlphaOf(water) > 0f) return;
        Object.Tag = "NotMove";
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        // Both boxes go off before the next tool comes, so a further touch cannot finish the step
        // twice.
        WardMotion.SetBox(Object, false);
        WardMotion.SetBox(other.Object, false);
        WardMotion.Move(Object, new Vector3(0, 20, 0), 0.5f);
        _HeadSurgeryGameManager.ActiveTweezer();
        ParticleEnable(other.Object);
    }

    public void ParticleEnable(SceneObject obj) => WardMotion.Sparkle(particle, obj, new Vector3(0, 0, -90), _SoundController);
}
