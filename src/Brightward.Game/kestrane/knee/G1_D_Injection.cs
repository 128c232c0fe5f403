/*
 * Parks the injection on either point, at the place and angle set for it, and waits for a tap.
 * Parking puts the live tag on moving_tool; InjectPatient takes it off, pushes the piston and
 * starts InjectionBack, which sends the tool home. ChangeImages makes it ready for the other
 * point. After the second one the tray leaves and the stick in the wound is woken.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The knee injection: parked on a point, a tap pushes the piston; two points, lower and upper, in either order.</summary>
public class G1_D_Injection : KneeTool
{
    public SceneObject piston = null!;
    public int collision_no;
    public SceneObject hint_lower = null!;
    public SceneObject hint_upper = null!;
    public SceneObject? this_collider;

    protected override void ShowHints(bool on) { Show(hint_lower, on); Show(hint_upper, on); }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Untagged) return; // on its way home it is not caught by the other point
        // The angle doubles as the sign of a match: an unknown name gives NaN, which the next
        // check turns away before anything changes. It needs IsNaN, as NaN is not equal even to
        // itself.
        var (park, angle) = other.Object.Name switch
        {
            "InjectionCollider_lower" => (new Vector3(25, -60, 0), 240f),
            "InjectionCollider_upper" => (new Vector3(-35, 50, 0), 70f),
            _ => (Vector3.Zero, float.NaN),
        };
        if (float.IsNaN(angle)) return;
        Object.Tag = "Untagged";
        // Each point works once, so a collision_no of 2 means both are done.
        other.Enabled = false;
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", park, "time", 0.4f, "islocal", true, "easetype", "easeInOutSine"));
        Tween.RotateTo(Object, Tween.Hash("z", angle, "time", 0.4f, "islocal", true, "easetype", "easeInOutSine"));
        moving_tool.Tag = "MoveToolTag";
        collision_no++;
        HideMarker(other.Object);
        this_collider = other.Object;
    }

    /// <summary>The player's tap on the parked injection.</summary>
    public void InjectPatient()
    {
        if (moving_tool.CompareTag("Untagged")) return;
        moving_tool.Tag = "Untagged";
        Tween.MoveTo(piston, Tween.Hash("position", new Vector3(17, 30, 0), "time", 0.5f, "islocal", true, "easetype", "linear"));
        StartCoroutine(InjectionBack());
        Sound.PlayInjectionInsertSound();
    }

    public IEnumerator InjectionBack()
    {
        // The piston needs 0.5 s; the other half second holds the needle still before it leaves.
        yield return new WaitSeconds(1f);
        if (this_collider != null) _toolsmanager.PlayFinishParticles(this_collider, new Vector3(0, 0, -100));
        TrayReturn();
        if (collision_no == 2)
        {
            _toolsmanager.Invoke("TrayBack", 0.5f);
            var stick = SceneObject.Find("stick_inpos");
            if (stick != null)
            {
                // G1_D_Stick refuses drags while its stick is untagged, so this tag is what allows
                // the membrane to be put back.
                stick.Tag = "MoveToolTag";
                TrayToolParts.SetPulse(stick, true);
            }
        }
    }

    public override void ChangeImages()
    {
        base.ChangeImages();
        SetBox(Object, true);
        Object.Tag = "MoveToolTag";
        // Draws the piston back from (17, 30), where InjectPatient left it.
        piston.Transform.LocalPosition = new Vector3(28, 45, 0);
    }
}
