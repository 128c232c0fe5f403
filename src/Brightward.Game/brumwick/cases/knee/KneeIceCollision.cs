/*
 * Here the wound itself keeps the progress: a stroke lowers the swelling's opacity, and the step
 * ends when none is left. The ice then goes back to its tray place with its box off, and the
 * manager is asked for the spray.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Knee case, step 2: each stroke of the ice over the swelling cools it a little.</summary>
public class KneeIceCollision : Behaviour
{
    public ItemsDrag _ItemsDrag;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public ParticleSystem particle;
    public SoundController _SoundController;

    protected override void Awake()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _ItemsDrag = FindObjectOfType<ItemsDrag>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "IceInjury") return;
        var swelling = WardMotion.ImageOf(other);
        WardMotion.AddAlpha(swelling, -0.05f);
        // From full opacity, 0.05 a stroke takes about twenty strokes; until then the method
        // leaves here.
        if (WardMotion.AlphaOf(swelling) > 0f) return;
        Object.Tag = "NotMove";
        WardMotion.SetBox(Object, false);
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        WardMotion.Move(Object, _ItemsDrag.ItemPos, 0.25f);
        WardMotion.Sparkle(particle, other.Object, new Vector3(0, 0, -90), _SoundController);
        _HeadSurgeryGameManager.ActiveKneeSpray();
    }
}
