/*
 * Treats three blisters with one spray each, in any order. A touch picks the can's place and hints
 * by the blister's name, locks the can and starts SprayAnim, which swaps the sprites, plays the
 * mist, fades the blister and returns the can unlocked. After the third blister it calls on the
 * tube.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Lip case, step 4: one spray on a blister per drop; three sprays in all.</summary>
public class LipSprayCollision : LipHeldTool
{
    public Image spray;
    public Sprite openSpray, closeSpray;
    public ParticleSystem sprayParticle;
    public int chalayCount;
    public SceneObject phora;

    protected override float HeldScale => 0.7f;
    protected override float ReleaseScale => 0.5f;
    protected override Vector3 Slot => new(0, 39, 0);

    protected override void Hints(int x, bool on) => HintImages(on, 2, 3, 4);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        (Vector3 place, int hint, int a, int b) row;
        // Each row holds the can's place, the touched blister's own hint, then the other two
        // hints, whose images are hidden as well. Chala3 is sprayed from a mirrored can, which
        // SprayAnim turns back.
        switch (other.Object.Name)
        {
            case "Chala1": row = (new Vector3(102, 161, 0), 2, 3, 4); break;
            case "Chala2": row = (new Vector3(60, 325, 0), 3, 2, 4); break;
            case "Chala3": row = (new Vector3(-40, 122, 0), 4, 3, 2); spray.Transform.LocalEulerAngles = new Vector3(0, 180, 0); break;
            default: return;
        }
        // Each blister takes one spray: three sprays on one blister must not finish the step with two left untreated.
        other.Enabled = false;
        Object.Tag = "NotMove";
        WardMotion.Move(Object, row.place, 0.25f);
        StartCoroutine(SprayAnim(other));
        chalayCount++;
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, row.hint, false);
        HintImages(false, row.a, row.b);
    }

    public IEnumerator SprayAnim(Collider2D coll)
    {
        yield return new WaitSeconds(0.5f);
        spray.Sprite = closeSpray;
        _SoundController?.SpraySound();
        sprayParticle.Play();
        yield return new WaitSeconds(0.5f);
        spray.Sprite = openSpray;
        yield return new WaitSeconds(0.2f);
        WardMotion.ImageOf(coll)?.CrossFadeAlpha(0f, 1.5f, false);
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        WardMotion.Move(Object, Slot, 0.5f);
        Object.Tag = "Untagged";
        spray.Transform.LocalEulerAngles = Vector3.Zero;
        // The count went up at the touch, before the first wait ended, so the runs read 1, 2 and
        // 3, and only the third goes on.
        if (chalayCount <= 2) yield break;
        ParticleEnable(phora);
        _HeadSurgeryGameManager.ActiveLipTube();
    }
}
