using System.Reflection;

namespace Brightward.Engine;

/// <summary>Runs the frames of the game on a platform; owns the clock, the scene, the store and the log.</summary>
public sealed class GameHost
{
    [ThreadStatic] private static GameHost? current;

    /// <summary>The host whose frame is running (the last one made on this thread).</summary>
    public static GameHost Current => current ?? throw new InvalidOperationException("No game host is running.");

    /// <summary>True when a host exists on this thread.</summary>
    public static bool HasCurrent => current != null;

    public Clock Time { get; } = new();
    public LogBook Log { get; }

    /// <summary>Raised when two 2D triggers start to touch, before their behaviours hear of it (for tests that watch a play).</summary>
    public event Action<Collider2D, Collider2D>? TriggerEntered;

    internal void OnTriggerEntered(Collider2D a, Collider2D b) => TriggerEntered?.Invoke(a, b);
    public PrefStore Prefs { get; }
    public SceneDirector Scenes { get; }
    public GameRandom Random { get; }
    public IPlatform Platform { get; }
    public InputState Input { get; } = new();
    public AssetLibrary Assets { get; }
    public SortingLayers Sorting { get; } = new();
    internal World World { get; }
    internal Routines Routines { get; }
    internal DelayedCalls Calls { get; }
    internal Destroyer Destroyer { get; }
    internal Contacts Contacts { get; }
    internal PointerSystem Pointer { get; }
    internal UiEventSystem Ui { get; }
    internal RenderList RenderList { get; }
    private readonly List<IFrameSystem> systems = new();
    private readonly List<SceneObject> frameObjects = new();
    private readonly List<Behaviour> frameBehaviours = new();
    private bool focused = true, paused;

    /// <summary>The package identifier of the application.</summary>
    public string Identifier { get; }

    /// <summary>True in a frame whose window size differs from the previous frame's.</summary>
    public bool ScreenResized { get; private set; }
    private (int w, int h) screenSize;

    /// <summary>Set by a request to quit; the program loop ends.</summary>
    public bool QuitRequested { get; internal set; }

    public GameHost(IPlatform platform, GameSetup setup)
    {
        current = this;
        foreach (var a in setup.GameAssemblies) StaticsSnapshot.Restore(a);
        Platform = platform;
        Identifier = setup.Identifier;
        Log = setup.Log ?? new LogBook();
        Prefs = setup.Prefs ?? new PrefStore();
        Prefs.Log = Log;
        Random = new GameRandom(setup.Seed);
        World = new World(this);
        Routines = new Routines(this);
        Calls = new DelayedCalls(this);
        Destroyer = new Destroyer(this);
        Contacts = new Contacts(this);
        Pointer = new PointerSystem(this);
        Ui = new UiEventSystem(this);
        RenderList = new RenderList(this);
        Assets = new AssetLibrary(this, platform.Assets);
        Scenes = new SceneDirector(this, setup.Scenes);
    }

    /// <summary>Captures the start values of the game's statics on a worker thread, ahead of the first host (a
    /// program starts it while its window opens; the host waits for it).</summary>
    public static Task PrepareStatics(GameSetup setup)
    {
        var assemblies = setup.GameAssemblies.ToArray();
        return Task.Run(() => StaticsSnapshot.Capture(assemblies));
    }

    /// <summary>Makes this host the current one (tests that hold two hosts switch between them).</summary>
    public void MakeCurrent() => current = this;

    /// <summary>A per-host system ticked in the animation pass, made on first use.</summary>
    public T GetSystem<T>() where T : class, IFrameSystem, new()
    {
        foreach (var s in systems) if (s is T t) return t;
        var made = new T();
        systems.Add(made);
        return made;
    }

    /// <summary>Loads the first scene (by name, or build index 0).</summary>
    public void Start(string? scene = null)
    {
        current = this;
        Platform.Poll(Input);
        screenSize = (Platform.Width, Platform.Height);
        Scenes.LoadNow(scene ?? Scenes.Registry.NameAt(0));
    }

    /// <summary>Runs one frame in the engine's fixed order.</summary>
    public void Step()
    {
        current = this;
        Time.Advance(Platform.NextFrameSeconds());
        Platform.Poll(Input);
        var size = (Platform.Width, Platform.Height);
        ScreenResized = size != screenSize;
        screenSize = size;
        if (Input.QuitRequested) QuitRequested = true;
        NotifyFocusAndPause();
        Pointer.Tick();
        Contacts.Tick();
        World.RunStarts();
        RunHook(Hook.Update);
        Ui.Tick();
        Calls.Tick();
        Routines.Tick();
        for (int i = 0; i < systems.Count; i++)
        {
            try { systems[i].Tick(this); }
            catch (Exception ex) { Log.Failure(systems[i].GetType().Name, ex); }
        }
        RunAnimated();
        RunHook(Hook.LateUpdate);
        Destroyer.Flush();
        Scenes.ApplyPending();
        Prefs.FlushIfDue(Time.RealTime);
        Log.FlushIfDue();
        Platform.Present(this);
    }

    /// <summary>Saves the store; call when the program ends.</summary>
    public void Shutdown()
    {
        current = this;
        Prefs.Save();
        Log.Flush();
    }

    private enum Hook { Update, LateUpdate }

    private void RunHook(Hook hook)
    {
        World.CollectActive(frameObjects);
        frameBehaviours.Clear();
        var name = hook == Hook.Update ? "Update" : "LateUpdate";
        foreach (var o in frameObjects)
            foreach (var c in o.components)
                if (c is Behaviour b && b.started && (hook == Hook.Update ? b.hasUpdate : b.hasLateUpdate)) frameBehaviours.Add(b);
        foreach (var b in frameBehaviours)
        {
            if (!b.IsActiveAndEnabled || b.destroyPending) continue;
            try { if (hook == Hook.Update) b.Update(); else b.LateUpdate(); }
            catch (Exception ex) { Log.Failure($"{b.GetType().Name}.{name} on {b.Object.Name}", ex); }
        }
    }

    /// <summary>True while the frame's tweens and animators run.</summary>
    internal bool Animating { get; private set; }

    private void RunAnimated()
    {
        Animating = true;
        try { AnimateAll(); }
        finally { Animating = false; }
    }

    private void AnimateAll()
    {
        World.CollectActive(frameObjects);
        frameBehaviours.Clear();
        foreach (var o in frameObjects)
            foreach (var c in o.components)
                if (c is Animated a) frameBehaviours.Add(a);
        foreach (var b in frameBehaviours)
        {
            if (!b.IsActiveAndEnabled) continue;
            try { ((Animated)b).Animate(); }
            catch (Exception ex) { Log.Failure($"{b.GetType().Name} on {b.Object.Name}", ex); }
        }
    }

    private void NotifyFocusAndPause()
    {
        if (Input.Focused != focused)
        {
            focused = Input.Focused;
            Broadcast(b => b.OnApplicationFocus(focused));
        }
        if (Input.Paused != paused)
        {
            paused = Input.Paused;
            Broadcast(b => b.OnApplicationPause(paused));
        }
    }

    /// <summary>Calls a hook on every active, enabled behaviour.</summary>
    internal void Broadcast(Action<Behaviour> hook)
    {
        foreach (var b in World.FindAll<Behaviour>(false))
            if (b.IsActiveAndEnabled) World.Safe(b, hook);
    }

    internal void ComponentWoke(Component c) { }

    internal void ComponentSlept(Component c) { }

    internal void ClearSceneState() => Pointer.Reset();
}
