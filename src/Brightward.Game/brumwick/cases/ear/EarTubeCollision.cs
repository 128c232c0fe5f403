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
        WardMotion.SetBox(Object, false);
        WardMotion.Move(Object, new Vector3(-200, 585, 0), 0.5f);
        StartCoroutine(TubeAnim(other.Object));
    }

    public IEnumerator TubeAnim(SceneObject coll)
    {
        var image = GetComponent<Image>()!;
        yield return new WaitSeconds(0.7f);
        image.Sprite = tube[1];
        yield return new WaitSeconds(0.7f);
        image.Sprite = tube[0];
        _SoundController?.TubeSound();
        Tween.ScaleTo(tubePaste.Object, Tween.Hash("scale", new Vector3(0.6f, 0.6f, 0.6f), "time", 1f, "easetype", "easeOutBack"));
        yield return new WaitSeconds(1.5f);
        tubePaste.CrossFadeAlpha(0f, 3f, false);
        Transform.LocalScale = new Vector3(-0.5f, 0.5f, 0.5f);
        WardMotion.Move(Object, new Vector3(0, 20, 0), 0.5f);
        WardMotion.Sparkle(particle, coll, new Vector3(0, 0, -90), _SoundController);
        _HeadSurgeryGameManager.ActiveEarSpray();
    }
}
