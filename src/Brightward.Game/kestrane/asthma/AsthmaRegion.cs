using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The first steps every asthma tool takes when its trigger reaches the patient region meant for it.</summary>
public static class AsthmaRegion
{
    /// <summary>Fixes the tool into the region when the touched collider's object has the region's name; false otherwise.</summary>
    public static bool FixInto(Behaviour tool, Collider2D other, string region, Vector3 place, float time)
    {
        if (other.Object.Name != region) return false;
        tool.Object.Tag = "Untagged"; // the mover lets go of it: the finger's release leaves it here
        tool.Transform.SetParent(other.Transform);
        other.Enabled = false; // each region is treated once
        Tween.MoveTo(tool.Object, Tween.Hash("position", place, "time", time, "islocal", true));
        return true;
    }

    /// <summary>The region's marker: its first child.</summary>
    public static SceneObject Marker(Collider2D region) => region.Transform.GetChild(0).Object;
}
