/*
 * Draws the marker line in two phases: a RibTool drag up to MarkerCollider, then a trace driven by
 * Marker_Drag. The hit locks the root object, so from then on only the trace path applies.
 * RibLine.Step gets the current and previous pointer with the line image, and its true result
 * sends the marker home through MarkerBack.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The rib-cage marker: snaps to the start of its place, then each rightward stroke draws the line further.</summary>
public class G2_D_Marker : RibTool
{
    public Image markerline_img = null!;
    public SceneObject hint = null!;
    public Vector2 LastPosition;

    /// <summary>
    /// With this false, press and release in RibTool leave the throb as it is.
    /// </summary>
    protected override bool HandlesPulse => false;

    protected override void ShowHints(bool on) => Show(hint, on);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "MarkerCollider") return;
        Log.Info("Marker Collision!");
        SetBox(Object, false);
        Object.Tag = "Untagged";
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-148, 70, 0), "time", 0.5f, "islocal", true, "easetype", "easeInOutSine"));
        Tween.RotateTo(Object, Tween.Hash("z", 140.0f, "time", 0.5f, "easetype", "easeInOutSine"));
        // The delay equals the 0.5 s snap, so the trace tag arrives as the marker reaches its
        // start. It goes on moving_tool; the root stays Untagged and RibTool's drag stays shut.
        Invoke("ChangeTag", 0.5f);
        Sound.PlayInjectionInsertSound();
        Show(hint, false);
    }

    /// <summary>The trace may start.</summary>
    public void ChangeTag() => moving_tool.Tag = "MoveToolTag";

    /// <summary>A drag event on the held marker.</summary>
    public void Marker_Drag()
    {
        var pointer = Input.PointerPosition;
        if (RibLine.Step(this, moving_tool, pointer, LastPosition, markerline_img, 2.8f))
        {
            Sound.particlesEffect();
            StartCoroutine(MarkerBack());
        }
        // Updated on every call, whether or not the step finished the line.
        LastPosition = pointer;
    }

    public IEnumerator MarkerBack()
    {
        yield return new WaitSeconds(0.2f);
        TrayReturn();
        _toolsmanager.Invoke("TrayBack", 0.3f);
    }
}
