/*
 * Contact with the cut locks the can in its working pose and starts SprayAnim, which times the
 * puffs, the return to the slot and the call for the tube. The cut's box is off from contact until
 * the can leaves, and is turned on again because later tools need to meet the same cut.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Knee case, step 3: the spray settles by the cut and gives three puffs; the cut takes no other tool meanwhile.</summary>
public class KneeSprayCollision : Behaviour
{
    public Sprite[] spraySprites = Array.Empty<Sprite>();
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public ParticleSystem particle;
    public SoundController _SoundController;

    protected override void Awake()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Cut") return;
        Transform.LocalEulerAngles = new Vector3(0, 0, -45);
        Transform.LocalScale = new Vector3(0.6f, 0.6f, 0.6f);
        // In slot units; KneeCase subtracts 0.32 times this same point when it places the slot, so
        // both must change together.
        WardMotion.Move(Object, new Vector3(-221, 633, 0), 0.6f);
        Object.Tag = "NotMove";
        WardMotion.SetBox(other.Object, false);
        WardMotion.SetBox(Object, false);
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 2, false);
        StartCoroutine(SprayAnim(other.Object));
    }

    public IEnumerator SprayAnim(SceneObject coll)
    {
        yield return new WaitSeconds(1.5f);
        yield return WardMotion.ThreePuffs(this, spraySprites, _SoundController);
        Object.Tag = "Untagged";
        Transform.LocalEulerAngles = Vector3.Zero;
        WardMotion.Move(Object, new Vector3(0, 47, 0), 0.8f);
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        // This comes before ActiveKneeTube, so the cut can be touched again by the time the next
        // tool is called for.
        WardMotion.SetBox(coll, true);
        WardMotion.Sparkle(particle, coll, new Vector3(0, 0, -90), _SoundController);
        _HeadSurgeryGameManager.ActiveKneeTube();
    }
}
