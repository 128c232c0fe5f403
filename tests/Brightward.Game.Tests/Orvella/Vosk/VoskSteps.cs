using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Tests.Orvella.Vosk;

/// <summary>Player moves in the knee's bone work: wait for a tool on the tray, drag it onto its target, stroke.</summary>
internal static class VoskSteps
{
    /// <summary>Waits until the tool is handed out and its tray has come in.</summary>
    internal static void Ready(Driver d, string tool, float limit = 10)
    {
        d.Until(() => d.FindAny(tool) is { ActiveInHierarchy: true } t && t.Tag == "move"
                      && Math.Abs(d.Find("BoneTray").Transform.LocalPosition.X) < 0.02f, limit, tool + " on the tray");
        d.Seconds(0.3f);
    }

    /// <summary>Drags a waiting tool onto its target.</summary>
    internal static void Use(Driver d, string tool, string target)
    {
        Ready(d, tool);
        d.Drag(d.Find(tool), d.Find(target));
    }

    /// <summary>Holds a tool and strokes it into a target and out again, the given number of times.</summary>
    internal static void Stroke(Driver d, string tool, string target, int strokes)
    {
        Ready(d, tool);
        var on = d.CentreOf(d.Find(target));
        var off = on + new Vector3(3f, 0, 0);
        d.PressOn(d.Find(tool));
        for (int i = 0; i < strokes; i++) d.MoveTo(off).MoveTo(on).MoveTo(off);
        d.Release();
    }
}
