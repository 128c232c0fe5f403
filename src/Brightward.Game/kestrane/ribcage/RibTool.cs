using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>A tray tool of the rib-cage level: it reports to the rib-cage tool manager.</summary>
public abstract class RibTool : TrayTool<ToolsManager_2>
{
    /// <summary>Whether the finger holds the tool now (a press that the tool took, not yet released).</summary>
    protected bool Held { get; private set; }

    public override void BeginDrag()
    {
        Held = !Untagged;
        base.BeginDrag();
    }

    public override void EndDrag()
    {
        Held = false;
        base.EndDrag();
    }

    /// <summary>Shows a place's pointer only while the place still takes the tool (its box on).</summary>
    protected static void ShowOpen(SceneObject? hint, bool on) =>
        Show(hint, on && hint?.Transform.Parent?.Object.GetComponent<BoxCollider2D>() is { Enabled: true });

    /// <summary>Switches off the image on one of a target's children.</summary>
    protected static void HideChildImage(SceneObject target, int child)
    {
        if (target.Transform.ChildCount <= child) return;
        TrayToolParts.SetImage(target.Transform.GetChild(child).Object, false);
    }
}
