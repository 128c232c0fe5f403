/*
 * Sews the cut and also handles the needle's own dragging. Each entry into the cut shows the next
 * stitch; the third one locks the needle, returns it to its slot and brings on the ice. The drag
 * methods and the trigger meet in the "NotMove" tag: once it is set in mid-drag, Drag stops
 * following the pointer and EndDrag only clears its state.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Ear case, step 7: one stitch on the cut per pass of the needle; its own drag.</summary>
public class EarNeedleCollision : Behaviour
{
    public int stitchNo;
    public Image[] stitches = Array.Empty<Image>();
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public ParticleSystem particle;
    public SoundController _SoundController;
    /// <summary>
    /// Non-null only while a drag is running; it keeps a second BeginDrag out and makes Drag and
    /// EndDrag ignore calls without a begin.
    /// </summary>
    public SceneObject? imageToMove;

    private static readonly Vector3 Slot = new(0, 28, 0);

    protected override void Awake()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Cut") return;
        // Keeps the index within the three stitches used, so the array needs at least three
        // entries.
        if (stitchNo is >= 0 and <= 2)
        {
            stitches[stitchNo].Enabled = true;
            _SoundController?.StitchSound();
            stitchNo++;
        }
        if (stitchNo < 3) return;
        Object.Tag = "NotMove";
        // The hint and the scale are reset here because EndDrag skips both once the needle is
        // tagged.
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 10, false);
        // Closing the cut's box keeps the needle from triggering it again on its way out.
        WardMotion.SetBox(other.Object, false);
        Transform.LocalScale = Vector3.One;
        WardMotion.Move(Object, Slot, 0.6f);
        WardMotion.Sparkle(particle, other.Object, new Vector3(0, 0, -90), _SoundController);
        _HeadSurgeryGameManager.ActiveEarIce();
    }

    public void BeginDrag()
    {
        if (Object.CompareTag("NotMove") || imageToMove != null) return;
        WardMotion.Pulse(Object, false);
        imageToMove = Object;
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 10, true);
    }

    public void Drag(RectTransform image)
    {
        if (image.Object.CompareTag("NotMove") || imageToMove == null) return;
        imageToMove.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1.3f);
        WardMotion.FollowPointer(imageToMove);
    }

    public void EndDrag()
    {
        if (!Object.CompareTag("NotMove") && imageToMove != null)
        {
            Transform.LocalScale = Vector3.One;
            WardMotion.Move(Object, Slot, 0.25f);
            WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 10, false);
            WardMotion.Pulse(Object, true);
        }
        imageToMove = null;
    }
}
