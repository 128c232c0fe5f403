/*
 * Sews one stitch for each point the needle touches. The touch counts it, locks the needle and
 * docks it on the point; NeedleAnimation then dips the needle, shows the stitch and hangs the
 * needle back under the tray. Until the seventh stitch it is unlocked for the next drag; after the
 * seventh it goes home, the tray leaves and the bandage's targets appear.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The knee's stitching needle: seven stitch points, one stitch each; then the bandage's targets appear.</summary>
public class G1_D_Needle : KneeTool
{
    /// <summary>
    /// Raised at the touch but read at the end of NeedleAnimation; the box stays off in between, so
    /// no other touch can change it.
    /// </summary>
    public int sewed;
    public SceneObject bandage_colliders = null!;
    public List<SceneObject> needle_hint = new();

    /// <summary>The knee tool manager, by the name this tool knows it.</summary>
    public ToolsManager_knee _toolmanager => _toolsmanager;

    protected override void ShowHints(bool on) { foreach (var h in needle_hint) Show(h, on); }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("NeedleColliderTag")) return;
        sewed++;
        Object.Tag = "Untagged";
        // As the last sibling the point is drawn over the others, and so is the needle that
        // becomes its child.
        other.Transform.SetAsLastSibling();
        other.Enabled = false;
        SetBox(Object, false);
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", Vector3.Zero, "time", 0.2f, "islocal", true));
        StartCoroutine(NeedleAnimation(other.Object));
        if (other.Transform.ChildCount > 1) TrayToolParts.SetImage(other.Transform.GetChild(1).Object, false);
    }

    public IEnumerator NeedleAnimation(SceneObject stitch)
    {
        yield return new WaitSeconds(0.21f);
        Sound.PlayStitchesSound();
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0, 20, 0), "time", 0.25f, "islocal", true, "easetype", "easeInOutSine"));
        Tween.RotateTo(Object, Tween.Hash("z", 308, "time", 0.25f, "islocal", true, "easetype", "easeInOutSine"));
        // The stitch shows at 0.2 s of the 0.25 s dip; the 0.05 s after it lets the dip end before
        // the needle rises.
        yield return new WaitSeconds(0.2f);
        stitch.Transform.GetChild(0).Object.SetActive(true);
        yield return new WaitSeconds(0.05f);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0, 25, 0), "time", 0.25f, "islocal", true, "easetype", "easeInOutSine"));
        Tween.RotateTo(Object, Tween.Hash("z", 0, "time", 0.25f, "islocal", true, "easetype", "easeInOutSine"));
        yield return new WaitSeconds(0.3f);
        // Leaves the stitch point, so that returnPosition below is measured from the tray.
        Transform.SetParent(bottom_tray.Transform);
        // With sewed at 3, say, the needle gets its tag and box back and stays by the knee; only 7
        // goes on to the lines below.
        if (sewed != 7)
        {
            Object.Tag = "MoveToolTag";
            SetBox(Object, true);
            yield break;
        }
        Sound.particlesEffect();
        Tween.MoveTo(Object, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        Invoke("ChangeImages", 0.25f);
        _toolmanager.Invoke("TrayBack", 0.5f);
        bandage_colliders.SetActive(true);
    }
}
