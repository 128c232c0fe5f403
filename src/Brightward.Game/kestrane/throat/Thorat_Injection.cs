/*
 * Carries the syringe to an injection place and hands over to Thorat_InjectionClick. Contact
 * parents the held syringe to the place, stores the swelling in inj_obj for the click script to
 * shrink, and arms the tap. After the shot that script parents the syringe back and, after the
 * first shot, re-tags the tray tool for another round.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The throat injection: dragged from the tray and set into a place at a fixed angle, where its picture waits for the tap.</summary>
public class Thorat_Injection : TrayDragTool
{
    public SceneObject? inj_obj;
    public List<SceneObject> hints = new();
    public SceneObject? TapHint;

    protected override SceneObject Held => Object;

    protected override void Press()
    {
        PressWhole(hints, showByRenderer: false);
        if (TapHint != null) TapHint.SetActive(false);
    }

    protected override void HideHints()
    {
        foreach (var h in hints) h.SetActive(false);
    }

    public override void ChangeImages()
    {
        tray_img.Enabled = true;
        moving_tool.SetActive(false);
        ResetHeldScale();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("InjectionColliderTag")) return;
        // A used place stops colliding, so the second shot must land on the other one.
        other.Enabled = false;
        Object.Tag = "Untagged";
        moving_tool.Transform.SetParent(other.Transform);
        // Relies on child order: 0 is the swelling, 1 the pointer.
        inj_obj = other.Transform.GetChild(0).Object;
        var tap = moving_tool.GetComponent<BoxCollider2D>();
        if (tap != null) tap.Enabled = true;
        // Thorat_InjectionClick ignores presses while the syringe is "Untagged".
        moving_tool.Tag = "MoveToolTag";
        Transform.LocalPosition = returnPosition;
        if (TapHint != null) TapHint.SetActive(true);
        // Place "1" takes the needle from the right, any other from the left.
        bool first = other.Object.Name == "1";
        // Offsets are local to the place: "1" at x 1.18 puts the syringe at 2.18 in the close-up.
        var at = first ? new Vector3(1, 0.63f, 0) : new Vector3(-1, 0.75f, 0);
        float angle = first ? -20 : 90;
        Tween.MoveTo(moving_tool, Tween.Hash("position", at, "time", 0.1f, "islocal", true));
        Tween.RotateTo(moving_tool, Tween.Hash("z", angle, "time", 0.1f));
        var marker = other.Transform.GetChild(1).Object.GetComponent<SpriteRenderer>();
        if (marker != null) marker.Enabled = false;
    }
}
