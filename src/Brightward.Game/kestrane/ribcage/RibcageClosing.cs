using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Once the membranes are back and the patient is in view again, the retractor lets the wound close and brings the next tool.</summary>
public class RibcageClosing : Behaviour
{
    public ToolsManager_2 toolsManager = null!;
    public SceneObject zoom_bg = null!;
    /// <summary>The list position after which nothing else brings the tray.</summary>
    public int afterTool = 8;
    public bool started;

    protected override void Update()
    {
        if (started || toolsManager.tool_no != afterTool + 1 || zoom_bg.ActiveSelf) return;
        var forceps = FindObjectOfType<G2_D_ForcepCollision>();
        if (forceps == null) return;
        started = true;
        forceps.StartCoroutine("StrecherBack");
    }
}
