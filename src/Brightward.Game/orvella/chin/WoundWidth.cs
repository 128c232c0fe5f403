using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Widens or narrows the open wound's picture and mask.</summary>
internal static class WoundWidth
{
    internal static void Change(SceneObject wound, SceneObject woundMask, float by)
    {
        foreach (var o in new[] { wound, woundMask })
        {
            var r = o.Rect;
            if (r != null) r.SizeDelta = r.SizeDelta with { X = System.Math.Max(0f, r.SizeDelta.X + by) };
        }
    }
}
