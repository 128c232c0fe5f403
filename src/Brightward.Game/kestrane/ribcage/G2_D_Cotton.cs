/*
 * Counts the cotton's trigger entries on the medicine while RibTool handles the dragging. The
 * fifteenth entry locks the tool and starts CottonBack, which fades the medicine, sends the cotton
 * home and calls the tray away.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The rib-cage cotton: fifteen rubs over the medicine wipe it away.</summary>
public class G2_D_Cotton : RibTool
{
    public SceneObject hint = null!;
    public int collision_no;

    protected override bool HandlesPulse => false;

    protected override void ShowHints(bool on) => Show(hint, on);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "medicine") return;
        collision_no++;
        Sound.PlayCottonBudrubbingSound();
        // Entries 1 to 14 stop here after their sound. The count is not reset on release, so 9
        // rubs in one drag and 6 in the next also finish.
        if (collision_no != 15) return;
        Object.Tag = "Untagged";
        SetBox(other.Object, false);
        SetBox(Object, false);
        Tween.ScaleTo(other.Object, Tween.Hash("scale", new Vector3(1.2f, 1.2f, 1.2f), "time", 0.2f, "islocal", true, "easetype", "linear"));
        Show(hint, false);
        StartCoroutine(CottonBack(other.Object));
    }

    public IEnumerator CottonBack(SceneObject medicine)
    {
        yield return new WaitSeconds(0.2f);
        _toolsmanager.PlayFinishParticles(medicine, new Vector3(0, 0, -100));
        medicine.GetComponent<Image>()?.CrossFadeAlpha(0f, 2f, false);
        yield return new WaitSeconds(0.1f);
        // The cotton was neither reparented nor turned, so only the glide is needed.
        TrayReturn(reparent: false, rotate: false);
        _toolsmanager.Invoke("TrayBack", 0.3f);
    }
}
