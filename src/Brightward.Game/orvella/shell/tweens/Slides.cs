using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Slides an object with its position tweener: forward brings it in, reverse takes it out.</summary>
internal static class Slides
{
    /// <summary>Enables the object's position tweener and plays it one way; false when the object has none.</summary>
    internal static bool Play(SceneObject? o, bool forward)
    {
        var tw = o == null ? null : o.GetComponent<PositionTweener>();
        if (tw == null) return false;
        tw.Enabled = true;
        tw.Play(forward);
        return true;
    }

    /// <summary>Stops the object's position tweener where it is.</summary>
    internal static void Stop(SceneObject? o)
    {
        var tw = o == null ? null : o.GetComponent<PositionTweener>();
        if (tw != null) tw.Enabled = false;
    }
}
