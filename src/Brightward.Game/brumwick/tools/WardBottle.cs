/*
 * Drags an antiseptic bottle and gives derived bottles the steps for pouring it over a cut. A
 * normal drag records the resting place, swaps the bottle's own cap for a loose one, and undoes
 * both on release. TipOver ends that cycle by tagging the bottle "NotMove": later drag events are
 * ignored and the release only clears the hold. Pour then plays the liquid and brings the bottle
 * back by itself.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>An antiseptic bottle's own drag: the cap comes off while it is held and goes back on when it returns.</summary>
public abstract class WardBottle : Behaviour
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
        // Starts the ointment invisible, so that Pour has something to fade in; the image must be
        // assigned before Start.
        ointmentOnCut.CrossFadeAlpha(0f, 0.001f, true);
    }

    /// <summary>
    /// Relies on the cap being the first child; another child put before it would be hidden and
    /// shown instead.
    /// </summary>
    private SceneObject CapOnBottle => Transform.GetChild(0).Object;

    public void PyodineBeginDrag(int x)
    {
        if (Object.CompareTag("NotMove") || imageToMove != null) return;
        ItemPos = Transform.LocalPosition;
        WardMotion.Pulse(Object, false);
        imageToMove = Object;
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
            // Returns to the place recorded at pick-up, not to a fixed slot.
            WardMotion.Move(Object, ItemPos, 0.25f);
            WardMotion.ShowHint(_HeadSurgeryGameManager.hints, x, false);
            WardMotion.Pulse(Object, true);
        }
        imageToMove = null;
    }

    /// <summary>The bottle tips over the cut (locked, the cut's trigger off) and the ointment comes to sit on the cut.</summary>
    protected void TipOver(Collider2D cut, int hint, Vector3 at, float turn)
    {
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, hint, false);
        Object.Tag = "NotMove";
        // With the cut's box off, the cut cannot trigger a second pour.
        WardMotion.SetBox(cut.Object, false);
        WardMotion.Move(Object, at, 0.5f);
        WardMotion.Turn(Object, new Vector3(0, 0, turn), 0.5f);
    }

    /// <summary>The pour: 0.5 s, ointment in over 2.5 s, 3.5 s, ointment out, bottle home.</summary>
    protected System.Collections.IEnumerator Pour()
    {
        // Matches the 0.5 s move and turn in TipOver, so the liquid starts when the bottle is
        // fully tipped.
        yield return new WaitSeconds(0.5f);
        _SoundController?.OintmentSound();
        antisepticLiquid.Play();
        ointmentOnCut.CrossFadeAlpha(1f, 2.5f, false);
        // Covers the 2.5 s fade-in and leaves the ointment at full strength for 1 s.
        yield return new WaitSeconds(3.5f);
        ointmentOnCut.CrossFadeAlpha(0f, 1.5f, false);
        Transform.LocalEulerAngles = Vector3.Zero;
        // Home is a fixed local place here, not ItemPos, and the "NotMove" tag stays on.
        WardMotion.Move(Object, new Vector3(0, 34, 165), 1f);
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        cap.SetActive(false);
    }

    public void ParticleEnable(SceneObject obj) => WardMotion.Sparkle(particle, obj, new Vector3(0, 0, -90), _SoundController);
}
