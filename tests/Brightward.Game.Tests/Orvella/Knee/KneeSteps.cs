using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella.Knee;

/// <summary>Player steps of the knee surgery, shared by its play-through and its step tests.</summary>
internal static class KneeSteps
{
    internal static IEnumerable<SceneObject> Pieces(Driver d) =>
        Enumerable.Range(1, junkCollisionScriptKnee.Pieces).Select(i => d.Find("Junk" + i));

    /// <summary>The knee surgery started and played up to the tweezer, which is ready.</summary>
    internal static Driver AtTweezer()
    {
        var d = new Driver(GameScenes.Setup(new PrefStore())).Start("Scene3");
        Use(d, "Stethoscope", "ChestRegion");
        Use(d, "OxygenMask", "FaceRegion");
        Ready(d, "Tweezer");
        return d;
    }

    internal static void Use(Driver d, string tool, string target)
    {
        Ready(d, tool);
        d.Drag(d.Find(tool), d.Find(target), steps: 12);
    }

    internal static bool Loose(SceneObject piece) => piece.GetComponent<Image>()!.Enabled;

    /// <summary>Waits until the tray is out with the tool and the tool takes a finger.</summary>
    internal static void Ready(Driver d, string tool, float limit = 10) => d.Until(() =>
        d.FindAny(tool) is { ActiveInHierarchy: true } o && o.GetComponentsInChildren<Image>().Any(i => i.Enabled && i.RaycastTarget)
        && o.GetComponent<OrvellaDragTool>() is { canMove: true, hasBegun: false }
        && !Tween.IsRunning(o.Transform.Parent!.Object) && o.Transform.Parent.Object.GetComponent<PositionTweener>() is not { Enabled: true },
        limit, tool + " ready");

    /// <summary>Presses the tool and moves the finger to a place in a few steps, still holding.</summary>
    internal static void Move(Driver d, Vector3 from, Vector3 to, int steps = 10)
    {
        for (int i = 1; i <= steps; i++) d.MoveTo(Vector3.Lerp(from, to, i / (float)steps));
    }

    /// <summary>Picks each loose piece with the tweezer and carries it into the dish, letting go each time.</summary>
    internal static void ClearJunk(Driver d)
    {
        for (int guard = 0; guard < 20 && Pieces(d).Any(Loose); guard++)
        {
            Ready(d, "Tweezer");
            var piece = Pieces(d).First(Loose);
            var start = d.CentreOf(d.Find("Tweezer"));
            d.PressAt(start);
            var at = d.CentreOf(piece);
            Move(d, start, at);
            d.Seconds(0.6f);
            var dish = d.CentreOf(d.Find("JunkDish"));
            Move(d, at, dish);
            d.Seconds(0.1f).Release();
        }
        d.Until(() => d.Find("Tweezer").GetComponent<OrvellaDragTool>() is { canMove: false }, 5, "tweezer retired");
    }

    /// <summary>Holds the cotton and wipes over the blood the given number of times.</summary>
    internal static void Wipe(Driver d, int strokes)
    {
        var start = d.CentreOf(d.Find("Cotton"));
        var blood = d.CentreOf(d.Find("KneeBlood"));
        var aside = blood + new Vector3(0, -2.5f, 0);
        d.PressAt(start);
        Move(d, start, aside);
        for (int i = 0; i < strokes; i++)
        {
            Move(d, aside, blood, 4);
            Move(d, blood, aside, 4);
        }
        d.Release();
    }
}
