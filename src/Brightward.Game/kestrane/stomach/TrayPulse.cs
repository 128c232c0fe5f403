using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The pulse the tool manager gives a tool on the tray, stopped while the tool is held.</summary>
public static class TrayPulse
{
    /// <summary>Switches the tool's pulse on or off, when it has one.</summary>
    public static void Set(Component tool, bool on)
    {
        var pulse = tool.GetComponent<ScaleTweener>();
        if (pulse != null) pulse.Enabled = on;
    }
}
