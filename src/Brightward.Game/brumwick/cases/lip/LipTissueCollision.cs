/*
 * Wipes the dried blood a little at each touch, about twenty from alpha 1, fading the tissue by
 * the same amount, then puts the tissue back and brings on the syringe.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Lip case, step 2: each stroke of the tissue takes some of the dried blood away.</summary>
public class LipTissueCollision : LipHeldTool
{
    public Image tissue;
    public Image dryBlood;

    protected override float HeldScale => 0.7f;
    protected override float ReleaseScale => 0.5f;
    protected override Vector3 Slot => new(0, 26, 0);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "DryBlood") return;
        WardMotion.AddAlpha(tissue, -0.05f);
        WardMotion.AddAlpha(dryBlood, -0.05f);
        _SoundController?.RubbingSound();
        if (WardMotion.AlphaOf(dryBlood) > 0f) return;
        // Once the tag is NotMove, EndDrag skips its own return, so size and slot are restored
        // here.
        Object.Tag = "NotMove";
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        WardMotion.Move(Object, Slot, 0.25f);
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 1, false);
        ParticleEnable(dryBlood.Object);
        _HeadSurgeryGameManager.ActiveLipInjection();
    }
}
