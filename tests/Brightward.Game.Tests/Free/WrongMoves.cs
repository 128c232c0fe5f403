using System.Collections.Concurrent;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Tests.Free;

/// <summary>What a straight play of a level presses: for each pressed object, the places its turns reached (a region
/// switched off, or an object it was put into), which objects are only ever tapped, and everything the play presses.</summary>
public sealed class PressRecord
{
    public readonly Dictionary<string, HashSet<string>> Reached = new();
    public readonly HashSet<string> Pressed = new();
    public readonly HashSet<string> Tapped = new();
    /// <summary>Where each pressed object stood when the play first pressed it.</summary>
    public readonly Dictionary<string, Vector3> Home = new();
    /// <summary>What each pressed object was a child of when the play first pressed it.</summary>
    public readonly Dictionary<string, string?> HomeParent = new();
    /// <summary>For each pressed object, the places it reached that took it in (it stood in them as their child).</summary>
    public readonly Dictionary<string, HashSet<string>> TookIn = new();
    private readonly HashSet<string> moved = new();

    private static readonly ConcurrentDictionary<string, PressRecord> recorded = new();

    /// <summary>The record of a level, made once per run of the tests by playing it straight.</summary>
    public static PressRecord Of(Level level) => recorded.GetOrAdd(level.Scene, _ => Make(level));

    private static PressRecord Make(Level level)
    {
        var record = new PressRecord();
        var d = level.Start();
        SceneObject? current = null;
        int moves = 0;
        // Whether the pressed tool stands in a place it reached now; looked at whenever something touches and at each press.
        void Note()
        {
            if (current == null || !record.Reached.TryGetValue(current.Name, out var reached)) return;
            for (var t = current.Transform.Parent; t != null; t = t.Parent)
                if (reached.Contains(t.Object.Name)) TookInSet(record, current.Name).Add(t.Object.Name);
        }
        // What the pressed tool touches until the next press (its turn, its way home, what its step sets going) is its own.
        d.Host.TriggerEntered += (a, b) =>
        {
            if (current == null) return;
            Note();
            var reached = ReachedSet(record, current.Name);
            if (Within(a.Object, current)) reached.Add(b.Object.Name);
            if (Within(b.Object, current)) reached.Add(a.Object.Name);
        };
        void Close()
        {
            Note();
            if (current != null && d.Moves != moves) record.moved.Add(current.Name);
        }
        d.BeforePress = at =>
        {
            Close();
            current = d.ObjectAt(at);
            if (current == null) return at;
            record.Pressed.Add(current.Name);
            record.Home.TryAdd(current.Name, current.Transform.Position);
            record.HomeParent.TryAdd(current.Name, current.Transform.Parent?.Object.Name);
            moves = d.Moves;
            return at;
        };
        level.Play(d);
        Close();
        foreach (var name in record.Pressed) if (!record.moved.Contains(name)) record.Tapped.Add(name);
        return record;
    }

    /// <summary>Whether an object is the tool or a part of it, or the tool a part of it.</summary>
    private static bool Within(SceneObject o, SceneObject tool) => o.Transform.IsChildOf(tool.Transform) || tool.Transform.IsChildOf(o.Transform);

    private static HashSet<string> ReachedSet(PressRecord r, string name) =>
        r.Reached.TryGetValue(name, out var set) ? set : r.Reached[name] = new HashSet<string>();

    private static HashSet<string> TookInSet(PressRecord r, string name) =>
        r.TookIn.TryGetValue(name, out var set) ? set : r.TookIn[name] = new HashSet<string>();

    /// <summary>What the tool reached, pressed by itself or by a part of it (a tray picture and its held picture are one tool).</summary>
    public IReadOnlySet<string> ReachedBy(SceneObject tool) => By(tool, Reached);

    /// <summary>The places that took the tool in, itself or a part of it.</summary>
    public IReadOnlySet<string> TookInBy(SceneObject tool) => By(tool, TookIn);

    private static IReadOnlySet<string> By(SceneObject tool, Dictionary<string, HashSet<string>> sets)
    {
        var all = new HashSet<string>();
        void Add(SceneObject o) { if (sets.TryGetValue(o.Name, out var set)) all.UnionWith(set); }
        for (var t = tool.Transform; t != null; t = t.Parent) Add(t.Object);
        var stack = new Stack<Transform>(new[] { tool.Transform });
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            Add(t.Object);
            for (int i = 0; i < t.ChildCount; i++) stack.Push(t.GetChild(i));
        }
        return all;
    }
}

/// <summary>A small child's wrong moves before the presses of a level's steps, chosen by a seed: the tool about to be used
/// dropped on empty space and on other places, a tool parked at its work dragged away, other things tapped and dragged,
/// the pause or settings opened and closed.</summary>
public sealed class WrongMoves
{
    private readonly Driver d;
    private readonly PressRecord record;
    private readonly Random rng;
    /// <summary>Chooses the drags of parked tools, apart from the other moves so that those stay as each seed had them.</summary>
    private readonly Random parkedRng;
    private readonly List<string> made = new();

    /// <summary>How far (in world units) a dragged tool's touch areas keep from the places its own step uses.</summary>
    private const float Margin = 0.8f;
    private const float ParkedMargin = 0.15f;

    private int presses;
    private string? lastPressed;

    public WrongMoves(Driver d, PressRecord record, int seed)
    {
        this.d = d;
        this.record = record;
        rng = new Random(seed);
        parkedRng = new Random(seed + 7919);
    }

    /// <summary>The last moves made, for a failure's message.</summary>
    public string Recent => string.Join("; ", made.TakeLast(8));

    public string All => string.Join("\n", made);

    /// <summary>A burst of wrong moves before the press at a point; the point to press then.</summary>
    public Vector3 Before(Vector3 press)
    {
        var tool = d.ObjectAt(press);
        made.Add($"-- press on {tool?.Name ?? "nothing"} at {d.Host.Time.GameTime:0.00}");
        // The first tool has only just come out: the child watches it come. In a run of taps on one thing (a spray's
        // puffs, a dropper's squeezes) the child keeps tapping.
        bool again = tool != null && tool.Name == lastPressed && record.Tapped.Contains(tool.Name);
        lastPressed = tool?.Name;
        bool first = presses++ == 0;
        var was = tool?.Transform.Position ?? Vector3.Zero;
        // A tool standing at its work is taken and dragged off now and then, whatever else the child does.
        bool parked = !first && !again && tool != null && !Ended() && !record.Tapped.Contains(tool.Name) && Parked(tool)
            && parkedRng.NextDouble() < 0.5 && DragParkedAway(press, tool);
        if (first || again || tool == null || Ended() || rng.NextDouble() < 0.35) return parked ? Again(press, tool!, was) : press;
        int count = rng.Next(1, 4);
        for (int i = 0; i < count && !Ended(); i++)
        {
            switch (rng.Next(6))
            {
                case 0: DropOnEmpty(press, tool); break;
                case 1: DropOnOther(press, tool); break;
                case 2: TapOther(tool); break;
                case 3: DragOther(tool); break;
                case 4: TapEmpty(); break;
                default: if (rng.NextDouble() < 0.5) OpenAndCloseMenus(); else TapEmpty(); break;
            }
        }
        return Again(press, tool, was);
    }

    /// <summary>Where to press the tool after the wrong moves.</summary>
    private Vector3 Again(Vector3 press, SceneObject tool, Vector3 was)
    {
        d.Seconds(0.5f); // the child pauses before the right move
        // The script presses where the tool stood: give it time to come home (a pulsing tool may take the point only now and
        // then). A tool the script meant to catch on its way home has arrived meanwhile: press it where it is now.
        for (int f = 0; f < 90 && d.ObjectAt(press)?.Name != tool.Name; f++) d.Frames(1);
        if (d.ObjectAt(press) is var now && (now == null || !Own(tool, now)))
        {
            var moved = (tool.Transform.Position - was) with { Z = 0 };
            foreach (var at in new[] { press + moved, d.CentreOf(tool), d.CentreOf(Root(tool)) })
                if (d.ObjectAt(at) is { } o && Own(Root(tool), o)) { press = at; break; }
        }
        d.Frames(2);
        return press;
    }

    /// <summary>The tray picture a held picture belongs to: the nearest ancestor the play presses too, or the tool itself.</summary>
    private SceneObject Root(SceneObject tool)
    {
        var root = tool;
        for (var t = tool.Transform.Parent; t != null; t = t.Parent)
            if (record.Pressed.Contains(t.Object.Name)) root = t.Object;
        return root;
    }

    /// <summary>The level's end screen is up: what is pressed now belongs to the ending, not to play.</summary>
    private bool Ended() => new[] { "FinishPopup", "wellDone", "WinPopup", "DoneButton" }.Any(n => d.FindAny(n) is { ActiveInHierarchy: true });

    private bool Own(SceneObject tool, SceneObject o) => o.Transform.IsChildOf(tool.Transform) || tool.Transform.IsChildOf(o.Transform);

    private bool Untouchable(string name) => record.Pressed.Contains(name) || record.Tapped.Contains(name);

    /// <summary>The places the tool's own steps use, while they take it.</summary>
    private List<Collider2D> Targets(SceneObject tool)
    {
        var names = record.ReachedBy(tool);
        return d.ActiveComponents<Collider2D>().Where(c => c.Enabled && names.Contains(c.Object.Name) && !Own(tool, c.Object)).ToList();
    }

    /// <summary>A touch area's bounds: its centre and half sizes, found by walking out from the centre.</summary>
    private static (Vector2 centre, Vector2 half) Bounds(Collider2D c)
    {
        var centre = c.Center;
        float Walk(Vector2 dir)
        {
            float r = 0;
            while (r < 6 && c.OverlapPoint(centre + dir * (r + 0.05f))) r += 0.05f;
            return r;
        }
        return (centre, new Vector2(MathF.Max(Walk(Vector2.UnitX), Walk(-Vector2.UnitX)), MathF.Max(Walk(Vector2.UnitY), Walk(-Vector2.UnitY))));
    }

    private static float Reach(Collider2D c) { var (_, half) = Bounds(c); return MathF.Max(half.X, half.Y); }

    /// <summary>Whether a path keeps a touch area of the given reach clear of the tool's own places.</summary>
    private bool Clear(Vector3 from, Vector3 to, List<Collider2D> avoid, float reach = 0, float margin = Margin)
    {
        if (avoid.Count == 0) return true;
        float keep = margin + reach;
        var boxes = avoid.Select(Bounds).ToList();
        int samples = Math.Max(4, (int)MathF.Ceiling(Vector3.Distance(from, to) / 0.1f));
        for (int i = 0; i <= samples; i++)
        {
            var p = Vector3.Lerp(from, to, i / (float)samples);
            foreach (var (centre, half) in boxes)
                if (MathF.Abs(p.X - centre.X) < half.X + keep && MathF.Abs(p.Y - centre.Y) < half.Y + keep) return false;
        }
        return true;
    }

    private Vector3 RandomPoint()
    {
        var size = new Vector2(d.Platform.Width, d.Platform.Height);
        return d.WorldOf(new Vector2(size.X * (0.05f + 0.9f * (float)rng.NextDouble()), size.Y * (0.05f + 0.9f * (float)rng.NextDouble())));
    }

    /// <summary>A point where no touch area and no button lies.</summary>
    private Vector3? EmptyPoint(Func<Vector3, bool> ok)
    {
        var colliders = d.ActiveComponents<Collider2D>().Where(c => c.Enabled).ToList();
        for (int attempt = 0; attempt < 20; attempt++)
        {
            var p = RandomPoint();
            if (colliders.Any(c => c.OverlapPoint(new Vector2(p.X, p.Y)))) continue;
            if (d.ObjectAt(p) is { } o && (o.GetComponentInParent<Button>() != null || Untouchable(o.Name))) continue;
            if (ok(p)) return p;
        }
        return null;
    }

    private void Drag(Vector3 from, Vector3 to, string what)
    {
        made.Add(what);
        d.PressAt(from);
        int steps = rng.Next(4, 14);
        for (int i = 1; i <= steps; i++) d.MoveTo(Vector3.Lerp(from, to, i / (float)steps));
        if (rng.NextDouble() < 0.3) d.Frames(rng.Next(1, 20)); // held there a moment
        d.Release().Seconds(0.6f);
    }

    /// <summary>Whether the tool waits where the play first took it from: one parked in the patient is worked by a drag
    /// there, which would be its step, or is meant to be taken on from where it stands.</summary>
    private bool InTray(SceneObject tool) =>
        record.Home.TryGetValue(tool.Name, out var home) && Vector3.Distance(home, tool.Transform.Position) < 0.3f;

    /// <summary>Whether the tool stands at its work in the patient: put into a place there, no longer where the play first took it from.</summary>
    private bool Parked(SceneObject tool)
    {
        var root = Root(tool);
        return record.HomeParent.TryGetValue(root.Name, out var parent) && root.Transform.Parent?.Object.Name != parent;
    }

    /// <summary>Takes the tool up and carries it to a point and lets go, unless its touch areas (the held picture's too, as
    /// it shows once held) would pass over its own places on the way there or on its glide home: then it is put back.</summary>
    private void CarryTool(Vector3 press, Vector3 to, SceneObject tool, List<Collider2D> avoid, string what, int hold = -1, float margin = Margin)
    {
        d.PressAt(press);
        var finger = press;
        for (int i = 0; i < 3; i++) d.MoveTo(finger += new Vector3(0.02f, 0.02f, 0)); // the held picture shows and follows
        var root = Root(tool);
        var parts = d.ActiveComponents<Collider2D>().Where(c => c.Enabled && Own(root, c.Object))
            .Select(c => (at: new Vector3(c.Center, 0) - finger, reach: Reach(c))).ToList();
        if (parts.Count == 0) parts.Add((Vector3.Zero, 0f));
        if (!parts.All(p => Clear(press + p.at, to + p.at, avoid, p.reach, margin)))
        {
            made.Add(tool.Name + " taken up and put back");
            d.MoveTo(press).Release().Seconds(0.6f);
            return;
        }
        made.Add(what);
        int steps = rng.Next(4, 14);
        for (int i = 1; i <= steps; i++) d.MoveTo(Vector3.Lerp(finger, to, i / (float)steps));
        if (hold >= 0) d.Frames(hold);
        else if (rng.NextDouble() < 0.3) d.Frames(rng.Next(1, 20)); // held there a moment
        d.Release().Seconds(0.6f);
    }

    /// <summary>A tool that stands at its work in the patient, taken up there, carried off, held about a second and let go
    /// elsewhere: it must stay at its work or go back where it can be taken again.</summary>
    private bool DragParkedAway(Vector3 press, SceneObject tool)
    {
        // Only the places that take this tool in could catch it on the way; others leave it alone.
        var places = record.TookInBy(tool);
        var avoid = d.ActiveComponents<Collider2D>().Where(c => c.Enabled && places.Contains(c.Object.Name) && !Own(tool, c.Object)).ToList();
        var root = Root(tool);
        var parts = d.ActiveComponents<Collider2D>().Where(c => c.Enabled && Own(root, c.Object))
            .Select(c => (at: new Vector3(c.Center, 0) - press, reach: Reach(c))).DefaultIfEmpty((at: Vector3.Zero, reach: 0f)).ToList();
        // It starts among its own places: the way off only keeps its touch areas clear of them, without the wider margin.
        var cand = EmptyPoint(p => parts.All(q => Clear(press + q.at, p + q.at, avoid, q.reach, ParkedMargin)));
        if (cand is not { } to) return false;
        CarryTool(press, to, tool, avoid, $"{tool.Name} parked at its work, dragged away", hold: 50 + parkedRng.Next(20), margin: ParkedMargin);
        return true;
    }

    private void DropOnEmpty(Vector3 press, SceneObject tool)
    {
        if (record.Tapped.Contains(tool.Name) || !InTray(tool)) return;
        var avoid = Targets(tool);
        if (EmptyPoint(p => Clear(press, p, avoid)) is { } to) CarryTool(press, to, tool, avoid, $"{tool.Name} dropped on empty space");
    }

    private void DropOnOther(Vector3 press, SceneObject tool)
    {
        if (record.Tapped.Contains(tool.Name) || !InTray(tool)) return;
        var avoid = Targets(tool);
        var reached = record.ReachedBy(tool);
        var others = d.ActiveComponents<Collider2D>()
            .Where(c => c.Enabled && !Own(tool, c.Object) && !reached.Contains(c.Object.Name) && !Untouchable(c.Object.Name))
            .ToList();
        for (int attempt = 0; attempt < 6 && others.Count > 0; attempt++)
        {
            var place = others[rng.Next(others.Count)];
            var to = new Vector3(place.Center, 0);
            if (!Clear(press, to, avoid)) continue;
            CarryTool(press, to, tool, avoid, $"{tool.Name} dropped on {place.Object.Name}");
            return;
        }
    }

    /// <summary>Something the play never presses: the patient, a region, the background.</summary>
    private (SceneObject o, Vector3 at)? Other(SceneObject tool)
    {
        var reached = record.ReachedBy(tool);
        var others = d.ActiveComponents<Collider2D>().Where(c => c.Enabled && !Own(tool, c.Object)).ToList();
        for (int attempt = 0; attempt < 6 && others.Count > 0; attempt++)
        {
            var c = others[rng.Next(others.Count)];
            var at = new Vector3(c.Center, 0);
            var hit = d.ObjectAt(at);
            if (hit == null || Untouchable(hit.Name) || reached.Contains(hit.Name) || Own(tool, hit)) continue;
            if (hit.GetComponentInParent<Button>() != null) continue;
            return (hit, at);
        }
        return null;
    }

    private void TapOther(SceneObject tool)
    {
        if (Other(tool) is not var (o, at)) return;
        made.Add("tapped " + o.Name);
        d.TapAt(at).Seconds(0.3f);
    }

    private void DragOther(SceneObject tool)
    {
        if (Other(tool) is not var (o, at)) return;
        var avoid = Targets(tool);
        if (EmptyPoint(p => Clear(at, p, avoid)) is { } to) Drag(at, to, "dragged " + o.Name);
    }

    private void TapEmpty()
    {
        if (EmptyPoint(_ => true) is not { } p) return;
        made.Add("tapped empty space");
        d.TapAt(p).Seconds(0.2f);
    }

    /// <summary>The pause popup or the settings opened and closed again, as each module has them.</summary>
    private void OpenAndCloseMenus()
    {
        if (Ended()) return;
        if (Shown("PauseButton") is { } pause)
        {
            made.Add("paused and resumed");
            d.Tap(pause);
            if (Wait("ResumeButton") is { } resume) d.Tap(resume); // never left paused
        }
        else if (Shown("SettingsButton") is { } settings)
        {
            made.Add("settings opened and closed");
            d.Tap(settings).Seconds(0.8f);
            if (Wait("SettingsButton") is { } again && !Ended()) d.Tap(again);
        }
        else if (Shown("Setting") is { } setting)
        {
            made.Add("settings opened and closed");
            d.Tap(setting).Seconds(1.2f);
            if (Wait("Setting") is { } again && !Ended()) d.Tap(again);
        }
        d.Seconds(0.8f);
    }

    private SceneObject? Shown(string name) => FreePlay.Shown(d, name);

    private SceneObject? Wait(string name)
    {
        for (int f = 0; f < 180; f++)
        {
            if (Shown(name) is { } o) { d.Frames(2); return o; }
            d.Frames(1);
        }
        return null;
    }
}
