/*
 * Sews with a needle that is dragged by itself, apart from its tray tool. Drag follows the pointer
 * while the needle is tagged; touching a stitch point counts the stitch, locks the needle and
 * starts NeedleAnimation, which shows the stitch and unlocks it. After the seventh, NeedleBack
 * hangs the needle under tray_sew again, restores the tool's picture, and brings on the bandage's
 * targets.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The other way to stitch the knee: the needle itself, a child of its tray tool, is dragged from point to point.</summary>
public class G1_D_NeedleCollision : Behaviour
{
    public int sewed;
    public SceneObject tray_sew = null!;
    /// <summary>
    /// Local to tray_sew, as NeedleBack sets that parent before moving here; nothing in this class
    /// assigns it.
    /// </summary>
    public Vector3 returnPosition;
    public ToolsManager_knee _toolsmanager = null!;
    public SceneObject bandage_colliders = null!;

    protected override void Awake()
    {
        // Kept from the start, because the needle hangs under a stitch point while sewing and
        // NeedleBack must find its way home.
        tray_sew = Transform.Parent!.Object;
        _toolsmanager = FindObjectOfType<ToolsManager_knee>()!;
    }

    protected override void OnPointerDrag() => Drag();

    public void Drag()
    {
        // While a stitch is being made the tag is off, so the pointer cannot pull the needle away
        // from its moves.
        if (CompareTag("Untagged")) return;
        ToolDrag.FollowPointer(Transform);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("NeedleColliderTag")) return;
        sewed++;
        // The tray tool stays untagged for the rest of the sewing; NeedleAnimation gives back only
        // the needle's own tag.
        tray_sew.Tag = "Untagged";
        Object.Tag = "Untagged";
        other.Transform.SetAsLastSibling();
        other.Enabled = false;
        var own = GetComponent<BoxCollider2D>();
        if (own != null) own.Enabled = false;
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", Vector3.Zero, "time", 0.25f, "islocal", true, "easetype", "easeInOutSine"));
        Tween.RotateTo(Object, Tween.Hash("z", 353, "time", 0.25f, "islocal", true, "easetype", "easeInOutSine"));
        StartCoroutine(NeedleAnimation(other.Object));
    }

    public IEnumerator NeedleAnimation(SceneObject coll)
    {
        // Slightly longer than the 0.25 s docking move, so the needle is on the point before it
        // dips.
        yield return new WaitSeconds(0.31f);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-18, 24, 0), "time", 0.25f, "islocal", true, "easetype", "easeInOutSine"));
        Tween.RotateTo(Object, Tween.Hash("z", 297, "time", 0.25f, "islocal", true, "easetype", "easeInOutSine"));
        yield return new WaitSeconds(0.2f);
        coll.Transform.GetChild(0).Object.SetActive(true);
        // Together with the 0.2 s before it this makes 0.35 s, enough for the 0.25 s dip to end.
        yield return new WaitSeconds(0.15f);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(25, -5, 0), "time", 0.2f, "islocal", true, "easetype", "easeInOutSine"));
        Tween.RotateTo(Object, Tween.Hash("z", 0, "time", 0.2f, "islocal", true, "easetype", "easeInOutSine"));
        yield return new WaitSeconds(0.3f);
        if (sewed == 7)
        {
            // The tray tool is placed before NeedleBack runs, so the needle flies to a home that
            // is already in position.
            tray_sew.Transform.LocalPosition = new Vector3(-12, 62, 0);
            Invoke("NeedleBack", 0.1f);
        }
        else
        {
            // The needle stays a child of the finished point, and the next drag starts from there.
            Object.Tag = "MoveToolTag";
            var own = GetComponent<BoxCollider2D>();
            if (own != null) own.Enabled = true;
        }
    }

    public void NeedleBack()
    {
        Transform.SetParent(tray_sew.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        Tween.RotateTo(Object, Tween.Hash("z", 0, "time", 0.25f, "islocal", true));
        // The pictures change as the 0.25 s flight ends, so the needle does not vanish on the way.
        Invoke("ChangeImages", 0.25f);
        _toolsmanager.Invoke("TrayBack", 0.5f);
        bandage_colliders.SetActive(true);
    }

    public void ChangeImages()
    {
        TrayToolParts.SetImage(tray_sew, true);
        TrayToolParts.SetImage(Object, false);
    }
}
