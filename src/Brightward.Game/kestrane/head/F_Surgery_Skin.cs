/*
 * Lays the patch when the tool meets SkinCollider: the region's own hidden patch picture is shown
 * in place of the held one, so the tool is never parented to the wound. NextTool then waits
 * briefly, sends the tool to its place and calls ToolMoveOut.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The skin patch is laid over the glued wound and stays there.</summary>
public class F_Surgery_Skin : Behaviour
{
    public SceneObject bottom_tray;
    public SceneObject moving_tool;
    public FE_FSurgery_Manager _Manager;

    protected override void Awake()
    {
        bottom_tray = Transform.Parent!.Object;
        moving_tool = Transform.GetChild(0).Object;
        _Manager = FindObjectOfType<FE_FSurgery_Manager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "SkinCollider") return;
        Log.Info("Skin collision");
        other.GetComponent<BoxCollider2D>()!.Enabled = false;
        GetComponent<BoxCollider2D>()!.Enabled = false;
        Object.Tag = "Untagged";
        moving_tool.SetActive(false);
        // Child 1 is the patch picture that stays on the wound, and child 0 is the hint;
        // reordering them in Head.ZoomView would swap the two.
        other.Transform.GetChild(1).Object.SetActive(true);
        other.Transform.GetChild(0).Object.SetActive(false);
        _Manager.PlayFinishParticles(other.Object);
        StartCoroutine(NextTool());
    }

    private IEnumerator NextTool()
    {
        yield return new WaitSeconds(0.25f);
        // ToolMoveOut follows at once, without waiting out this 0.1 s slide.
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0, 0, 0), "time", 0.1f, "islocal", true, "easetype", "linear"));
        _Manager.ToolMoveOut();
    }
}
