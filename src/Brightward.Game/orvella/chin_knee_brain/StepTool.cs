using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>What the step scripts do to the tool they catch: seat it on the region, freeze it, send it home.</summary>
internal static class StepTool
{
    internal static OrvellaDragTool? Drag(SceneObject? tool) => tool == null ? null : tool.GetComponent<OrvellaDragTool>();

    internal static void Trigger(SceneObject? o, bool on)
    {
        var box = o == null ? null : o.GetComponent<Collider2D>();
        if (box != null) box.Enabled = on;
    }

    internal static void Freeze(SceneObject tool)
    {
        var d = Drag(tool);
        if (d != null) d.canMove = false;
    }

    /// <summary>Makes the tool a child of the region at a local position.</summary>
    internal static void Seat(SceneObject tool, Transform region, Vector3 at)
    {
        tool.Transform.SetParent(region);
        tool.Transform.LocalPosition = at;
    }

    /// <summary>Both triggers off, the tool frozen and seated: the step cannot start twice.</summary>
    internal static void Catch(SceneObject tool, Component region, Vector3 at)
    {
        Trigger(tool, false);
        Trigger(region.Object, false);
        Freeze(tool);
        Seat(tool, region.Transform, at);
    }

    /// <summary>Back under its tray parent, free again, and on its way home.</summary>
    internal static void SendHome(SceneObject tool, SceneObject originalParent)
    {
        if (originalParent != null) tool.Transform.SetParent(originalParent.Transform);
        var d = Drag(tool);
        if (d == null) return;
        d.canMove = true;
        d.endDrag();
    }

    internal static SoundControlPanel? Sound => SoundControlPanel.Instance;
    internal static toolRegulatorBrainPanel? Panel => toolRegulatorBrainPanel.Instance;
    internal static ToolRegulator? Tray => ToolRegulator.Instance;

    /// <summary>The panel slides out.</summary>
    internal static void PanelOut()
    {
        var p = Panel;
        if (p != null) p.takeback(p.panelTray);
    }
}
