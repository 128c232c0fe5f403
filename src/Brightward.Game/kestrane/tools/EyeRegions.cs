using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The end-of-step burst on a patient region found by its name.</summary>
public static class EyeRegions
{
    /// <summary>Plays the tool manager's finish burst at the centre of the named object, if it is in the scene.</summary>
    public static void FinishParticles(ToolsManager manager, string region)
    {
        var o = SceneObject.Find(region);
        if (o) manager.PlayFinishParticles(o!, Vector3.Zero);
    }
}
