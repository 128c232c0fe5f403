using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Small helpers of the knee and rib-cage tools.</summary>
public static class TrayToolParts
{
    /// <summary>Switches an object's scale pulse: every pulse off, or the newest one on.</summary>
    public static void SetPulse(SceneObject o, bool on)
    {
        var pulses = o.GetComponents<ScaleTweener>();
        if (pulses.Count == 0) return;
        if (!on) { foreach (var p in pulses) p.Enabled = false; return; }
        pulses[^1].Enabled = true;
    }

    /// <summary>The image on an object, switched on or off.</summary>
    public static void SetImage(SceneObject? o, bool on)
    {
        var img = o?.GetComponent<Image>();
        if (img != null) img.Enabled = on;
    }
}
