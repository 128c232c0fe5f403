using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The trace of the rib-cage knife and marker: each rightward drag event slides the tool along and fills the line.</summary>
public static class RibLine
{
    /// <summary>One drag event; true when this step filled the line.</summary>
    public static bool Step(Behaviour tool, SceneObject held, Vector2 pointer, Vector2 last, Image line, float step)
    {
        if (held.CompareTag("Untagged") || pointer.X <= last.X || line.FillAmount >= 1f) return false;
        var p = tool.Transform.LocalPosition;
        tool.Transform.LocalPosition = new Vector3(p.X + step, p.Y, 0);
        line.FillAmount += 0.007f;
        if (line.FillAmount < 1f) return false;
        held.Tag = "Untagged";
        return true;
    }
}
