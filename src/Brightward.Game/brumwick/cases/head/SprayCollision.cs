/*
 * The first trigger entry locks the can, turns off both boxes and hands over to SprayAnim, which
 * waits for the can to arrive, runs the puffs, sends it back and brings on the pliers. With its
 * box off, the can cannot start a second SprayAnim by touching the wound again.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Head case, step 2: the spray settles above the wound and gives three puffs.</summary>
public class SprayCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Sprite[] spraySprites = Array.Empty<Sprite>();

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Object.Name != "Spray1") return;
        Transform.LocalScale = Vector3.One;
        Transform.LocalEulerAngles = new Vector3(0, 0, -45);
        Transform.LocalScale = new Vector3(0.6f, 0.6f, 0.6f);
        // HeadCase places the slot so that this point lies 120 left of the wound and 6 above it:
        // the slot is set back by 0.32 times the same (-230, 873). Change both together.
        WardMotion.Move(Object, new Vector3(-230, 873, 0), 0.6f);
        Object.Tag = "NotMove";
        WardMotion.SetBox(other.Object, false);
        WardMotion.SetBox(Object, false);
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 1, false);
        StartCoroutine(SprayAnim(other.Object));
    }

    public IEnumerator SprayAnim(SceneObject coll)
    {
        // The move takes 0.6 s, so the can has been at rest for 0.9 s when the puffs begin.
        yield return new WaitSeconds(1.5f);
        yield return WardMotion.ThreePuffs(this, spraySprites, _SoundController);
        Object.Tag = "Untagged";
        Transform.LocalEulerAngles = Vector3.Zero;
        WardMotion.Move(Object, new Vector3(0, 47, 0), 0.8f);
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        _HeadSurgeryGameManager.ActivePlier();
        ParticleEnable(coll);
    }

    public void ParticleEnable(SceneObject coll) => WardMotion.Sparkle(particle, coll, new Vector3(0, 120, 0), _SoundController);
}
