using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Tests.Free;

/// <summary>Where a child's finger goes: a press lands on what is drawn of a tool, inside the window and not covered; a drag
/// ends where the pointer shown for the place points, else on the place itself.</summary>
public static class ChildAim
{
    /// <summary>A point on the tool's picture that a press takes (the tool or a part of it), inside the window: its working
    /// point or its picture's middle where that is free, else the first free point of a grid over its pictures.</summary>
    public static Vector3 PressPoint(Driver d, SceneObject tool) =>
        FreePoint(d, tool) ?? throw Nowhere(d, tool);

    /// <summary>True when some part of the tool's picture inside the window takes a press now.</summary>
    public static bool CanPress(Driver d, SceneObject tool) => FreePoint(d, tool) != null;

    private static Vector3? FreePoint(Driver d, SceneObject tool)
    {
        d.Host.MakeCurrent();
        var window = Window(d);
        foreach (var p in Candidates(d, tool))
            if (window.Contains(p) && d.ObjectAt(p) is { } o && Within(o, tool) && Drawn(tool, p)) return p;
        return null;
    }

    // A child presses what is drawn: a tool's box alone, off its pictures, is nothing to aim at.
    private static bool Drawn(SceneObject tool, Vector3 p) =>
        tool.GetComponentsInChildren<Image>().Where(i => i.Enabled && i.Object.ActiveInHierarchy).Select(i => i.Object)
            .Concat(tool.GetComponentsInChildren<SpriteRenderer>().Where(r => r.Enabled && r.Object.ActiveInHierarchy).Select(r => r.Object))
            .Any(o => Guidance.Box.Of(o).Contains(p));

    private static Exception Nowhere(Driver d, SceneObject tool)
    {
        var c = d.CentreOf(tool);
        return new InvalidOperationException($"No part of {tool.Name} can be pressed inside the window in \"{d.Host.Scenes.ActiveName}\" (its middle at {d.ScreenOf(c)} takes {d.ObjectAt(c)?.Name ?? "nothing"}).");
    }

    /// <summary>Where a child touches a tool laid down, to tap, stroke or squeeze it: the fingertip of a pointer shown on what
    /// a press there takes of the tool, else a point of its picture (<see cref="PressPoint"/>).</summary>
    public static Vector3 Touch(Driver d, SceneObject tool)
    {
        var window = Window(d);
        foreach (var tip in Guidance.Shown(d).Select(p => Guidance.Fingertip(p.Object)).OrderBy(t => Vector3.Distance(t, d.CentreOf(tool))))
            if (window.Contains(tip) && d.ObjectAt(tip) is { } o && Within(o, tool)) return tip;
        return PressPoint(d, tool);
    }

    /// <summary>Where a drag onto a place ends: the fingertip of a pointer shown on the place (or just beside it), else its middle.</summary>
    public static Vector3 Target(Driver d, SceneObject place)
    {
        var centre = d.CentreOf(place);
        var tips = Guidance.Shown(d).Select(p => Guidance.Fingertip(p.Object)).ToList();
        var on = tips.Where(t => place.GetComponents<Collider2D>().Any(c => c.Enabled && c.OverlapPoint(new Vector2(t.X, t.Y)))).ToList();
        if (on.Count > 0) return on.OrderBy(t => Vector3.Distance(t, centre)).First();
        var near = tips.Where(t => Vector3.Distance(t, centre) < Near).ToList();
        return near.Count == 0 ? centre : near.OrderBy(t => Vector3.Distance(t, centre)).First();
    }

    // A pointer this close to a place without a trigger of its own is taken to be the place's (a hand's length).
    private const float Near = 0.8f;

    private static IEnumerable<Vector3> Candidates(Driver d, SceneObject tool)
    {
        var corners = new Vector3[4];
        var boxes = tool.GetComponentsInChildren<Image>().Where(i => i.Enabled).Select(i =>
        {
            i.Rect.GetWorldCorners(corners);
            return (Min: Vector3.Min(corners[0], corners[2]), Max: Vector3.Max(corners[0], corners[2]));
        }).ToList();
        // The tool's working point first (where its trigger is), when its picture is there to be pressed.
        yield return Flat(d.CentreOf(tool));
        foreach (var b in boxes) yield return Flat((b.Min + b.Max) / 2);
        const int n = 6;
        foreach (var b in boxes)
            for (int i = 1; i < n; i++)
                for (int j = 1; j < n; j++)
                    yield return Flat(new Vector3(b.Min.X + (b.Max.X - b.Min.X) * i / n, b.Min.Y + (b.Max.Y - b.Min.Y) * j / n, 0));
    }

    private static (Vector3 Min, Vector3 Max) WindowBox(Driver d) => (d.WorldOf(Vector2.Zero), d.WorldOf(new Vector2(d.Platform.Width, d.Platform.Height)));

    private readonly record struct Area(Vector3 Min, Vector3 Max)
    {
        public bool Contains(Vector3 p) => p.X > Min.X && p.X < Max.X && p.Y > Min.Y && p.Y < Max.Y;
    }

    private static Area Window(Driver d)
    {
        var (a, b) = WindowBox(d);
        return new(Vector3.Min(a, b), Vector3.Max(a, b));
    }

    private static bool Within(SceneObject o, SceneObject root)
    {
        for (var t = o.Transform; t != null; t = t.Parent) if (t.Object == root) return true;
        return false;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, v.Y, 0);
}
