/*
 * Puts ointment on the cut when the tube touches it. The trigger locks the tube and moves it into
 * place, then TubeAnim waits for the squeeze to end before it returns the tube and asks the
 * manager for the spray.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Ear case, step 4: the tube settles by the cut and squeezes ointment onto it.</summary>
public class EarTubeCollision : Behaviour
{
    public Sprite[] tube = Array.Empty<Sprite>();
    public SoundController _SoundController;
    public Image tubePaste;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public ParticleSystem particle;

    protected override void Awake()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Cut") return;
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 4, false);
        Object.Tag = "NotMove";
        // The tag stops dragging and the closed box stops a second entry, so TubeAnim is started
        // once.
        WardMotion.SetBox(Object, false);
        WardMotion.Move(Object, new Vector3(-200, 585, 0), 0.5f);
        StartCoroutine(TubeAnim(other.Object));
    }

    public IEnumerator TubeAnim(SceneObject coll)
    {
        yield return WardMotion.Squeeze(this, tube, tubePaste, 0.6f, _SoundController);
        // The negative x scale mirrors the tube for its way back.
        Transform.LocalScale = new Vector3(-0.5f, 0.5f, 0.5f);
        WardMotion.Move(Object, new Vector3(0, 20, 0), 0.5f);
        // The cut is handed in from the trigger so that the sparkle plays there and not on the
        // tube.
        WardMotion.Sparkle(particle, coll, new Vector3(0, 0, -90), _SoundController);
        _HeadSurgeryGameManager.ActiveEarSpray();
    }
}
