namespace Brightward.Engine;

/// <summary>Loads scenes of one host: the request is applied at the end of the frame.</summary>
public sealed class SceneDirector
{
    private readonly GameHost host;
    private string? pending;

    internal SceneDirector(GameHost host, SceneRegistry registry)
    {
        this.host = host;
        Registry = registry;
    }

    public SceneRegistry Registry { get; }

    /// <summary>Name of the scene that is open.</summary>
    public string ActiveName { get; private set; } = "";

    /// <summary>Build index of the scene that is open.</summary>
    public int ActiveIndex => Registry.IndexOf(ActiveName);

    /// <summary>Number of scene loads so far.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Raised after a scene was built and its objects created.</summary>
    public event Action<string>? Loaded;

    /// <summary>Raised before a scene's objects are destroyed.</summary>
    public event Action<string>? Unloading;

    /// <summary>Asks for a scene by name; an unknown name is logged and the scene stays.</summary>
    public void Load(string name)
    {
        if (!Registry.Contains(name))
        {
            host.Log.Error($"Scene \"{name}\" cannot be loaded: it is not in the scene list.");
            return;
        }
        pending = name;
    }

    /// <summary>Asks for a scene by build index.</summary>
    public void Load(int index)
    {
        var name = Registry.NameAt(index);
        if (name.Length == 0) { host.Log.Error($"Scene index {index} cannot be loaded: it is not in the build order."); return; }
        Load(name);
    }

    /// <summary>The scene asked for and not yet loaded, or null.</summary>
    public string? Pending => pending;

    internal void ApplyPending()
    {
        if (pending == null) return;
        var name = pending;
        pending = null;
        LoadNow(name);
    }

    internal void LoadNow(string name)
    {
        var build = Registry.Builder(name);
        if (build == null) { host.Log.Error($"Scene \"{name}\" cannot be loaded: it is not in the scene list."); return; }
        if (ActiveName.Length > 0)
        {
            try { Unloading?.Invoke(ActiveName); }
            catch (Exception ex) { host.Log.Failure($"Scene \"{ActiveName}\" unloading listener", ex); }
        }
        var world = host.World;
        foreach (var root in world.sceneRoots.ToArray()) host.Destroyer.DestroyObject(root.Object);
        world.sceneRoots.Clear();
        host.Calls.CancelDestroyed();
        host.ClearSceneState();
        ActiveName = name;
        LoadCount++;
        world.building = true;
        try { build(); }
        catch (Exception ex) { host.Log.Failure($"Scene \"{name}\" build", ex); }
        finally { world.building = false; }
        if (Camera.FindMain(host) == null) Camera.MakeDefault();
        foreach (var root in world.sceneRoots.ToArray()) world.RefreshActive(root.Object);
        world.WakeAll();
        // a listener (the desktop preparing art) that fails must not take the scene down with it
        try { Loaded?.Invoke(name); }
        catch (Exception ex) { host.Log.Failure($"Scene \"{name}\" loaded listener", ex); }
    }
}
