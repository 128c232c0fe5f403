/*
 * Wiping runs on trigger entries: the cotton's overlay gains opacity while the touched image loses
 * the same amount, and the step ends once the overlay is full. That last entry also sparkles,
 * shrinks the cotton, sends it back to its tray place and has the manager bring on the spray.
 * Awake looks up the manager, sound and drag objects by type, so they must be in the scene by
 * then.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Head case, step 1: each stroke of the cotton over the dirt takes a little of it onto the cotton.</summary>
public class CottonCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ItemsDrag _ItemsDrag;
    public ParticleSystem particle;
    public Image dirtyCottonAlpha;
    public ScaleTweener? tweenColor;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
        _ItemsDrag = FindObjectOfType<ItemsDrag>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Object.Name != "Cotton1") return;
        _SoundController?.RubbingSound();
        WardMotion.AddAlpha(dirtyCottonAlpha, 0.05f);
        WardMotion.AddAlpha(WardMotion.ImageOf(other), -0.05f);
        // Starting from a clear overlay, 0.05 a stroke needs about twenty entries; the earlier
        // ones stop here.
        if (WardMotion.AlphaOf(dirtyCottonAlpha) < 1f) return;
        ParticleEnable(other.Object);
        Object.Tag = "NotMove";
        WardMotion.SetBox(Object, false);
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        WardMotion.Move(Object, _ItemsDrag.ItemPos, 0.25f);
        if (tweenColor != null) tweenColor.Enabled = true;
        _HeadSurgeryGameManager.ActiveSpray();
    }

    public void ParticleEnable(SceneObject coll) => WardMotion.Sparkle(particle, coll, new Vector3(0, 120, 0), _SoundController);
}
