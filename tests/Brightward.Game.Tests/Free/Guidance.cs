using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Scenes;

namespace Brightward.Game.Tests.Free;

/// <summary>
/// What leads a child through a level, checked as the child sees it: every pointer shown points at a place that works
/// (a tool's target, or with no tool held something a press takes) and lies whole inside the scene; no pointer, target
/// or tool at rest lies under a button or the banner; no tool resting in its tray has its trigger over a target, so that lifting it does no step.
/// </summary>
public static class Guidance
{
    // The hand's fingertip and the arrow's point, as parts of the picture's size from its centre (y up).
    private static readonly Vector2 HandTip = new(-6f / 140, 77f / 170), ArrowTip = new(0, -72f / 160);

    /// <summary>True for a hint hand's or arrow's picture.</summary>
    public static bool IsPointer(Component c) => PathOf(c) is SceneKit.HintHand or SceneKit.HintArrow;

    /// <summary>Where a pointer points, in the world: the hand's fingertip, the arrow's point. Takes the pointer's picture
    /// or an object holding it.</summary>
    public static Vector3 Fingertip(SceneObject pointer)
    {
        var picture = Picture(pointer) ?? throw new InvalidOperationException(pointer.Name + " shows no pointer");
        var tip = PathOf(picture) == SceneKit.HintArrow ? ArrowTip : HandTip;
        if (picture is Image img)
        {
            var (min, size) = img.Rect.LocalRect;
            return Flat(img.Transform.TransformPoint(new Vector3(min + size / 2 + tip * size, 0)));
        }
        var sr = (SpriteRenderer)picture;
        var s = sr.Sprite!.WorldSize;
        var local = tip * s * new Vector2(sr.FlipX ? -1 : 1, sr.FlipY ? -1 : 1);
        return Flat(sr.Transform.TransformPoint(new Vector3(local, 0)));
    }

    /// <summary>The pointers a child sees now.</summary>
    public static List<Component> Shown(Driver d) =>
        d.ActiveComponents<Image>().Where(i => IsPointer(i) && Visible(i)).Cast<Component>()
            .Concat(d.ActiveComponents<SpriteRenderer>().Where(s => IsPointer(s) && Visible(s))).ToList();

    /// <summary>Watches a play: after every frame in a level scene the rules are checked; read the problems at the end.</summary>
    public static Watcher Watch(Driver d) => new(d);

    /// <summary>The problems seen over a play, each once, in the order first seen.</summary>
    public sealed class Watcher
    {
        private readonly Driver d;
        private readonly Dictionary<SceneObject, Vector3> homes = new();
        private readonly Dictionary<SceneObject, Vector3> last = new();
        private readonly Dictionary<string, int> streaks = new();
        private const int Lasting = 70, Still = 3;
        private SceneObject? pressed;
        private bool wasHeld;

        internal Watcher(Driver d)
        {
            this.d = d;
            var before = d.BeforePress;
            d.BeforePress = p =>
            {
                if (before != null) p = before(p);
                pressed = d.ObjectAt(p);
                return p;
            };
            d.FrameDone += Check;
        }

        public List<string> Problems { get; } = new();

        private void Check()
        {
            bool held = d.Platform.PointerHeld;
            if (!held) pressed = null;
            else if (!wasHeld && pressed == null) pressed = d.ObjectAt(d.WorldOf(d.Platform.Pointer));
            wasHeld = held;
            string scene = d.Host.Scenes.ActiveName;
            if (LevelCatalogue.Named(scene) == null) { homes.Clear(); last.Clear(); return; }
            // A tap pointer's problem counts once it has lasted longer than a tool that has just been laid down takes to settle
            // and take its tap or stroke (up to a second, as its step sets); shorter ones are over before a child can act on them. The
            // pointers of a held tool, and what lies still where it should not, count after a few frames.
            var now = new HashSet<string>();
            foreach (var p in Frame(d, held ? ToolOf(pressed) : null, homes, last))
            {
                var key = System.Text.RegularExpressions.Regex.Replace(p, @"[-\d.]+", "#");
                if (!now.Add(key)) continue;
                int n = streaks.GetValueOrDefault(key) + 1;
                streaks[key] = n;
                if (n == (p.Contains(" points at ") && !p.Contains(" for the ") ? Lasting : Still) && !Problems.Contains(scene + ": " + p)) Problems.Add(scene + ": " + p);
            }
            foreach (var key in streaks.Keys.Where(k => !now.Contains(k)).ToList()) streaks.Remove(key);
        }
    }

    /// <summary>The rules broken in this frame. <paramref name="homes"/> and <paramref name="last"/> keep each tool's place in
    /// its tray and its place (and each pointer's fingertip) in the frame before, from frame to frame.</summary>
    internal static List<string> Frame(Driver d, SceneObject? held, Dictionary<SceneObject, Vector3> homes, Dictionary<SceneObject, Vector3> last)
    {
        var problems = new List<string>();
        d.Host.MakeCurrent();
        if (Modal(d)) return problems;
        var colliders = d.ActiveComponents<Collider2D>().Where(c => c.Enabled).ToList();
        var pointers = Shown(d);
        // The places a tool is brought to: colliders of no tool and of no tray.
        var regions = colliders.Where(c => ToolOf(c.Object)?.GetComponent<Body2D>() == null && !InTray(c.Object)).ToList();

        // Every pointer shown points at a place where something happens.
        foreach (var p in pointers)
        {
            var tip = Fingertip(p.Object);
            var at = new Vector2(tip.X, tip.Y);
            // A pointer coming in or going out with its tray is let be; one that only pulses or bobs where it stands is not.
            bool moved = last.TryGetValue(p.Object, out var before) && Vector3.Distance(before, tip) > Sliding;
            last[p.Object] = tip;
            var scene = Window(d);
            if (!scene.Contains(tip) || moved) continue;
            // And lies whole inside the scene (the window here): past its edge it is cut off on a 16:9 screen.
            var hand = Box.Of(p.Object);
            if (hand.X0 < scene.X0 - 1 || hand.X1 > scene.X1 + 1 || hand.Y0 < scene.Y0 - 1 || hand.Y1 > scene.Y1 + 1)
                problems.Add($"{PathOf(p.Object)} lies past the scene's edge, to {Screen(d, new Vector3(hand.X0, hand.Y1, 0))}-{Screen(d, new Vector3(hand.X1, hand.Y0, 0))}");
            if (held != null && InTray(p.Object)) continue; // a tray's "take me" pointer waits for the next pick-up
            bool works;
            if (held != null)
            {
                // A pointer on the held tool itself asks for a tap on it once it is laid down.
                works = colliders.Any(c => !Within(c.Object, p.Object) && c.OverlapPoint(at));
                // Or a press there takes something: a tap pointer (on a tool laid down, a plunger, a button).
                if (!works) works = d.ObjectAt(tip) is { } o && !Within(o, p.Object) && !WholeWindow(d, Box.Of(o));
                // Or it points at the held tool itself, seated at its place, that the finger is to stroke on.
                if (!works) works = Pictures(held).Any(r => r.Contains(tip));
            }
            // With nothing held a pointer asks for a press: one at the fingertip must reach something that answers it, not a
            // region that only waits for a tool's trigger. Or it asks for a tool brought there: it lies on such a place while
            // a tool waits to be taken (in its tray, or laid at the place it served last).
            else works = Answers(d, tip, p.Object) || (Waiting(d) && regions.Any(c => !Within(c.Object, p.Object) && c.OverlapPoint(at)));
            // Or it shows a tool in its tray, which takes a finger once the tray has handed it out.
            if (!works) works = d.ActiveComponents<Body2D>().Any(b => InTray(b.Object) && b.Object.GetComponent<Image>() is { } img && Visible(img) && img.Rect.ContainsWorld(tip));
            if (!works) problems.Add($"{PathOf(p.Object)} points at {Screen(d, tip)}, where nothing works" + (held != null ? " for the " + held.Name + Nearest(d, colliders, held, tip) : NearestTaker(d, tip, p.Object)));
        }

        // The tools resting in their trays, that a press takes: not held, not moving, where they first rested.
        var tools = d.ActiveComponents<Body2D>().Select(b => b.Object).Where(t => t.GetComponent<Collider2D>() != null && InTray(t)).ToList();
        var resting = new List<SceneObject>();
        foreach (var t in tools)
        {
            var now = t.Transform.LocalPosition;
            bool still = last.TryGetValue(t, out var before) && before == now && !Within(t, held) && !Tween.IsRunning(t);
            last[t] = now;
            if (!still) continue;
            if (!homes.TryGetValue(t, out var home)) homes[t] = home = now;
            if (Vector3.Distance(home, now) < 1e-3f && Liftable(t) && Within(d.ObjectAt(new Vector3(Box.Of(t).Centre, 0)) ?? t.Transform.Parent!.Object, t)) resting.Add(t);
        }
        var targets = colliders.Where(c => c.IsTrigger && !Within(c.Object, held) && !InTray(c.Object)).ToList();

        // No resting tool's trigger (also the one its lift switches on) lies over a target.
        foreach (var t in resting)
            foreach (var mine in t.GetComponents<Collider2D>())
                foreach (var target in targets)
                    if (Overlap(d, mine, target))
                        problems.Add($"{PathOf(t)} rests with its trigger over {PathOf(target.Object)} at {Screen(d, new Vector3(Box.Of(target).Centre, 0))}");

        // Nothing that leads a child lies under a button or the banner.
        foreach (var (control, box) in Controls(d))
        {
            foreach (var p in pointers)
                if (!Within(p.Object, control) && Box.Of(p.Object).Overlaps(box) && !PointsAt(p.Object, control, box))
                    problems.Add($"{PathOf(p.Object)} lies under {control.Name}");
            foreach (var c in targets)
                if (!Within(c.Object, control) && Box.Of(c).Overlaps(box) && Touches(c.OverlapPoint, box))
                    problems.Add($"{PathOf(c.Object)} (a target) lies under {control.Name}");
            foreach (var t in resting)
                foreach (var img in t.GetComponentsInChildren<Image>().Where(Visible))
                    if (Box.Of(img.Object).Overlaps(box))
                        problems.Add($"{PathOf(t)} rests under {control.Name}");
        }
        return problems;
    }

    /// <summary>The visible pictures drawn after <paramref name="under"/>'s own picture that hide part of the spot's box (as
    /// far as their masks let them show): what a child cannot see of the spot. The spot's own pictures (its ring, what is
    /// put in it), whose boxes the spot's takes in, and the pointers do not count.</summary>
    public static List<string> DrawnOver(Driver d, SceneObject spot, SceneObject under)
    {
        var (items, clips) = d.Drawn();
        int from = -1;
        for (int i = 0; i < items.Count; i++) if (items[i].Target.Object == under) from = i;
        if (from < 0) throw new InvalidOperationException(under.Name + " is not drawn");
        // The spot with everything it shows when asked (its ring, the screw put in it).
        var box = spot.GetComponentsInChildren<Image>().Select(i => Box.Of(i.Object)).Aggregate(Box.Of(spot), (a, b) => a.Union(b));
        var over = new List<string>();
        for (int i = from + 1; i < items.Count; i++)
        {
            var c = items[i].Target;
            if (Within(c.Object, spot) || IsPointer(c) || !Visible(c) || c is Image { Type: ImageType.Filled, FillAmount: <= 0f } || c.Transform is not RectTransform) continue;
            var seen = Box.Of(c.Object);
            if (items[i].Clip >= 0)
            {
                var k = clips[items[i].Clip];
                seen = seen.Intersect(new Box(k.MinX, k.MinY, k.MaxX, k.MaxY));
            }
            var common = seen.Intersect(box);
            if (common.X1 > common.X0 && common.Y1 > common.Y0) over.Add(PathOf(c.Object));
        }
        return over;
    }

    private static string Nearest(Driver d, List<Collider2D> colliders, SceneObject? held, Vector3 tip)
    {
        var c = colliders.Where(c => !Within(c.Object, held)).OrderBy(c => Box.Of(c).Distance(tip)).FirstOrDefault();
        if (c == null) return "";
        var b = Box.Of(c);
        return $" [nearest {c.Object.Name} {Screen(d, new Vector3(b.X0, b.Y1, 0))}-{Screen(d, new Vector3(b.X1, b.Y0, 0))}]";
    }

    // How far a fingertip may move in a frame and still count as standing: a pulse, a bob or a stroking hand moves it
    // less, a tray sliding in or out more.
    private const float Sliding = 0.1f;

    /// <summary>A tool a press can still lift: not one its level has put away for good, nor one locked at its place.</summary>
    private static bool Liftable(SceneObject t) =>
        t.GetComponent<Orvella_Module.OrvellaDragTool>() is not { canMove: false } && !t.CompareTag("NotMove");

    /// <summary>A press at the point reaches something that acts on it: an interface button or element with press or drag
    /// calls (as the interface hands presses on), or a 2D collider whose object has a press, drag or release handler.</summary>
    private static bool Answers(Driver d, Vector3 tip, SceneObject pointer)
    {
        if (d.ObjectAt(tip) is { } hit && !Within(hit, pointer))
        {
            bool took = false;
            for (var t = hit.Transform; t != null; t = t.Parent)
            {
                var o = t.Object;
                if (!took && o.GetComponent<Button>() is { Enabled: true } b)
                {
                    if (b.Interactable) return true;
                    took = true;
                }
                else if (o.GetComponent<UiEvents>() is { Enabled: true } ev)
                {
                    if (!took && ev.OnPress.Count + ev.OnRelease.Count + ev.OnClick.Count > 0) return true;
                    if (ev.OnBeginDrag.Count + ev.OnDrag.Count + ev.OnEndDrag.Count > 0) return true;
                    took = true;
                }
            }
        }
        return d.ColliderObjectAt(tip) is { } w && !Within(w, pointer)
            && w.GetComponents<Behaviour>().Any(b => b.IsActiveAndEnabled && HandlesPress(b.GetType()));
    }

    /// <summary>The nearest point, within a hand's reach, where a press is answered, and what answers it.</summary>
    private static string NearestTaker(Driver d, Vector3 tip, SceneObject pointer)
    {
        float step = d.WorldOf(new Vector2(15, 0)).X - d.WorldOf(Vector2.Zero).X;
        for (int r = 1; r <= 10; r++)
            for (int i = -r; i <= r; i++)
                for (int j = -r; j <= r; j++)
                {
                    if (Math.Max(Math.Abs(i), Math.Abs(j)) != r) continue;
                    var q = tip + new Vector3(i * step, j * step, 0);
                    if (Answers(d, q, pointer)) return $" [nearest press taker {(d.ObjectAt(q) ?? d.ColliderObjectAt(q))!.Name} at {Screen(d, q)}]";
                }
        return "";
    }

    private static readonly string[] PressHandlers = ["OnPointerDown", "OnPointerDrag", "OnPointerUp", "OnPointerUpAsButton"];

    private static bool HandlesPress(Type t) =>
        PressHandlers.Any(n => t.GetMethod(n, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)?.DeclaringType != typeof(Behaviour));

    /// <summary>A tool waits to be taken: shown, taking a finger, one a press can lift.</summary>
    private static bool Waiting(Driver d) =>
        d.ActiveComponents<Body2D>().Any(b => b.Object.GetComponent<Collider2D>() is { Enabled: true } && Liftable(b.Object)
            && b.Object.GetComponentsInChildren<Image>().Concat<Component>(b.Object.GetComponentsInChildren<SpriteRenderer>()).Any(Visible));

    /// <summary>The boxes of an object's visible pictures.</summary>
    private static IEnumerable<Box> Pictures(SceneObject o) =>
        o.GetComponentsInChildren<Image>().Where(Visible).Select(i => Box.Of(i.Object))
            .Concat(o.GetComponentsInChildren<SpriteRenderer>().Where(Visible).Select(sr => Box.Of(sr.Object)));

    /// <summary>A pointer of the control's own screen that points at it (the phone's "tap here").</summary>
    private static bool PointsAt(SceneObject pointer, SceneObject control, Box box) =>
        box.Contains(Fingertip(pointer)) && Root(pointer) == Root(control);

    private static SceneObject Root(SceneObject o)
    {
        var t = o.Transform;
        while (t.Parent != null) t = t.Parent;
        return t.Object;
    }

    /// <summary>The buttons shown and the banner when it is up, with their boxes.</summary>
    internal static IEnumerable<(SceneObject, Box)> Controls(Driver d)
    {
        foreach (var b in d.ActiveComponents<Button>())
        {
            if (b.Object.GetComponent<Image>() is not { } img || !Visible(img)) continue;
            var box = Box.Of(b.Object);
            if (!WholeWindow(d, box)) yield return (b.Object, box);
        }
        if (d.FindAny("AdBanner") is { ActiveInHierarchy: true } banner) yield return (banner, Box.Of(banner));
    }

    /// <summary>A popup or a fade over the whole window, or the ward's opening narration: the level is not being played under it.</summary>
    private static bool Modal(Driver d) =>
        d.FindAny("Narration") is { ActiveInHierarchy: true } || d.ActiveComponents<Image>().Any(i => i.RaycastTarget && Visible(i) && WholeWindow(d, Box.Of(i.Object)));

    /// <summary>The object that moves with a pressed thing: the nearest one up from it with a body (a tool), else itself.</summary>
    private static SceneObject? ToolOf(SceneObject? o)
    {
        for (var t = o?.Transform; t != null; t = t.Parent)
            if (t.Object.GetComponent<Body2D>() != null) return t.Object;
        return o;
    }

    private static bool Within(SceneObject o, SceneObject? root)
    {
        if (root == null) return false;
        for (var t = o.Transform; t != null; t = t.Parent) if (t.Object == root) return true;
        return false;
    }

    internal static bool Visible(Component c)
    {
        if (!c.Enabled || !c.Object.ActiveInHierarchy) return false;
        float a = c switch { Image i => i.Color.A * i.CrossFadeValue, SpriteRenderer s => s.Color.A, _ => 1f };
        for (var t = c.Transform; t != null; t = t.Parent)
        {
            if (t.Object.GetComponent<CanvasGroup>() is { Enabled: true } g) a *= g.Alpha;
            if (t.Object.GetComponent<Canvas>() != null) break; // a canvas's own scale is its units
            if (MathF.Abs(t.LocalScale.X) < 0.05f || MathF.Abs(t.LocalScale.Y) < 0.05f) return false;
        }
        return a > 0.1f;
    }

    private static Component? Picture(SceneObject o) =>
        o.GetComponentsInChildren<Image>().FirstOrDefault(IsPointer) as Component ?? o.GetComponentsInChildren<SpriteRenderer>().FirstOrDefault(IsPointer);

    private static string? PathOf(Component c) => c switch { Image i => i.Sprite?.Path, SpriteRenderer s => s.Sprite?.Path, _ => null };

    private static bool WholeWindow(Driver d, Box box)
    {
        var a = d.ScreenOf(new Vector3(box.X0, box.Y0, 0));
        var b = d.ScreenOf(new Vector3(box.X1, box.Y1, 0));
        return MathF.Abs(b.X - a.X) >= d.Platform.Width - 1 && MathF.Abs(b.Y - a.Y) >= d.Platform.Height - 1;
    }

    /// <summary>Two colliders share a point (their shapes, not only their boxes).</summary>
    private static bool Overlap(Driver d, Collider2D a, Collider2D b)
    {
        var box = Box.Of(a).Intersect(Box.Of(b)).Intersect(Window(d));
        return box.X1 > box.X0 && box.Y1 > box.Y0 && Touches(p => a.OverlapPoint(p) && b.OverlapPoint(p), box);
    }

    private static Box Window(Driver d)
    {
        var a = d.WorldOf(Vector2.Zero);
        var b = d.WorldOf(new Vector2(d.Platform.Width, d.Platform.Height));
        return new(a.X, a.Y, b.X, b.Y);
    }

    /// <summary>True for what lies in a tray, a slot or a holder that hands tools out.</summary>
    private static bool InTray(SceneObject o)
    {
        for (var t = o.Transform.Parent; t != null; t = t.Parent)
            if (new[] { "tray", "holder", "slot" }.Any(w => t.Object.Name.Contains(w, StringComparison.OrdinalIgnoreCase))) return true;
        return false;
    }

    private static bool Touches(Func<Vector2, bool> contains, Box b)
    {
        const int n = 12;
        for (int i = 0; i <= n; i++)
            for (int j = 0; j <= n; j++)
                if (contains(new Vector2(b.X0 + (b.X1 - b.X0) * i / n, b.Y0 + (b.Y1 - b.Y0) * j / n))) return true;
        return false;
    }

    /// <summary>A point as the issue's reader sees it: window pixels from the top left.</summary>
    private static string Screen(Driver d, Vector3 world)
    {
        var s = d.ScreenOf(world);
        return $"({s.X:0}, {d.Platform.Height - s.Y:0})";
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, v.Y, 0);

    private static string PathOf(SceneObject o)
    {
        var s = o.Name;
        for (var t = o.Transform.Parent; t != null && t.Parent != null; t = t.Parent) s = t.Object.Name + "/" + s;
        return s;
    }

    internal readonly record struct Box(float X0, float Y0, float X1, float Y1)
    {
        public Vector2 Centre => new((X0 + X1) / 2, (Y0 + Y1) / 2);
        public bool Overlaps(Box o) => X0 < o.X1 && o.X0 < X1 && Y0 < o.Y1 && o.Y0 < Y1;
        public float Distance(Vector3 p) => Vector2.Distance(new(p.X, p.Y), Vector2.Clamp(new(p.X, p.Y), new(X0, Y0), new(X1, Y1)));
        public bool Contains(Vector3 p) => p.X >= X0 && p.X <= X1 && p.Y >= Y0 && p.Y <= Y1;
        public Box Union(Box o) => new(Math.Min(X0, o.X0), Math.Min(Y0, o.Y0), Math.Max(X1, o.X1), Math.Max(Y1, o.Y1));
        public Box Intersect(Box o) => new(Math.Max(X0, o.X0), Math.Max(Y0, o.Y0), Math.Min(X1, o.X1), Math.Min(Y1, o.Y1));

        private static Box Of(IEnumerable<Vector3> points) =>
            new(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));

        /// <summary>The world box of an object's rect, or of its sprite, or a point at its place.</summary>
        public static Box Of(SceneObject o)
        {
            if (o.Transform is RectTransform rt)
            {
                var c = new Vector3[4];
                rt.GetWorldCorners(c);
                return Of(c);
            }
            if (o.GetComponent<SpriteRenderer>() is { Sprite: { } s })
            {
                var h = s.WorldSize / 2;
                return Of(new[] { new Vector3(-h.X, -h.Y, 0), new Vector3(h.X, h.Y, 0), new Vector3(-h.X, h.Y, 0), new Vector3(h.X, -h.Y, 0) }
                    .Select(o.Transform.TransformPoint));
            }
            var p = o.Transform.Position;
            return new(p.X, p.Y, p.X, p.Y);
        }

        /// <summary>The world box of a collider's shape.</summary>
        public static Box Of(Collider2D c)
        {
            var (min, max) = c.Bounds;
            return new(min.X, min.Y, max.X, max.Y);
        }
    }
}
