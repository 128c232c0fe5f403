using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The rib-cage level's last tool: it unrolls a bandage strip along the wound and ends the level.</summary>
public class G2_D_Bandage : RibTool
{
    public SceneObject? bandage;
    public List<SceneObject> hints = new();

    protected override void ShowHints(bool on)
    {
        foreach (var h in hints) Show(h, on);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("BandageColliderTag")) return;
        var target = other.Object;
        Object.Tag = "Untagged";
        SetBox(target, false);
        SetBox(Object, false);
        Transform.SetParent(target.Transform);
        bandage = target.Transform.GetChild(0).Object;
        target.Transform.SetAsLastSibling();
        HideChildImage(target, 1);
        // Seated, the tool ends no drag of its own, so its pointer would stay on the finished place.
        ShowHints(false);
        Sound.PlayBandageSound();
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(70, 18, 0), "time", 0.25f, "islocal", true));
        StartCoroutine(BandageAnimation());
    }

    public IEnumerator BandageAnimation()
    {
        yield return new WaitSeconds(0.5f);
        Tween.MoveTo(Object, Tween.Hash("x", 226, "time", 1.2f, "islocal", true, "easetype", "linear"));
        if (bandage != null) Tween.ScaleTo(bandage, Tween.Hash("y", 1, "time", 1.2f, "islocal", true, "easetype", "linear"));
        Invoke("BandageBack", 1.5f);
    }

    public void BandageBack()
    {
        TrayReturn();
        Sound.particlesEffect();
        _toolsmanager.Invoke("GameplayEnd", 0.5f);
    }
}
