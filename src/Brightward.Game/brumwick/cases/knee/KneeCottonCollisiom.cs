/*
 * Strokes over blood patches fill the cotton's overlay, and only that overlay decides the end,
 * whichever patches were rubbed. The closing stroke puts the cotton back on the tray, sparkles and
 * asks the manager for the ice. Four patches share the name tested here, so all of them feed the
 * same overlay.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Knee case, step 1: each stroke of the cotton over the blood takes some onto the cotton.</summary>
public class KneeCottonCollisiom : Behaviour
{
    public Image dirtyCottonAlpha;
    public ItemsDrag _ItemsDrag;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public ParticleSystem particle;
    public SoundController _SoundController;
    public ColorTweener? tweenColor;

    protected override void Awake()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _ItemsDrag = FindObjectOfType<ItemsDrag>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Blood") return;
        _SoundController?.RubbingSound();
        WardMotion.AddAlpha(dirtyCottonAlpha, 0.05f);
        // A patch fades four times as fast as the cotton fills: five strokes clear a full patch
        // but give the cotton only 0.25.
        WardMotion.AddAlpha(WardMotion.ImageOf(other), -0.2f);
        if (WardMotion.AlphaOf(dirtyCottonAlpha) < 1f) return;
        Object.Tag = "NotMove";
        WardMotion.SetBox(Object, false);
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        WardMotion.Move(Object, _ItemsDrag.ItemPos, 0.25f);
        WardMotion.Sparkle(particle, other.Object, new Vector3(0, 0, -90), _SoundController);
        if (tweenColor != null) tweenColor.Enabled = true;
        _HeadSurgeryGameManager.ActiveKneeIce();
    }
}
