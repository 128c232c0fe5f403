using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The drag shared by the tray tools that move themselves: press shows the held picture, drag follows the finger, release glides back.</summary>
public abstract class TrayDragTool : Behaviour
{
    public Vector3 returnPosition;
    public SpriteRenderer tray_img;
    public SceneObject moving_tool;
    public bool canMove;

    /// <summary>The object that follows the finger.</summary>
    protected abstract SceneObject Held { get; }

    /// <summary>Whether a drag waits for the first press.</summary>
    protected virtual bool DragNeedsPress => true;

    protected override void Awake()
    {
        tray_img = GetComponent<SpriteRenderer>()!;
        moving_tool = Transform.GetChild(0).Object;
    }

    protected override void OnPointerDown()
    {
        if (CompareTag("Untagged")) return;
        ToolDrag.Regrip(this, Held);
        Press();
    }

    protected override void OnPointerDrag()
    {
        if (CompareTag("Untagged") || (DragNeedsPress && !canMove)) return;
        FollowFinger();
    }

    /// <summary>Where on the held object the finger holds it, from its origin, in the world: its origin unless a member says.</summary>
    protected virtual Vector3 Grip => Vector3.Zero;

    /// <summary>The held object goes to the finger, held at its grip.</summary>
    protected void FollowFinger()
    {
        ToolDrag.FollowPointer(Held.Transform);
        if (Grip != Vector3.Zero) Held.Transform.Position -= Grip;
    }

    protected override void OnPointerUp()
    {
        if (CompareTag("Untagged")) return;
        Tween.MoveTo(Held, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        HideHints();
        Invoke("ChangeImages", 0.23f);
        SetPulse(true);
    }

    /// <summary>Shows the held picture and takes the tool up.</summary>
    protected abstract void Press();

    /// <summary>Hides the pointers shown while held.</summary>
    protected abstract void HideHints();

    /// <summary>Back to the tray picture.</summary>
    public abstract void ChangeImages();

    /// <summary>Switches the tray pulse on or off, when the tool has one.</summary>
    protected void SetPulse(bool on)
    {
        var pulse = GetComponent<ScaleTweener>();
        if (pulse != null) pulse.Enabled = on;
    }

    /// <summary>The dropper's and the injection's press: the tool itself is held, larger by the screen-fit difference.</summary>
    protected void PressWhole(List<SceneObject> hints, bool showByRenderer)
    {
        Transform.LocalScale = Vector3.One;
        tray_img.Enabled = false;
        if (showByRenderer) moving_tool.GetComponent<SpriteRenderer>()!.Enabled = true;
        else moving_tool.SetActive(true);
        if (Brightward.Engine.Scenes.ActiveName != "BloodCount")
            moving_tool.Transform.LocalScale = new Vector3(1 + MyConstants.RESIZE_DIFF, 1 + MyConstants.RESIZE_DIFF, 0);
        canMove = true;
        foreach (var h in hints) h.SetActive(true);
        SetPulse(false);
    }

    /// <summary>The held picture's scale back to the tray's, except where the scene keeps its own.</summary>
    protected void ResetHeldScale()
    {
        if (Brightward.Engine.Scenes.ActiveName != "BloodCount") moving_tool.Transform.LocalScale = Vector3.One;
    }
}
