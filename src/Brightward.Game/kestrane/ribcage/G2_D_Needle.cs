/*
 * Sews one stitch per hit on a NeedleColliderTag place. Each hit locks the needle and runs
 * NeedleAnimation, which unlocks it for the next place or, after the fourth, sends it home and
 * opens the bandage places. The count in sewed links the two methods.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The rib-cage needle: four stitches, dragged on from each stitch to the next; then the bandage places open.</summary>
public class G2_D_Needle : RibTool
{
    public int sewed;
    public SceneObject bandage_colliders = null!;
    public List<SceneObject> needle_hint = new();

    protected override void ShowHints(bool on)
    {
        foreach (var h in needle_hint) Show(h, on);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("NeedleColliderTag")) return;
        sewed += 1;
        Object.Tag = "Untagged";
        other.Transform.SetAsLastSibling();
        // With this box off a finished place can't be counted again; the needle's own box comes
        // back on after the animation.
        SetBox(other.Object, false);
        SetBox(Object, false);
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-15, 30, 0), "time", 0.2f, "islocal", true));
        StartCoroutine(NeedleAnimation(other.Object));
        HideChildImage(other.Object, 1);
    }

    public IEnumerator NeedleAnimation(SceneObject stitch)
    {
        yield return new WaitSeconds(0.21f);
        Sound.PlayStitchesSound();
        Tween.RotateTo(Object, Tween.Hash("z", -40, "time", 0.25f, "islocal", true, "easetype", "easeInOutSine"));
        yield return new WaitSeconds(0.2f);
        // The stitch appears 0.2 s into the 0.25 s tilt, just before the needle turns back.
        stitch.Transform.GetChild(0).Object.SetActive(true);
        yield return new WaitSeconds(0.05f);
        Tween.RotateTo(Object, Tween.Hash("z", 0, "time", 0.25f, "islocal", true, "easetype", "easeInOutSine"));
        yield return new WaitSeconds(0.3f);
        // Needed before the glide below, because returnPosition is local to the tray.
        Transform.SetParent(bottom_tray.Transform);
        // After stitches 1, 2 and 3 the needle stays where it is, draggable again, about 0.76 s
        // after the hit.
        if (sewed != 4)
        {
            Object.Tag = "MoveToolTag";
            SetBox(Object, true);
            yield break;
        }
        Tween.MoveTo(Object, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        Sound.particlesEffect();
        Invoke("ChangeImages", 0.25f);
        _toolsmanager.Invoke("TrayBack", 0.5f);
        bandage_colliders.SetActive(true);
    }
}
