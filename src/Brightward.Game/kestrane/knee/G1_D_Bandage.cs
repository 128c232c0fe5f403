/*
 * Wraps the knee when the tool meets BandageCollider, building on KneeTool for the shared tool
 * handling. The trigger handler locks the tool, seats it at the top of the region and picks out
 * the strip, then BandageAnimation unrolls it and BandageBack sends the tool home and schedules
 * the end of the level.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The knee's bandage: it wraps the knee, and its way home ends the level.</summary>
public class G1_D_Bandage : KneeTool
{
    public SceneObject? bandage;
    public SceneObject bandage_onChar = null!;
    public List<SceneObject> hints = new();

    protected override void ShowHints(bool on) { foreach (var h in hints) Show(h, on); }

    /// <summary>
    /// Turns the held picture a quarter turn; EndExtra undoes it in the same 0.25 s.
    /// </summary>
    protected override void BeginExtra() =>
        Tween.RotateTo(moving_tool, Tween.Hash("z", -90, "time", 0.25f, "islocal", true));

    protected override void EndExtra() =>
        Tween.RotateTo(moving_tool, Tween.Hash("z", 0, "time", 0.25f, "islocal", true));

    /// <summary>Makes the bandage's held picture usable for a gesture; nothing in the level calls it.</summary>
    public void EnableBandageDrag() => moving_tool.Tag = "MoveToolTag";

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "BandageCollider") return;
        Object.Tag = "Untagged";
        other.Enabled = false;
        SetBox(Object, false);
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(20, 150, 0), "time", 0.25f, "islocal", true));
        // Must be set before BandageAnimation runs, since that scales it without a null check.
        bandage = other.Transform.GetChild(1).Object;
        TrayToolParts.SetImage(other.Transform.GetChild(0).Object, false);
        Sound.PlayBandageSound();
        StartCoroutine(BandageAnimation());
    }

    public IEnumerator BandageAnimation()
    {
        yield return new WaitSeconds(1f);
        Tween.MoveTo(Object, Tween.Hash("y", -315, "time", 1.2f, "islocal", true, "easetype", "linear"));
        // Same 1.2 s and linear easing as the roll's move from y 150 to -315, so the strip
        // lengthens in step with it.
        Tween.ScaleTo(bandage!, Tween.Hash("y", 1, "time", 1.2f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(1.3f);
        BandageBack();
    }

    public void BandageBack()
    {
        TrayReturn();
        bandage_onChar.SetActive(true);
        // GameplayEnd is invoked by name, about 1 + 1.3 + 0.3 = 2.6 s after the touch.
        _toolsmanager.Invoke("GameplayEnd", 0.3f);
    }
}
