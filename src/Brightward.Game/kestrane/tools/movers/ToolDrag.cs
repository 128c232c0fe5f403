using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The one drag rule of the tray tools: the held object sits under the finger, 10 units in front of the camera.</summary>
public static class ToolDrag
{
    /// <summary>Moves a transform to the pointer's world point at depth 10.</summary>
    public static void FollowPointer(Transform held)
    {
        var cam = Camera.Main;
        if (cam == null) return;
        var p = Input.PointerPosition;
        held.Position = cam.ScreenToWorldPoint(new Vector3(p.X, p.Y, 10));
    }

    /// <summary>Name of the picture swap that a release schedules.</summary>
    public const string ReleaseSwap = "ReleaseSwap";

    /// <summary>The picture swap of a release, unless a place caught the tool on its glide home: it stays as that place's
    /// step left it, held picture shown.</summary>
    public static void SwapAtHome(Behaviour tool, SceneObject tray, Action swap)
    {
        if (tool.Transform.Parent == tray.Transform) swap();
    }

    /// <summary>A tool caught again while it glides home: the glide and its pending picture swap must not undo the new grip.</summary>
    public static void Regrip(Behaviour tool, SceneObject glider)
    {
        tool.CancelInvoke("ChangeImages");
        tool.CancelInvoke(ReleaseSwap);
        Tween.Stop(glider, "move");
        Tween.Stop(glider, "rotate");
    }
}
