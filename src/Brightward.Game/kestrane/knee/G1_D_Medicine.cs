/*
 * Pours the medicine and looks after the bottle's cap meanwhile. BeginExtra moves the cap to the
 * tray; touching MedicineCollider parks and tilts the bottle and starts MedicineAnimation, which
 * lifts it while the medicine spreads. MedicineBack then returns the bottle, and PutCap joins the
 * two again.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The knee's medicine bottle: its cap waits in the tray while it pours medicine on the stitched knee.</summary>
public class G1_D_Medicine : KneeTool
{
    public ParticleSystem? medicinePartices;
    public SceneObject hint = null!;

    /// <summary>
    /// The cap has to be found while it is still child 1: BeginExtra moves it under the tray, and
    /// the index would then no longer lead to it.
    /// </summary>
    protected override void Cache() => cap = Transform.GetChild(1).Object;

    protected override void ShowHints(bool on) => Show(hint, on);

    protected override void BeginExtra()
    {
        var c = cap!;
        c.Transform.SetParent(bottom_tray.Transform);
        TrayToolParts.SetImage(c, true);
        Tween.MoveTo(c, Tween.Hash("position", new Vector3(-170, -10, 0), "time", 0.25f, "islocal", true));
    }

    protected override void EndExtra() => PutCap();

    /// <summary>The cap goes back on the bottle.</summary>
    public void PutCap()
    {
        var c = cap!;
        // The parent comes first, because (0, 115, 0) is a place on the bottle, not on the tray.
        c.Transform.SetParent(Transform);
        Tween.MoveTo(c, Tween.Hash("position", new Vector3(0, 115, 0), "time", 0.25f, "islocal", true));
        Tween.RotateTo(c, Tween.Hash("z", 0, "time", 0.25f, "islocal", true));
    }

    public override void ChangeImages()
    {
        // Undoes the switching on in BeginExtra, so no loose cap is drawn over the changed
        // picture.
        TrayToolParts.SetImage(cap, false);
        base.ChangeImages();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "MedicineCollider") return;
        Log.Info("Medicine Collision");
        Object.Tag = "Untagged";
        Transform.SetParent(other.Transform);
        SetBox(Object, false);
        other.Enabled = false;
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(81, 55, 0), "time", 0.25f, "islocal", true));
        Tween.RotateTo(Object, Tween.Hash("z", 45, "time", 0.25f, "islocal", true));
        StartCoroutine(MedicineAnimation(other.Transform.GetChild(0).Object));
        Show(hint, false);
        Sound.PlayCollisionSound();
    }

    public IEnumerator MedicineAnimation(SceneObject medicine)
    {
        // Waits for the bottle to reach its place and tilt, so that pouring starts from there.
        yield return new WaitSeconds(0.25f);
        medicinePartices?.Play();
        Sound.PlayPyodineSound();
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(81, 280, 0), "time", 0.6f, "islocal", true, "easetype", "linear"));
        Tween.ScaleTo(medicine, Tween.Hash("scale", Vector3.One, "time", 0.8f, "islocal", true, "easetype", "linear"));
        // The lift takes 0.6 s and the spreading 0.8 s, both started together; the two waits, 1.2
        // s in all, cover them before the particles play.
        yield return new WaitSeconds(1f);
        yield return new WaitSeconds(0.2f);
        _toolsmanager.PlayFinishParticles(medicine.Transform.Parent!.Object, new Vector3(0, 50, -100));
        MedicineBack();
    }

    public void MedicineBack()
    {
        TrayReturn(swap: false);
        PutCap();
        // Bottle picture and cap change when the cap's 0.25 s flight ends; an earlier call would
        // hide the cap on its way.
        Invoke("ChangeImages", 0.25f);
        _toolsmanager.Invoke("TrayBack", 0.3f);
    }
}
