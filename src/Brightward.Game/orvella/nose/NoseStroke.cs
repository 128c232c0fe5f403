using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>One drawn stroke down the nose: each drag movement moves the tool 11 units down and lengthens the line.</summary>
internal static class NoseStroke
{
    internal const float Step = 11f, Fill = 0.02f, End = -205f;

    /// <summary>Moves the tool one step and grows the line; true when the stroke has passed its end.</summary>
    internal static bool Advance(SceneObject tool, Image lining)
    {
        var p = tool.Transform.LocalPosition;
        tool.Transform.LocalPosition = new Vector3(p.X, p.Y - Step, p.Z);
        lining.FillAmount += Fill;
        return tool.Transform.LocalPosition.Y < End;
    }
}
