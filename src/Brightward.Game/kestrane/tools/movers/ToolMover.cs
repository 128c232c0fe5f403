using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>What both tool movers share: pick the tool up, follow the finger, glide back to the tray. The tray picture is a sprite or an image.</summary>
public abstract class ToolMover<TPicture> : Behaviour where TPicture : Component
{
    public Vector3 returnPosition;
    public float begin_rot;
    public float end_rot;
    public SceneObject bottom_tray;
    public SceneObject moving_tool;
    public TPicture tray_img;
    public List<SceneObject> hints = new();
    public Vector3 scale;
    public ToolsManager _toolManager;
    public bool canMove;

    protected override void Awake()
    {
        bottom_tray = Transform.Parent!.Object;
        tray_img = Object.GetComponent<TPicture>()!;
        moving_tool = Transform.GetChild(0).Object;
        scale = moving_tool.Transform.LocalScale;
        _toolManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnPointerDown()
    {
        if (CompareTag("Untagged")) return;
        ToolDrag.Regrip(this, Object);
        tray_img.Enabled = false;
        moving_tool.SetActive(true);
        moving_tool.Transform.LocalScale = new Vector3(scale.X + MyConstants.RESIZE_DIFF, scale.Y + MyConstants.RESIZE_DIFF, 0);
        Tween.RotateTo(Object, Tween.Hash("z", begin_rot, "time", 0.25f, "islocal", true));
        canMove = true;
        foreach (var h in hints) h.SetActive(true);
        Pressed();
    }

    protected override void OnPointerDrag()
    {
        if (CompareTag("Untagged") || !canMove) return;
        ToolDrag.FollowPointer(Transform);
    }

    protected override void OnPointerUp()
    {
        if (CompareTag("Untagged")) return;
        Glide(ToolDrag.ReleaseSwap);
        Released();
    }

    /// <summary>The picture swap of a release; a tool caught on its glide home keeps its held picture.</summary>
    public void ReleaseSwap() => ToolDrag.SwapAtHome(this, bottom_tray, ChangeImages);

    /// <summary>Back to the tray picture.</summary>
    public virtual void ChangeImages()
    {
        tray_img.Enabled = true;
        moving_tool.SetActive(false);
        moving_tool.Transform.LocalScale = scale;
    }

    /// <summary>Takes the tool back to the tray after a delay and tells the manager.</summary>
    public IEnumerator ToolBack(float delay)
    {
        ReturnStarts();
        if (delay > 0) yield return new WaitSeconds(delay);
        Transform.SetParent(bottom_tray.Transform);
        Glide();
        yield return new WaitSeconds(0.2f);
        Returned();
    }

    /// <summary>The glide to the resting place; the pictures swap just before it ends.</summary>
    private void Glide(string swap = "ChangeImages")
    {
        Tween.MoveTo(Object, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        Tween.RotateTo(Object, Tween.Hash("z", end_rot, "time", 0.25f, "islocal", true));
        Invoke(swap, 0.23f);
    }

    /// <summary>Extra work of a press.</summary>
    protected virtual void Pressed() { }

    /// <summary>Extra work of a release.</summary>
    protected virtual void Released() { }

    /// <summary>Extra work when a return begins.</summary>
    protected virtual void ReturnStarts() { }

    /// <summary>The return is under way: tell the manager.</summary>
    protected virtual void Returned() => _toolManager.ToolOut();
}
