using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Tests.Kestrane.Tools;

/// <summary>The player's hand on the tool tray: waits, presses and drags the way a finger does.</summary>
public static class ToolHand
{
    /// <summary>Runs until a condition holds and gives the game time it took.</summary>
    public static float Elapsed(this Driver d, Func<bool> condition, float limit = 10f)
    {
        float start = d.Host.Time.GameTime;
        d.Until(condition, limit);
        return d.Host.Time.GameTime - start;
    }

    /// <summary>Waits until the tool may be picked up.</summary>
    public static Driver UntilPickable(this Driver d, SceneObject tool) =>
        d.Until(() => tool.ActiveInHierarchy && tool.Tag == "MoveToolTag", 10f, tool.Name + " pick-able");

    /// <summary>World centre of the held picture's tip, the part that touches the patient.</summary>
    public static Vector3 TipOf(this Driver d, SceneObject tool)
    {
        d.Host.MakeCurrent();
        var tip = tool.Transform.GetChild(0).Object.GetComponent<Collider2D>()!;
        return new Vector3(tip.Center, 0);
    }

    /// <summary>While holding a tool, moves the finger so that the tip travels to a world point.</summary>
    public static Driver TipTo(this Driver d, SceneObject tool, Vector3 target, int steps = 6)
    {
        var offset = d.TipOf(tool) - d.FingerWorld();
        var from = d.FingerWorld();
        var to = target - offset;
        for (int i = 1; i <= steps; i++) d.MoveTo(Vector3.Lerp(from, to, i / (float)steps));
        return d;
    }

    /// <summary>While holding a tool, moves its tip a little further towards a point each frame until something happens.</summary>
    public static Driver TipUntil(this Driver d, SceneObject tool, Vector3 target, Func<bool> done, int frames = 40)
    {
        for (int i = 0; i < frames && !done(); i++)
        {
            var offset = d.TipOf(tool) - d.FingerWorld();
            d.MoveTo(Vector3.Lerp(d.FingerWorld(), target - offset, 0.25f));
        }
        if (!done()) throw new InvalidOperationException($"{tool.Name} never reached its target.");
        return d;
    }

    /// <summary>Picks a tool up and brings its tip onto a region, releasing or not.</summary>
    public static Driver DragTipOnto(this Driver d, SceneObject tool, SceneObject region, bool release = true)
    {
        d.PressOn(tool);
        d.TipTo(tool, d.CentreOf(region));
        return release ? d.Release() : d;
    }

    /// <summary>Rubs a spot with the held tool: the tip enters the spot, leaves it sideways, and so on.</summary>
    public static Driver Rub(this Driver d, SceneObject tool, SceneObject spot, int times)
    {
        var centre = d.CentreOf(spot);
        for (int i = 0; i < times; i++)
        {
            d.TipTo(tool, centre, 2);
            d.TipTo(tool, centre + new Vector3(1.5f, 0, 0), 2);
        }
        return d;
    }

    /// <summary>Presses the placed knife and pulls it down one small step a frame.</summary>
    public static Driver PullDown(this Driver d, SceneObject knife, int frames)
    {
        d.PressOn(knife).Frames(1);
        var at = d.FingerWorld();
        for (int i = 1; i <= frames; i++) d.MoveTo(at - new Vector3(0, 0.02f * i, 0));
        return d;
    }

    /// <summary>The finger's world point.</summary>
    public static Vector3 FingerWorld(this Driver d)
    {
        d.Host.MakeCurrent();
        var p = d.Platform.Pointer;
        var w = Camera.Main!.ScreenToWorldPoint(new Vector3(p.X, p.Y, 0));
        return new Vector3(w.X, w.Y, 0);
    }
}
