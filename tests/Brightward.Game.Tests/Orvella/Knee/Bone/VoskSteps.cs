using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella.Vosk;

/// <summary>Player moves in the knee's bone work: wait for a tool on the tray, drag it onto its target, stroke.</summary>
internal static class VoskSteps
{
    /// <summary>Waits until the tool is handed out, usable, and its tray has come in.</summary>
    internal static void Ready(Driver d, string tool, float limit = 10)
    {
        d.Until(() => d.FindAny(tool) is { ActiveInHierarchy: true } t && t.Tag == "move"
                      && t.GetComponent<Tool_Drag_Vosk>() is { endDrag: false, begin: false }
                      && t.GetComponent<Collider2D>()!.Enabled
                      && TrayIn(d), limit, tool + " on the tray");
        d.Seconds(0.1f);
    }

    /// <summary>The tray has come in and stopped (its spring swings through the middle on the way).</summary>
    private static bool TrayIn(Driver d)
    {
        var tray = d.Find("BoneTray");
        return !Tween.IsRunning(tray) && Math.Abs(tray.Transform.LocalPosition.X) < 0.02f;
    }

    /// <summary>The shown target of a name whose trigger still waits (several targets share a name).</summary>
    internal static SceneObject Target(Driver d, string name)
    {
        d.Host.MakeCurrent();
        return EngineObject.FindObjectsOfType<Collider2D>()
            .First(c => c.Object.Name == name && c.Enabled && c.Object.ActiveInHierarchy).Object;
    }

    /// <summary>Drags a waiting tool onto its target.</summary>
    internal static void Use(Driver d, string tool, string target)
    {
        Ready(d, tool);
        d.Drag(d.Find(tool), Target(d, target));
    }

    /// <summary>Holds a tool and strokes it into a target and out again, the given number of times.</summary>
    internal static void Stroke(Driver d, string tool, string target, int strokes)
    {
        Ready(d, tool);
        var on = d.CentreOf(Target(d, target));
        var off = on + new Vector3(3f, 0, 0);
        d.PressOn(d.Find(tool));
        for (int i = 0; i < strokes; i++) d.MoveTo(off).MoveTo(on).MoveTo(off);
        d.Release();
    }

    /// <summary>The bone work's moves in order: a tool and its target, or a stroke count for the cotton.</summary>
    private static readonly (string tool, string target, int times)[] Moves =
    {
        ("Marker", "MarkerCollider", 1), ("Knife", "KnifeCollider", 1), ("Clip1", "ClipCollider", 1),
        ("Clip2", "ClipCollider2", 1), ("RodPlier", "SteelCollider", 1), ("BoneMarker", "MarkerCollider1", 2),
        ("1", "CutterCollider", 2), ("piler1", "BoneCollider1", 1), ("BonePlier2", "BoneCollider1", 1),
        ("SteelBone1", "steelBone1", 1), ("SteelBone2", "steelBone2", 1), ("CircularBone", "SmallBoneCollider", 1),
        ("Stapler", "StaplerCollider", 8), ("BoneCotton", "BloodCollider", 11), ("BoneStrip", "PattiCollider", 1),
    };

    /// <summary>The whole bone work, from the first marker (or a later tool) to the strip, or up to (not including) a tool.</summary>
    internal static void BoneWork(Driver d, string? until = null, string? from = null)
    {
        bool started = from == null;
        foreach (var (tool, target, times) in Moves)
        {
            started |= tool == from;
            if (!started) continue;
            if (tool == until) { Ready(d, tool); return; }
            if (tool == "BoneCotton") Stroke(d, tool, target, times);
            else for (int i = 0; i < times; i++) Use(d, tool, target);
        }
    }

    /// <summary>The knee surgery opened straight at its bone work, as the injection leaves it.</summary>
    internal static Driver AtBones()
    {
        var d = new Driver(GameScenes.Setup(new PrefStore())).Start("Scene3");
        d.FindAny("KneeView")!.SetActive(false);
        d.FindAny("BonePanel")!.SetActive(true);
        return d.Frames(2);
    }
}
