/*
 * Opacity passes from the injury to the tissue in equal steps, one per trigger entry, and the
 * tissue's overlay decides when the step is over. The closing entry shrinks the tissue, returns it
 * to the drag object's ItemPos and asks the manager for the bandage.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Head case, tissue step: each stroke over the bold injury takes a little of it onto the tissue.</summary>
public class TissueCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ItemsDrag _ItemsDrag;
    public ParticleSystem particle;
    public Image dirtyTissueAlpha;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
        _ItemsDrag = FindObjectOfType<ItemsDrag>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // Entries into other colliders are ignored, so they add nothing to the overlay.
        if (other.Object.Name != "InjuryBold") return;
        _SoundController?.RubbingSound();
        WardMotion.AddAlpha(dirtyTissueAlpha, 0.05f);
        WardMotion.AddAlpha(WardMotion.ImageOf(other), -0.05f);
        if (WardMotion.AlphaOf(dirtyTissueAlpha) < 1f) return;
        Object.Tag = "NotMove";
        WardMotion.SetBox(Object, false);
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        // Both boxes are off from here, so no further stroke can reach the end of the step again.
        WardMotion.SetBox(other.Object, false);
        WardMotion.Move(Object, _ItemsDrag.ItemPos, 0.25f);
        _HeadSurgeryGameManager.ActiveBandage();
        ParticleEnable(other.Object);
    }

    public void ParticleEnable(SceneObject coll) => WardMotion.Sparkle(particle, coll, new Vector3(0, 0, -90), _SoundController);
}
