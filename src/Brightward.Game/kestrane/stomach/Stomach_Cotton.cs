/*
 * Lets the player take a swab out of its holder, drag it and let it go, while the holder itself
 * stays put. A press hangs the swab under the holder's parent and opens dragging through canMove.
 * A release hangs it back under the holder and glides it home, and ChangeImages restores its size.
 * All three pointer handlers do nothing while the holder is tagged "Untagged".
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The stomach level's cotton holder: the swab is taken out and dragged while the holder stays on the tray.</summary>
public class Stomach_Cotton : Behaviour
{
    public Vector3 returnPosition;
    public SceneObject bottom_tray;
    public SceneObject moving_tool;
    public SpriteRenderer tray_img;
    public List<SceneObject> hints = new();
    public Vector3 scale;
    public bool canMove;

    protected override void Awake()
    {
        bottom_tray = Transform.Parent!.Object;
        moving_tool = Transform.GetChild(0).Object;
        tray_img = GetComponent<SpriteRenderer>()!;
        // Read before any press enlarges the swab; both the enlarging and the restoring start from
        // this value, so repeated presses don't add up.
        scale = moving_tool.Transform.LocalScale;
    }

    protected override void OnPointerDown()
    {
        if (CompareTag("Untagged")) return;
        ToolDrag.Regrip(this, moving_tool);
        Transform.LocalScale = Vector3.One;
        moving_tool.SetActive(true);
        moving_tool.Transform.LocalScale = new Vector3(scale.X + MyConstants.RESIZE_DIFF, scale.Y + MyConstants.RESIZE_DIFF, 0);
        moving_tool.Transform.SetParent(bottom_tray.Transform);
        canMove = true;
        foreach (var h in hints) h.SetActive(true);
        Tween.RotateTo(moving_tool, Tween.Hash("z", -45, "time", 0.25f, "islocal", true, "delay", 0.1f));
        TrayPulse.Set(this, false);
    }

    protected override void OnPointerDrag()
    {
        if (CompareTag("Untagged") || !canMove) return;
        ToolDrag.FollowPointer(moving_tool.Transform);
    }

    protected override void OnPointerUp()
    {
        if (CompareTag("Untagged")) return;
        // The parent changes first because returnPosition is a local position, measured from the
        // holder.
        moving_tool.Transform.SetParent(Transform);
        Tween.MoveTo(moving_tool, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        // Fires 0.02 s before the 0.25 s glide ends, so the size changes as the swab arrives.
        Invoke("ChangeImages", 0.23f);
        Tween.RotateTo(moving_tool, Tween.Hash("z", 0, "time", 0.25f, "islocal", true));
        foreach (var h in hints) h.SetActive(false);
        TrayPulse.Set(this, true);
    }

    /// <summary>The swab rests in its holder again.</summary>
    public void ChangeImages()
    {
        tray_img.Enabled = true;
        moving_tool.Transform.LocalScale = scale;
    }
}
