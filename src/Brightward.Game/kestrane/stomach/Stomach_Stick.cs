/*
 * Drags a stick from the tray and plants it in the left or right tissue flap. Pointer handlers
 * swap the tray picture for moving_tool and move this object; a release without a hit glides it
 * back and ChangeImages restores the tray picture. Touching a flap ends the drag instead:
 * moving_tool is handed to the flap, stick_inpos is shown and takes over the tag for the next
 * move.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The tissue stick: dragged from the tray into a flap, where it stands until the player pulls the flap aside.</summary>
public class Stomach_Stick : Behaviour
{
    public Vector3 returnPosition;
    public SpriteRenderer moving_tool;
    public SpriteRenderer stick_inpos;
    public SpriteRenderer tray_img;
    public List<SceneObject> hints = new();
    public bool canMove;

    protected override void Awake() => tray_img = GetComponent<SpriteRenderer>()!;

    protected override void OnPointerDown()
    {
        if (CompareTag("Untagged")) return;
        ToolDrag.Regrip(this, Object);
        tray_img.Enabled = false;
        moving_tool.Object.SetActive(true);
        canMove = true;
        foreach (var h in hints) h.SetActive(true);
        TrayPulse.Set(this, false);
    }

    protected override void OnPointerDrag()
    {
        if (CompareTag("Untagged") || !canMove) return;
        ToolDrag.FollowPointer(Transform);
    }

    protected override void OnPointerUp()
    {
        if (CompareTag("Untagged")) return;
        Tween.MoveTo(Object, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        // Swaps the pictures just before the 0.25 s glide ends, so the dragged stick is visible on
        // the way back.
        Invoke("ChangeImages", 0.23f);
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = true;
        foreach (var h in hints) h.SetActive(false);
        TrayPulse.Set(this, true);
    }

    /// <summary>Back to the tray picture.</summary>
    public void ChangeImages()
    {
        tray_img.Enabled = true;
        moving_tool.Object.SetActive(false);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        string region = other.Object.Name;
        if (region != "tissue_right" && region != "tissue_left") return;
        Log.Info(region);
        // Each flap takes one stick only.
        other.Enabled = false;
        // Stops the running drag at once, and makes the coming release return early, so it neither
        // glides the stick nor schedules ChangeImages.
        Object.Tag = "Untagged";
        // As a child of the flap the stick follows it, and the target positions below are local to
        // the flap.
        moving_tool.Transform.SetParent(other.Transform);
        // Hides only the renderer; the object stays active and still glides, while stick_inpos
        // supplies the picture.
        moving_tool.Enabled = false;
        stick_inpos.Enabled = true;
        if (region == "tissue_right")
        {
            moving_tool.Transform.LocalScale = new Vector3(-1, 1, 1); // mirrored in the right flap
            Tween.MoveTo(moving_tool.Object, Tween.Hash("position", new Vector3(-1.15f, 1.5f, 0), "time", 0.5f, "islocal", true));
        }
        else
        {
            Tween.MoveTo(moving_tool.Object, Tween.Hash("position", new Vector3(1, 1.5f, 0), "time", 0.5f, "islocal", true));
            moving_tool.Transform.LocalScale = Vector3.One;
        }
        stick_inpos.Object.Tag = "MoveToolTag";
        // Set directly, without a glide. moving_tool already belongs to the flap by now, so it
        // isn't carried back along with this object.
        Transform.LocalPosition = returnPosition;
        var marker = other.Transform.GetChild(0).Object.GetComponent<SpriteRenderer>();
        if (marker != null) marker.Enabled = false;
        SoundController._SC.PlayCollisionSound();
    }
}
