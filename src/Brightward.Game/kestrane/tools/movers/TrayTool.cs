using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The shape every tray tool of the knee and rib-cage levels shares: press shows the held picture, drag follows the finger, release glides home.</summary>
public abstract class TrayTool<TManager> : Behaviour where TManager : Behaviour
{
    public SceneObject bottom_tray = null!;
    public Image tray_img = null!;
    public SceneObject moving_tool = null!;
    public SceneObject? cap;
    public Vector3 returnPosition;
    public TManager _toolsmanager = null!;

    /// <summary>Whether the tool stops its throb while held and starts it again when dropped.</summary>
    protected virtual bool HandlesPulse => true;

    /// <summary>Whether a drag event moves the tool now.</summary>
    protected virtual bool CanFollow => true;

    /// <summary>Delay of the picture swap after a release.</summary>
    protected virtual float ReleaseSwapDelay => 0.21f;

    protected override void Awake()
    {
        tray_img = GetComponent<Image>()!;
        moving_tool = Transform.GetChild(0).Object;
        bottom_tray = Transform.Parent!.Object;
        _toolsmanager = FindObjectOfType<TManager>()!;
        Cache();
    }

    /// <summary>Member extras taken at creation.</summary>
    protected virtual void Cache() { }

    protected bool Untagged => CompareTag("Untagged");

    protected override void OnPointerDown() => BeginDrag();
    protected override void OnPointerDrag() => Drag();
    protected override void OnPointerUp() => EndDrag();

    public virtual void BeginDrag()
    {
        if (Untagged) return;
        // A picture swap still pending from the last return would hide the tool in the hand: do it now instead.
        if (IsInvoking("ChangeImages") || IsInvoking(ToolDrag.ReleaseSwap))
        {
            CancelInvoke("ChangeImages");
            CancelInvoke(ToolDrag.ReleaseSwap);
            ChangeImages();
        }
        tray_img.Enabled = false;
        moving_tool.SetActive(true);
        BeginExtra();
        ShowHints(true);
        if (HandlesPulse) SetPulse(false);
    }

    public virtual void Drag()
    {
        if (Untagged || !CanFollow) return;
        ToolDrag.FollowPointer(Transform);
    }

    public virtual void EndDrag()
    {
        if (Untagged) return;
        // Let go while it stands in a place, it goes home to its slot, where it can be taken again.
        if (Transform.Parent != bottom_tray.Transform) Transform.SetParent(bottom_tray.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        EndExtra();
        Invoke(ToolDrag.ReleaseSwap, ReleaseSwapDelay);
        if (HandlesPulse) SetPulse(true);
        ShowHints(false);
    }

    /// <summary>The picture swap of a release; a tool caught on its glide home keeps its held picture and its lock.</summary>
    public void ReleaseSwap() => ToolDrag.SwapAtHome(this, bottom_tray, ChangeImages);

    public virtual void ChangeImages()
    {
        tray_img.Enabled = true;
        moving_tool.SetActive(false);
    }

    protected virtual void BeginExtra() { }
    protected virtual void EndExtra() { }

    /// <summary>Shows or hides the pointers of this tool's targets.</summary>
    protected abstract void ShowHints(bool on);

    /// <summary>The shared way home: back under the tray, glide and turn to the slot, tray picture after 0.25 s.</summary>
    protected void TrayReturn(bool reparent = true, bool rotate = true, bool swap = true)
    {
        if (reparent) Transform.SetParent(bottom_tray.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        if (rotate) Tween.RotateTo(Object, Tween.Hash("z", 0, "time", 0.25f, "islocal", true));
        if (swap) Invoke("ChangeImages", 0.25f);
    }

    /// <summary>The waiting tool's throb: off while held, on again when it waits.</summary>
    protected void SetPulse(bool on) => TrayToolParts.SetPulse(Object, on);

    /// <summary>Switches off the marker picture on a target's first child.</summary>
    protected static void HideMarker(SceneObject target)
    {
        if (target.Transform.ChildCount == 0) return;
        var img = target.Transform.GetChild(0).Object.GetComponent<Image>();
        if (img != null) img.Enabled = false;
    }

    protected static void SetBox(SceneObject o, bool on)
    {
        var box = o.GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = on;
    }

    protected static void Show(SceneObject? o, bool on) { if (o != null) o.SetActive(on); }

    protected static SoundController Sound => SoundController._SC;
}
