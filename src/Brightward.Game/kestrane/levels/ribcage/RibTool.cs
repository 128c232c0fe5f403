using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The shape every rib-cage tray tool shares: press shows the held picture, drag follows the finger, release glides home.</summary>
public abstract class RibTool : Behaviour
{
    public SceneObject bottom_tray = null!;
    public Image tray_img = null!;
    public SceneObject moving_tool = null!;
    public SceneObject? cap;
    public Vector3 returnPosition;
    public ToolsManager_2 _toolsmanager = null!;

    /// <summary>Whether the tool stops its throb while held and starts it again when dropped.</summary>
    protected virtual bool HandlesPulse => true;

    protected override void Awake()
    {
        tray_img = GetComponent<Image>()!;
        moving_tool = Transform.GetChild(0).Object;
        bottom_tray = Transform.Parent!.Object;
        _toolsmanager = FindObjectOfType<ToolsManager_2>()!;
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
        if (IsInvoking("ChangeImages"))
        {
            CancelInvoke("ChangeImages");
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

    /// <summary>Whether a drag event moves the tool now.</summary>
    protected virtual bool CanFollow => true;

    public virtual void EndDrag()
    {
        if (Untagged) return;
        Tween.MoveTo(Object, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        Invoke("ChangeImages", 0.21f);
        EndExtra();
        if (HandlesPulse) SetPulse(true);
        ShowHints(false);
    }

    public virtual void ChangeImages()
    {
        tray_img.Enabled = true;
        moving_tool.SetActive(false);
    }

    protected virtual void BeginExtra() { }
    protected virtual void EndExtra() { }

    /// <summary>Shows or hides the pointers of this tool's targets.</summary>
    protected abstract void ShowHints(bool on);

    /// <summary>Back under the tray, gliding and turning to the slot.</summary>
    protected void TrayReturn(bool reparent = true, bool rotate = true)
    {
        if (reparent) Transform.SetParent(bottom_tray.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        if (rotate) Tween.RotateTo(Object, Tween.Hash("z", 0, "time", 0.25f, "islocal", true));
    }

    /// <summary>The waiting tool's throb.</summary>
    protected void SetPulse(bool on) => KneeParts.SetPulse(Object, on);

    /// <summary>Switches off the image on one of a target's children.</summary>
    protected static void HideChildImage(SceneObject target, int child)
    {
        if (target.Transform.ChildCount <= child) return;
        KneeParts.SetImage(target.Transform.GetChild(child).Object, false);
    }

    protected static void SetBox(SceneObject o, bool on)
    {
        var box = o.GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = on;
    }

    protected static void Show(SceneObject? o, bool on) { if (o != null) o.SetActive(on); }

    protected static SoundController Sound => SoundController._SC;
}
