using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Tests.App;

/// <summary>What a child could press, or bring a tool to, under the ad banner: the banner catches the finger and hides
/// what lies beneath it, so nothing of the game may lie there.</summary>
public static class BannerClearance
{
    private readonly record struct Box(float X0, float Y0, float X1, float Y1)
    {
        public bool Overlaps(Box o) => X0 < o.X1 && o.X0 < X1 && Y0 < o.Y1 && o.Y0 < Y1;
        public static Box Of(IEnumerable<Vector3> points) => new(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));
    }

    /// <summary>The banner when it is up on screen.</summary>
    public static SceneObject? Banner(Driver d) => d.FindAny("AdBanner") is { ActiveInHierarchy: true } b ? b : null;

    /// <summary>The game's colliders and pressable elements under the banner that is up (none when no banner is up), by
    /// path. With <paramref name="hidden"/> also those of inactive objects, which the scene shows where they are built.</summary>
    public static List<string> Covered(Driver d, bool hidden = false)
    {
        var found = new List<string>();
        if (Banner(d) is not { } banner) return found;
        var bannerBox = RectBox((RectTransform)banner.Transform);
        bool Counts(Component c) => c.Enabled && (hidden || c.Object.ActiveInHierarchy) && !Exempt(c.Object, d);
        foreach (var c in d.FindAllComponents<Collider2D>())
            if (Counts(c) && ColliderBox(c).Overlaps(bannerBox) && Touches(c.OverlapPoint, bannerBox)) found.Add(PathOf(c.Object));
        foreach (var c in d.FindAllComponents<Component>())
        {
            if (c is not (Button or UiEvents) || !Counts(c) || c.Object.Transform is not RectTransform rt || WholeWindow(rt, d)) continue;
            if (RectBox(rt).Overlaps(bannerBox) && Touches(p => rt.ContainsWorld(new Vector3(p, 0)), bannerBox)) found.Add(PathOf(c.Object));
        }
        return found.Distinct().ToList();
    }

    /// <summary>Pictures a child must see that lie under the banner that is up: every text, result stars, timers, titles,
    /// hearts and badges, the patient's face and the close-ups, by path. With <paramref name="hidden"/> also those of
    /// inactive objects.</summary>
    public static List<string> PicturesCovered(Driver d, bool hidden = false)
    {
        var found = new List<string>();
        if (Banner(d) is not { } banner) return found;
        var bannerBox = RectBox((RectTransform)banner.Transform);
        foreach (var c in d.FindAllComponents<Component>())
        {
            if (!c.Enabled || !(hidden || c.Object.ActiveInHierarchy) || Exempt(c.Object, d)) continue;
            Box? box = c switch
            {
                Text t when t.Value.Trim().Length > 0 && t.Color.A > 0 => TextBox(t),
                Image { Sprite: not null } i when i.Color.A > 0 && Important(i.Object) => RectBox((RectTransform)i.Transform),
                SpriteRenderer { Sprite: { } s } r when r.Color.A > 0 && Important(r.Object) => SpriteBox(r, s),
                _ => null,
            };
            if (box is { } b && Reaches(b, bannerBox) && !WholeWindow(b, d)) found.Add(PathOf(c.Object));
        }
        return found.Distinct().ToList();
    }

    // Result stars, timers, titles and logos, the patient's face and lips (in the ward, on the result panel, in close-ups).
    private static readonly System.Text.RegularExpressions.Regex ImportantName = new(
        @"^(Star\d*|.*Timer.*|Logo|Emblem|Title|Heart|Face|Hair|Eyes(Open)?|Mouth|Win(Head|Eyes|Hair|Mouth)|.*Lips?)$");

    private static bool Important(SceneObject o) => ImportantName.IsMatch(o.Name);

    // A picture's box holds a margin of air round its shape: the banner may graze it, never reach a twentieth into it.
    private static bool Reaches(Box pic, Box banner)
    {
        float mx = (pic.X1 - pic.X0) / 20, my = (pic.Y1 - pic.Y0) / 20;
        return new Box(pic.X0 + mx, pic.Y0 + my, pic.X1 - mx, pic.Y1 - my).Overlaps(banner);
    }

    // The lines of a text, not its whole box: a one-line title is as high as its letters, placed as it is aligned.
    private static Box TextBox(Text t)
    {
        var rt = (RectTransform)t.Transform;
        var full = RectBox(rt);
        int lines = t.Value.Split('\n').Length;
        float perUnit = (full.Y1 - full.Y0) / Math.Max(1e-4f, rt.LocalRect.size.Y);
        float h = Math.Min(full.Y1 - full.Y0, (t.FontSize + (lines - 1) * t.FontSize * 1.2f) * perUnit);
        return ((int)t.Alignment / 3) switch
        {
            0 => full with { Y0 = full.Y1 - h },
            2 => full with { Y1 = full.Y0 + h },
            _ => full with { Y0 = (full.Y0 + full.Y1 - h) / 2, Y1 = (full.Y0 + full.Y1 + h) / 2 },
        };
    }

    /// <summary>The first picture of a held tool that reaches under the banner, by path, or null.</summary>
    public static string? HeldCovered(Driver d, SceneObject held)
    {
        if (Banner(d) is not { } banner || Exempt(held, d)) return null;
        var bannerBox = RectBox((RectTransform)banner.Transform);
        foreach (var c in held.GetComponentsInChildren<Component>())
        {
            if (!c.Enabled || !c.Object.ActiveInHierarchy) continue;
            Box? box = c switch
            {
                Image { Sprite: not null } i when i.Color.A > 0 => RectBox((RectTransform)i.Transform),
                SpriteRenderer { Sprite: { } s } r when r.Color.A > 0 => SpriteBox(r, s),
                _ => null,
            };
            if (box is { } b && Reaches(b, bannerBox) && !WholeWindow(b, d)) return $"{PathOf(c.Object)} (reaching {d.ScreenOf(new Vector3(b.X1, b.Y1, 0)).Y:0} with the finger at {d.Platform.Pointer.Y:0})";
        }
        return null;
    }

    private static Box SpriteBox(SpriteRenderer r, Sprite s)
    {
        var ws = s.WorldSize;
        var min = -s.Pivot * ws;
        var m = r.Transform.LocalToWorld;
        return Box.Of(new[] { min, min + ws, new Vector2(min.X, min.Y + ws.Y), new Vector2(min.X + ws.X, min.Y) }.Select(p => Vector3.Transform(new Vector3(p, 0), m)));
    }

    /// <summary>True when a press at a world point would land on the banner.</summary>
    public static bool OnBanner(Driver d, Vector3 world)
    {
        if (Banner(d) is not { } banner) return false;
        for (var t = d.ObjectAt(world)?.Transform; t != null; t = t.Parent) if (t.Object == banner) return true;
        return false;
    }

    /// <summary>Watches every press of a run: none may land on the banner, and at none may anything of the game lie under it.
    /// Call <paramref name="d"/>'s presses as usual, then read the problems seen.</summary>
    public static List<string> Watch(Driver d)
    {
        var problems = new List<string>();
        var before = d.BeforePress;
        d.BeforePress = p =>
        {
            if (before != null) p = before(p);
            string scene = d.Host.Scenes.ActiveName;
            if (OnBanner(d, p)) problems.Add($"{scene}: a press at {d.ScreenOf(p)} lands on the banner");
            foreach (var c in Covered(d)) problems.Add($"{scene}: {c} lies under the banner");
            return p;
        };
        var after = d.AfterMove;
        d.AfterMove = () =>
        {
            after?.Invoke();
            if (d.Held is { } held && HeldCovered(d, held) is { } what) problems.Add($"{d.Host.Scenes.ActiveName}: the held {what} passes under the banner");
        };
        return problems;
    }

    // A tool's held picture is the tool in the child's hand: a tall scalpel parked at the top of its line runs off the top of
    // the screen, under the banner too, while the finger strokes its blade; the press on it is watched instead.
    // Pictures on canvases drawn above the ads (the consent dialog) cover the banner themselves.
    private static bool Exempt(SceneObject o, Driver d)
    {
        if (o.Name.EndsWith("held", StringComparison.OrdinalIgnoreCase)) return true;
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.Object.GetComponent<Canvas>() is { } canvas) return canvas.SortingOrder >= AdScreen.Order;
        return false;
    }

    // A pane over the whole window (the map's scroll, a dialog's dimmer) is the backdrop itself: it is pressed anywhere else.
    private static bool WholeWindow(RectTransform rt, Driver d) => WholeWindow(RectBox(rt), d);

    private static bool WholeWindow(Box box, Driver d)
    {
        var a = d.ScreenOf(new Vector3(box.X0, box.Y0, 0));
        var b = d.ScreenOf(new Vector3(box.X1, box.Y1, 0));
        return MathF.Abs(b.X - a.X) >= d.Platform.Width - 1 && MathF.Abs(b.Y - a.Y) >= d.Platform.Height - 1;
    }

    private static Box RectBox(RectTransform rt)
    {
        var c = new Vector3[4];
        rt.GetWorldCorners(c);
        return Box.Of(c);
    }

    /// <summary>The world box around a collider's shape.</summary>
    private static Box ColliderBox(Collider2D c)
    {
        var (min, max) = c switch
        {
            BoxCollider2D b => (-b.Size / 2, b.Size / 2),
            CapsuleCollider2D k => (-k.Size / 2, k.Size / 2),
            CircleCollider2D r => (new Vector2(-r.Radius), new Vector2(r.Radius)),
            PolygonCollider2D p => (p.Points.Aggregate(Vector2.Min), p.Points.Aggregate(Vector2.Max)),
            _ => (new Vector2(-1e4f), new Vector2(1e4f)),
        };
        min += c.Offset;
        max += c.Offset;
        var m = c.Transform.LocalToWorld;
        return Box.Of(new[] { min, max, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y) }.Select(p => Vector3.Transform(new Vector3(p, 0), m)));
    }

    // The shape itself, not only the box around it, reaches into the banner (a turned shape's box is larger than it).
    private static bool Touches(Func<Vector2, bool> contains, Box b)
    {
        const int n = 64, m = 10;
        for (int i = 0; i <= n; i++)
            for (int j = 0; j <= m; j++)
                if (contains(new Vector2(b.X0 + (b.X1 - b.X0) * i / n, b.Y0 + (b.Y1 - b.Y0) * j / m))) return true;
        return false;
    }

    private static string PathOf(SceneObject o)
    {
        var s = o.Name;
        for (var t = o.Transform.Parent; t != null; t = t.Parent) s = t.Object.Name + "/" + s;
        return s;
    }
}
