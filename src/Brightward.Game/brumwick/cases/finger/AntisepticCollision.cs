using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Finger case, step 2: the antiseptic bottle tips over the cut and pours; its own drag takes the cap off.</summary>
public class AntisepticCollision : Behaviour
{
    public SceneObject? imageToMove;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Vector3 ItemPos;
    public SceneObject cap;
    public ParticleSystem antisepticLiquid;
    public Image ointmentOnCut;

    protected override void Start()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
        ointmentOnCut.CrossFadeAlpha(0f, 0.001f, true);
    }

    private SceneObject CapOnBottle => Transform.GetChild(0).Object;

    public void PyodineBeginDrag(int x)
    {
        if (Object.CompareTag("NotMove") || imageToMove != null) return;
        ItemPos = Transform.LocalPosition;
        imageToMove = Object;
        WardMotion.Pulse(Object, false);
        CapOnBottle.SetActive(false);
        cap.SetActive(true);
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, x, true);
    }

    public void Drag(RectTransform image)
    {
        if (image.Object.CompareTag("NotMove") || imageToMove == null) return;
        imageToMove.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        WardMotion.FollowPointer(imageToMove);
    }

    public void PyodineEndDrag(int x)
    {
        if (!Object.CompareTag("NotMove") && imageToMove != null)
        {
            cap.SetActive(false);
            Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
            CapOnBottle.SetActive(true);
            WardMotion.Move(Object, ItemPos, 0.25f);
            WardMotion.ShowHint(_HeadSurgeryGameManager.hints, x, false);
            WardMotion.Pulse(Object, true);
        }
        imageToMove = null;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Cut") return;
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 16, false);
        Object.Tag = "NotMove";
        WardMotion.SetBox(other.Object, false);
        WardMotion.Move(Object, new Vector3(-121, 848, 0), 0.5f);
        WardMotion.Turn(Object, new Vector3(0, 0, -80), 0.5f);
        ointmentOnCut.Transform.SetParent(other.Transform, false);
        ointmentOnCut.Transform.LocalPosition = new Vector3(7, -34, 0);
        StartCoroutine(OintmentAppear(other));
    }

    public IEnumerator OintmentAppear(Collider2D coll)
    {
        yield return new WaitSeconds(0.5f);
        _SoundController?.OintmentSound();
        antisepticLiquid.Play();
        ointmentOnCut.CrossFadeAlpha(1f, 2.5f, false);
        yield return new WaitSeconds(3.5f);
        ointmentOnCut.CrossFadeAlpha(0f, 1.5f, false);
        Transform.LocalEulerAngles = Vector3.Zero;
        WardMotion.Move(Object, new Vector3(0, 34, 165), 1f);
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        cap.SetActive(false);
        _HeadSurgeryGameManager.ActiveTissueFinger(coll);
        ParticleEnable(coll.Object);
    }

    public void ParticleEnable(SceneObject obj) => WardMotion.Sparkle(particle, obj, new Vector3(0, 0, -90), _SoundController);
}
