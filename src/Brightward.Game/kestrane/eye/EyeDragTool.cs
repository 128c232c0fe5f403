using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The drag of the eye level's syringe and tweezer: the whole tool follows the finger and glides back to the tray.</summary>
public abstract class EyeDragTool : Behaviour
{
    public Vector3 returnPosition;
    public SceneObject bottom_tray = null!;
    public SceneObject moving_tool = null!;
    public SpriteRenderer tray_img = null!;
    public bool canMove;
    // A press refused while the tray was still bringing the tool in must not let its drag carry the tray picture about.
    private bool pressTaken;

    /// <summary>The tool's pointer to its region.</summary>
    protected abstract SceneObject Hint { get; }

    /// <summary>Whether the tool follows the finger only after a press.</summary>
    protected abstract bool DragNeedsPress { get; }

    /// <summary>Extra turn of the held picture on press and release, if the tool has one.</summary>
    protected virtual float? HeldTurn(bool pressed) => null;

    protected override void Awake()
    {
        bottom_tray = Transform.Parent!.Object;
        moving_tool = Transform.GetChild(0).Object;
        tray_img = GetComponent<SpriteRenderer>()!;
    }

    protected override void OnPointerDown()
    {
        if (CompareTag("Untagged")) return;
        pressTaken = true;
        ToolDrag.Regrip(this, Object);
        Tween.Stop(moving_tool, "rotate");
        Transform.LocalScale = Vector3.One;
        canMove = true;
        tray_img.Enabled = false;
        moving_tool.SetActive(true);
        if (HeldTurn(true) is float z) Tween.RotateTo(moving_tool, Tween.Hash("z", z, "time", 0.25f, "islocal", true));
        float s = MyConstants.RESIZE_DIFF + 1;
        moving_tool.Transform.LocalScale = new Vector3(s, s, 0);
        Hint.SetActive(true);
        SetPulse(false);
    }

    protected override void OnPointerDrag()
    {
        if (CompareTag("Untagged") || !pressTaken || (DragNeedsPress && !canMove)) return;
        ToolDrag.FollowPointer(Transform);
    }

    protected override void OnPointerUp()
    {
        bool taken = pressTaken;
        pressTaken = false;
        if (CompareTag("Untagged") || !taken) return;
        Tween.MoveTo(Object, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        if (HeldTurn(false) is float z) Tween.RotateTo(moving_tool, Tween.Hash("z", z, "time", 0.25f, "islocal", true));
        Hint.SetActive(false);
        Invoke("ChangeImages", 0.23f);
        SetPulse(true);
    }

    /// <summary>Back to the tray picture.</summary>
    public void ChangeImages()
    {
        tray_img.Enabled = true;
        moving_tool.SetActive(false);
        moving_tool.Transform.LocalScale = Vector3.One;
    }

    private void SetPulse(bool on)
    {
        var pulse = GetComponent<ScaleTweener>();
        if (pulse != null) pulse.Enabled = on;
    }
}
