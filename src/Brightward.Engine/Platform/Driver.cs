using System.Numerics;

namespace Brightward.Engine;

/// <summary>Drives a headless host for tests: frames, seconds, conditions, pointer gestures, keys, the log.</summary>
public sealed class Driver
{
    public Driver(GameSetup setup, int width = 1280, int height = 720, IAssetSource? assets = null)
    {
        Platform = new HeadlessPlatform(assets, width, height);
        Host = new GameHost(Platform, setup);
    }

    public GameHost Host { get; }
    public HeadlessPlatform Platform { get; }
    public LogBook Log => Host.Log;
    public PrefStore Prefs => Host.Prefs;

    /// <summary>Loads a scene now (by name, or build index 0).</summary>
    public Driver Start(string? scene = null)
    {
        Host.Start(scene);
        return this;
    }

    public Driver Frames(int n)
    {
        for (int i = 0; i < n; i++) Step();
        return this;
    }

    /// <summary>Raised after every frame the driver runs (for checks that watch a whole play).</summary>
    public event Action? FrameDone;

    private void Step()
    {
        Host.Step();
        FrameDone?.Invoke();
    }

    /// <summary>Runs frames for a number of seconds of real (frame) time.</summary>
    public Driver Seconds(float s) => Frames((int)Math.Ceiling(s / HeadlessPlatform.Frame - 1e-6));

    /// <summary>Runs frames until a condition holds; throws when it does not within the limit.</summary>
    public Driver Until(Func<bool> condition, float limitSeconds = 30f, string? what = null)
    {
        int max = (int)Math.Ceiling(limitSeconds / HeadlessPlatform.Frame);
        for (int i = 0; i < max; i++)
        {
            Host.MakeCurrent();
            if (condition()) return this;
            Step();
        }
        Host.MakeCurrent();
        if (condition()) return this;
        throw new TimeoutException($"Condition {what ?? ""} not met within {limitSeconds} s (scene \"{Host.Scenes.ActiveName}\").");
    }

    /// <summary>Runs until a scene is open.</summary>
    public Driver UntilScene(string name, float limitSeconds = 30f) =>
        Until(() => Host.Scenes.ActiveName == name, limitSeconds, $"scene \"{name}\"");

    /// <summary>Screen pixel of a world point.</summary>
    public Vector2 ScreenOf(Vector3 world)
    {
        Host.MakeCurrent();
        var cam = Camera.FindMain(Host) ?? throw new InvalidOperationException("No camera.");
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>World point at the centre of an object: its collider, else its rect, else its position.</summary>
    public Vector3 CentreOf(SceneObject o)
    {
        Host.MakeCurrent();
        var col = o.GetComponent<Collider2D>();
        if (col != null) { var c = col.Center; return new Vector3(c, 0); }
        if (o.Transform is RectTransform rt)
        {
            var (min, size) = rt.LocalRect;
            return rt.TransformPoint(new Vector3(min + size / 2, 0));
        }
        return o.Transform.Position;
    }

    /// <summary>Called before each press made while the finger is up, with the world point about to be pressed; it gives the
    /// point to press instead (the same, or where the pressed thing has moved to meanwhile). Presses made inside the call do
    /// not call it again. Tests that play a level with wrong moves in between use it.</summary>
    public Func<Vector3, Vector3>? BeforePress { get; set; }
    private bool inBeforePress;

    /// <summary>Finger moves made so far (each <see cref="MoveTo"/>).</summary>
    public int Moves { get; private set; }

    public Driver MoveTo(Vector3 world)
    {
        Moves++;
        Platform.Pointer = ScreenOf(world);
        Frames(1);
        AfterMove?.Invoke();
        return this;
    }

    /// <summary>Called after each finger move (<see cref="MoveTo"/>), once its frame has run.</summary>
    public Action? AfterMove { get; set; }

    /// <summary>What the finger holds now: the object pressed on its collider, or the element it drags.</summary>
    public SceneObject? Held { get { Host.MakeCurrent(); return Host.Pointer.Held ?? Host.Ui.Dragged; } }

    public Driver PressAt(Vector3 world)
    {
        if (BeforePress != null && !inBeforePress && !Platform.PointerHeld)
        {
            inBeforePress = true;
            try { world = BeforePress(world); }
            finally { inBeforePress = false; }
        }
        Platform.Pointer = ScreenOf(world);
        Platform.PointerHeld = true;
        return Frames(1);
    }

    /// <summary>What a press at a world point would take: the topmost touch-catching interface element, else the topmost
    /// 2D collider's object; null when nothing is there.</summary>
    public SceneObject? ObjectAt(Vector3 world)
    {
        Host.MakeCurrent();
        var p = new Vector2(world.X, world.Y);
        Host.RenderList.Build();
        var ui = Host.RenderList.RaycastUi(p, out _);
        if (ui != null) return ui.Object;
        return Host.Pointer.Topmost(p)?.Object;
    }

    /// <summary>The 2D collider's object a press at a world point would take (null where an interface element that blocks the
    /// world takes it, or nothing is there).</summary>
    public SceneObject? ColliderObjectAt(Vector3 world)
    {
        Host.MakeCurrent();
        return Host.Pointer.Topmost(new Vector2(world.X, world.Y))?.Object;
    }
    /// <summary>What would be drawn now, in drawing order, with the mask rects its items' clips index.</summary>
    public (IReadOnlyList<RenderItem> Items, IReadOnlyList<ClipRect> Clips) Drawn()
    {
        Host.MakeCurrent();
        Host.RenderList.Build();
        return (Host.RenderList.Items, Host.RenderList.Clips);
    }

    public Driver Release() { Platform.PointerHeld = false; return Frames(1); }
    public Driver PressOn(SceneObject o) => PressAt(CentreOf(o));

    /// <summary>Press and release on an object.</summary>
    public Driver Tap(SceneObject o) => PressOn(o).Release();

    public Driver TapAt(Vector3 world) => PressAt(world).Release();

    /// <summary>Presses an object, moves the pointer to a world point in steps (one frame each) and keeps holding.</summary>
    public Driver DragTo(SceneObject o, Vector3 target, int steps = 10, bool release = true)
    {
        var from = CentreOf(o);
        PressAt(from);
        for (int i = 1; i <= steps; i++) MoveTo(Vector3.Lerp(from, target, i / (float)steps));
        return release ? Release() : this;
    }

    /// <summary>Drags an object onto another object in a number of steps, then releases.</summary>
    public Driver Drag(SceneObject o, SceneObject onto, int steps = 10, bool release = true) => DragTo(o, CentreOf(onto), steps, release);

    public Driver PressKey(Key key) { Platform.QueueKey(key); return Frames(1); }

    /// <summary>Active object by name; throws when there is none.</summary>
    public SceneObject Find(string name)
    {
        Host.MakeCurrent();
        return Host.World.FindByName(name) ?? throw new InvalidOperationException($"No active object \"{name}\" in \"{Host.Scenes.ActiveName}\".");
    }

    /// <summary>Object by name, active or not, or null.</summary>
    public SceneObject? FindAny(string name)
    {
        Host.MakeCurrent();
        SceneObject? found = null;
        Host.World.Walk(o => { if (found == null && o.Name == name) found = o; }, false);
        return found;
    }

    public T? FindComponent<T>() where T : class { Host.MakeCurrent(); return Host.World.FindFirst<T>(true); }

    /// <summary>Every component of a type in the run, on active and inactive objects alike.</summary>
    public List<T> FindAllComponents<T>() where T : class { Host.MakeCurrent(); return Host.World.FindAll<T>(true); }

    /// <summary>Every component of a kind on the active objects, in scene order.</summary>
    public List<T> ActiveComponents<T>() where T : Component
    {
        Host.MakeCurrent();
        var found = new List<T>();
        Host.World.Walk(o => found.AddRange(o.GetComponents<T>()), true);
        return found;
    }

    /// <summary>World point of a screen pixel.</summary>
    public Vector3 WorldOf(Vector2 screen)
    {
        Host.MakeCurrent();
        var cam = Camera.FindMain(Host) ?? throw new InvalidOperationException("No camera.");
        var w = cam.ScreenToWorldPoint(new Vector3(screen, 0));
        return new Vector3(w.X, w.Y, 0);
    }
}
