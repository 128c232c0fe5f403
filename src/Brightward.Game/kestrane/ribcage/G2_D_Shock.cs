/*
 * Seats the paddle on its place and lets a timed coroutine do the rest. The hit locks the tool, so
 * a release no longer sends it home; ShockBack does that after the current has played. It then
 * makes rib_cage draggable and calls the tray away.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The shock paddle: held on its place while the current hums, then back in the tray.</summary>
public class G2_D_Shock : RibTool
{
    public SceneObject rib_cage = null!;
    public SceneObject hint = null!;
    public SceneObject? shock_coll;

    protected override bool HandlesPulse => false;

    protected override void ShowHints(bool on) => Show(hint, on);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "ShockCollider") return;
        Object.Tag = "Untagged";
        SetBox(other.Object, false);
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0, -70, 0), "time", 0.25f, "islocal", true));
        // The throb goes on the held picture, a child, so it doesn't touch the object that is
        // gliding into place.
        TrayToolParts.SetPulse(moving_tool, true);
        StartCoroutine(ShockBack());
        Show(hint, false);
        // Setting this after the coroutine starts is in time, as ShockBack reads it only after
        // waits of 1.5 + 3 + 1 = 5.5 s.
        shock_coll = other.Object;
    }

    public IEnumerator ShockBack()
    {
        yield return new WaitSeconds(1.5f);
        Sound.PlayCurrentSound();
        yield return new WaitSeconds(3f);
        TrayToolParts.SetPulse(moving_tool, false);
        yield return new WaitSeconds(1f);
        // Back under the tray first, because returnPosition is a local position there.
        Transform.SetParent(bottom_tray.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        Invoke("ChangeImages", 0.25f);
        rib_cage.Tag = "MoveToolTag";
        rib_cage.Transform.GetChild(0).Object.SetActive(true);
        _toolsmanager.Invoke("TrayBack", 0.3f);
        _toolsmanager.PlayFinishParticles(shock_coll!, new Vector3(0, 0, -100));
    }
}
