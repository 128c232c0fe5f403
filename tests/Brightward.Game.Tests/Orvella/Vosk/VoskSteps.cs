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
                      && Math.Abs(d.Find("BoneTray").Transform.LocalPosition.X) < 0.02f, limit, tool + " on the tray");
        d.Seconds(0.1f);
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

    /// <summary>The whole bone work, from the first marker to the strip.</summary>
    internal static void BoneWork(Driver d)
    {
        Use(d, "Marker", "MarkerCollider");
        Use(d, "Knife", "KnifeCollider");
        Use(d, "Clip1", "ClipCollider");
        Use(d, "Clip2", "ClipCollider2");
        Use(d, "RodPlier", "SteelCollider");
        for (int i = 0; i < 2; i++) Use(d, "BoneMarker", "MarkerCollider1");
        for (int i = 0; i < 2; i++) Use(d, "1", "CutterCollider");
        Use(d, "piler1", "BoneCollider1");
        Use(d, "BonePlier2", "BoneCollider1");
        Use(d, "SteelBone1", "steelBone1");
        Use(d, "SteelBone2", "steelBone2");
        Use(d, "CircularBone", "SmallBoneCollider");
        for (int i = 0; i < 8; i++) Use(d, "Stapler", "StaplerCollider");
        Stroke(d, "BoneCotton", "BloodCollider", 11);
        Use(d, "BoneStrip", "PattiCollider");
    }
}
