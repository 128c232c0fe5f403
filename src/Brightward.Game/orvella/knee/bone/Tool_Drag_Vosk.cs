using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// Drag of a bone-work tool by its own collider: picks it up, follows the finger, flies it back to its tray
/// slot on release, and takes it home for good once its step is done.
/// </summary>
public class Tool_Drag_Vosk : Behaviour
{
    public bool begin;
    public bool endDrag;
    public SceneObject? OldParent;
    public SceneObject? MovingTool;
    public SceneObject[] hints = Array.Empty<SceneObject>();
    public SpriteRenderer? ToolIcon;
    public Vector3 retPos;
    public float rotate_value;
    public float rotate_back_value;
    public int order;

    private bool IsCutter => Object.Name == "1";

    protected override void Start()
    {
        OldParent = Transform.Parent?.Object;
        MovingTool = VoskParts.Child(Object, 0);
        ToolIcon = GetComponent<SpriteRenderer>();
        order = VoskParts.Order(MovingTool);
    }

    protected override void OnPointerDown()
    {
        if (!CompareTag("move") || endDrag) return;
        var sound = VoskParts.Sound;
        if (IsCutter) sound?.playDrillCutting(true);
        else sound?.PlierPickUp();
        begin = true;
        KneeSurgeryManager_Vosk.mg?.StopAnim();
        VoskParts.Layer(MovingTool, null, 100);
        if (Object.Name == "piler1") VoskParts.Layer(VoskParts.Child(MovingTool, 0), null, 98);
        Hints(true);
        if (ToolIcon != null) ToolIcon.Enabled = false;
        MovingTool?.SetActive(true);
        VoskParts.Turn(Object, rotate_value, 0.2f);
    }

    protected override void OnPointerDrag()
    {
        if (!CompareTag("move") || !begin || endDrag) return;
        var w = Input.PointerWorld;
        Transform.Position = new Vector3(w.X, w.Y, Transform.Position.Z);
    }

    protected override void OnPointerUp() => Release();

    /// <summary>Sends the tool back to its slot; it can be picked up again half a second later.</summary>
    public void Release()
    {
        if (!CompareTag("move") || !begin || endDrag) return;
        if (IsCutter) VoskParts.Sound?.playDrillCutting(false);
        VoskParts.ColliderOn(Object, false);
        VoskParts.Layer(MovingTool, null, order);
        begin = false;
        endDrag = true;
        VoskParts.Turn(Object, rotate_back_value, 0.1f);
        Hints(false);
        VoskParts.MoveLocal(Object, retPos, 0.3f);
        Invoke(nameof(EnddragOff), 0.5f);
    }

    public void EnddragOff()
    {
        endDrag = false;
        if (ToolIcon != null) ToolIcon.Enabled = true;
        MovingTool?.SetActive(false);
        VoskParts.ColliderOn(Object, true);
        KneeSurgeryManager_Vosk.mg?.startAnim();
    }

    /// <summary>The tool's work is done: home for good, and the manager moves on.</summary>
    public void MoveBack()
    {
        if (!CompareTag("Untagged")) return;
        Hints(false);
        VoskParts.Layer(MovingTool, null, order);
        begin = false;
        if (OldParent != null) Transform.SetParent(OldParent.Transform, true);
        VoskParts.ColliderOn(Object, false);
        VoskParts.Turn(Object, rotate_back_value, 0.3f);
        if (ToolIcon != null) ToolIcon.Enabled = true;
        MovingTool?.SetActive(false);
        VoskParts.MoveLocal(Object, retPos, 0.5f);
        KneeSurgeryManager_Vosk.mg?.Invoke("ToolExit", 1f);
    }

    private void Hints(bool on)
    {
        foreach (var h in hints) h?.SetActive(on);
    }
}
