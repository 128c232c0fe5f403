using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The stroke of the knife and the marker: each downward drag event slides the tool down and fills the line.</summary>
public static class LineStroke
{
    /// <summary>One drag event; true when this step filled the line to its end.</summary>
    public static bool Step(Behaviour tool, SceneObject held, Vector2 touch, Vector2 last, Image line, float amount, float end)
    {
        if (held.CompareTag("Untagged") || touch.Y >= last.Y || line.FillAmount >= 1f) return false;
        var p = tool.Transform.LocalPosition;
        tool.Transform.LocalPosition = new Vector3(p.X, p.Y - 2.8f, 0);
        line.FillAmount += amount;
        if (line.FillAmount < end - 1e-4f) return false;
        held.Tag = "Untagged";
        return true;
    }
}
