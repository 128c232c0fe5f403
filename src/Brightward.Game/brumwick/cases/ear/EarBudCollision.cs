/*
 * Fades the ear's dirt a little each time the bud enters it and, when none is left, closes the
 * spot, ends the drag and calls for the laser.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Ear case, step 2: each stroke of the cotton bud in the ear takes a little dirt away.</summary>
public class EarBudCollision : Behaviour
{
    public Image dirt;
    public SoundController _SoundController;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public ItemsDrag _ItemsDrag;
    public ParticleSystem particle;

    protected override void Awake()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _ItemsDrag = FindObjectOfType<ItemsDrag>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "CottonBudDirt") return;
        _SoundController?.RubbingSound();
        // Dirt at alpha 1 needs about twenty entries; resting inside the spot adds none.
        WardMotion.AddAlpha(dirt, -0.05f);
        if (WardMotion.AlphaOf(dirt) > 0f) return;
        // With its box off, the cleaned spot takes no further strokes.
        WardMotion.SetBox(other.Object, false);
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 2, false);
        // Runs the same handler, with the same number, as letting go of the bud.
        _ItemsDrag.CottonBudEndDrag(2);
        WardMotion.Sparkle(particle, other.Object, new Vector3(0, 0, -90), _SoundController);
        _HeadSurgeryGameManager.ActiveEarLaser();
    }
}
