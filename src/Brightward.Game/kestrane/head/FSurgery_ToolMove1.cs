using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Drags a face surgery tool out of the tray; the tool's step script takes it over on contact by clearing its tag.</summary>
public class FSurgery_ToolMove1 : Behaviour
{
    public Image tray_img;
    public SceneObject moving_tool;
    public SceneObject bottom_tray;
    public Vector3 returnPosition;
    public FE_FSurgery_Manager _Manager;
    public bool isLastTool;
    public bool canMove;

    protected override void Awake()
    {
        SoundController._SC.PlayBgMusic();
        tray_img = GetComponent<Image>()!;
        moving_tool = Transform.GetChild(0).Object;
        bottom_tray = Transform.Parent!.Object;
        _Manager = FindObjectOfType<FE_FSurgery_Manager>()!;
    }

    private bool Free => !CompareTag("Untagged");

    public void BeginDrag()
    {
        if (!Free) return;
        // Caught again while gliding back: the glide and its picture swap must not undo the new grip.
        CancelInvoke("ChangeImages");
        Tween.Stop(Object, "move");
        Transform.LocalScale = Vector3.One;
        tray_img.Enabled = false;
        moving_tool.SetActive(true);
        canMove = true;
        _Manager.ShowHints();
        Pulse(false);
    }

    public void Drag()
    {
        if (!Free || !canMove) return;
        ToolDrag.FollowPointer(Transform);
    }

    public void EndDrag()
    {
        if (!Free) return;
        Tween.MoveTo(Object, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        Invoke("ChangeImages", 0.26f);
        _Manager.DisbaleHints();
        Pulse(true);
    }

    /// <summary>Back to the tray picture.</summary>
    public void ChangeImages()
    {
        tray_img.Enabled = true;
        moving_tool.SetActive(false);
    }

    // The manager's pulse may not be there yet when the tool is grabbed the moment it comes out.
    private void Pulse(bool on)
    {
        var pulse = GetComponent<ScaleTweener>();
        if (pulse != null) pulse.Enabled = on;
    }
}
