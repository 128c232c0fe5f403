/*
 * Pointer events drive one drag cycle: a press shows the current half, dragging moves it, and a
 * release glides it home and hides it shortly after. hasRightCollided decides which half that is,
 * and the Untagged tag shuts off all three steps.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The retractor in the tray: the right half is carried first, then the left half; the tray picture stays.</summary>
public class G1_D_Forcep : Behaviour
{
    public SceneObject bottom_tray = null!;
    public Image tray_img = null!;
    public SceneObject forcep_right = null!;
    public SceneObject forcep_left = null!;
    /// <summary>
    /// Local to the half's parent, as the glide in EndDrag uses local coordinates.
    /// </summary>
    public Vector3 returnPosition;
    public bool hasRightCollided;
    public SceneObject? hint_right;
    public SceneObject? hint_left;

    protected override void Awake()
    {
        tray_img = GetComponent<Image>()!;
        bottom_tray = Transform.Parent!.Object;
    }

    /// <summary>
    /// Worked out afresh on each use, so once hasRightCollided is set, all later steps act on the
    /// left half.
    /// </summary>
    private SceneObject InHand => hasRightCollided ? forcep_left : forcep_right;

    protected override void OnPointerDown() => BeginDrag();
    protected override void OnPointerDrag() => Drag();
    protected override void OnPointerUp() => EndDrag();

    public void BeginDrag()
    {
        if (CompareTag("Untagged")) return;
        TrayToolParts.SetPulse(Object, false);
        var half = InHand;
        half.SetActive(true);
        // Ends a return glide still running, which would otherwise pull the half away from the
        // finger.
        Tween.Stop(half, "move");
        (hasRightCollided ? hint_left : hint_right)?.SetActive(true);
    }

    public void Drag()
    {
        if (CompareTag("Untagged")) return;
        ToolDrag.FollowPointer(InHand.Transform);
    }

    public void EndDrag()
    {
        // If the tag goes during a drag, the release does nothing here and the half is not sent
        // home.
        if (CompareTag("Untagged")) return;
        Tween.MoveTo(InHand, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        // Slightly shorter than the 0.25 glide, so the half is hidden just before it comes to
        // rest.
        Invoke("ChangeImages", 0.21f);
        hint_right?.SetActive(false);
        hint_left?.SetActive(false);
        TrayToolParts.SetPulse(Object, true);
    }

    public void ChangeImages()
    {
        tray_img.Enabled = true;
        InHand.SetActive(false);
    }
}
