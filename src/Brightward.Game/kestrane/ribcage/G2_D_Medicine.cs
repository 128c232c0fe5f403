/*
 * Moves a bottle and its cap as two objects. A press parks the cap in the tray, and a release
 * before the target puts it back through PutCap. A hit on MedicineCollider locks the bottle
 * instead, so the cap stays parked while MedicineAnimation pours, and MedicineBack then reunites
 * the two and calls the tray away.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The rib-cage medicine bottle: its cap waits in the tray while it pours medicine on the stitched wound.</summary>
public class G2_D_Medicine : RibTool
{
    public ParticleSystem? medicinePartices;
    public SceneObject hint = null!;

    protected override bool HandlesPulse => false;

    /// <summary>
    /// Child 0 is the held picture taken in Awake. The cap must be fetched here, before BeginExtra
    /// moves it out of the bottle and the index no longer finds it.
    /// </summary>
    protected override void Cache() => cap = Transform.GetChild(1).Object;

    protected override void ShowHints(bool on) => Show(hint, on);

    protected override void BeginExtra()
    {
        var c = cap!;
        // Under the tray the cap stays behind while the bottle follows the finger.
        c.Transform.SetParent(bottom_tray.Transform);
        TrayToolParts.SetImage(c, true);
        Tween.MoveTo(c, Tween.Hash("position", new Vector3(-170, -10, 0), "time", 0.25f, "islocal", true));
    }

    protected override void EndExtra() => PutCap();

    /// <summary>The cap goes back on the bottle.</summary>
    public void PutCap()
    {
        // Parented to the bottle first, since (0, 115) is a place relative to the bottle and the
        // cap must ride home with it.
        cap!.Transform.SetParent(Transform);
        Tween.MoveTo(cap, Tween.Hash("position", new Vector3(0, 115, 0), "time", 0.25f, "islocal", true));
    }

    public override void ChangeImages()
    {
        base.ChangeImages();
        // When a press forces a pending swap, this runs before BeginExtra, which turns the cap's
        // image on again.
        TrayToolParts.SetImage(cap, false);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "MedicineCollider") return;
        Log.Info("Medicine Collision");
        // RibTool's release now returns early, so EndExtra can't cap the bottle during the pour.
        Object.Tag = "Untagged";
        Transform.SetParent(other.Transform);
        SetBox(Object, false);
        SetBox(other.Object, false);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(83, 135, 0), "time", 0.2f, "islocal", true, "easetype", "linear"));
        Tween.RotateTo(Object, Tween.Hash("z", 45, "time", 0.2f, "islocal", true, "easetype", "linear"));
        Show(hint, false);
        StartCoroutine(MedicineAnimation(other.Transform.GetChild(0).Object));
    }

    public IEnumerator MedicineAnimation(SceneObject medicine)
    {
        Sound.PlayPyodineSound();
        yield return new WaitSeconds(0.25f);
        medicinePartices?.Play();
        // Grows to full size in 0.8 s, inside the 1 s that the particles run.
        Tween.ScaleTo(medicine, Tween.Hash("scale", Vector3.One, "time", 0.8f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(1f);
        medicinePartices?.Stop();
        yield return new WaitSeconds(0.2f);
        MedicineBack();
        _toolsmanager.PlayFinishParticles(medicine, new Vector3(0, 35, -100));
    }

    public void MedicineBack()
    {
        TrayReturn(swap: false);
        cap!.Transform.SetParent(Transform);
        Tween.MoveTo(cap, Tween.Hash("position", new Vector3(0, 115, 0), "time", 0.25f, "islocal", true));
        Tween.RotateTo(cap, Tween.Hash("z", 0, "time", 0.25f, "islocal", true));
        // Swapped at 0.25 s, when bottle and cap end their glides; the tray is called 0.05 s
        // later.
        Invoke("ChangeImages", 0.25f);
        _toolsmanager.Invoke("TrayBack", 0.3f);
    }
}
