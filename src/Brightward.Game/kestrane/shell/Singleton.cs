using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Base of one-per-scene services: <see cref="Instance"/> finds the one object of the type or makes it.</summary>
public class Singleton<T> : Behaviour where T : Behaviour, new()
{
    private static T? _instance;
    private static readonly object _lock = new();
    private static bool applicationIsQuitting;
    // Statics of a generic base outlive a host; remember whose they are so a new host starts clean.
    private static GameHost? owner;

    public static T? Instance
    {
        get
        {
            Adopt();
            if (applicationIsQuitting)
            {
                Log.Warning("[Singleton] Instance '" + typeof(T).FullName + "' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            lock (_lock)
            {
                if (_instance == null)
                {
                    var all = FindObjectsOfType<T>();
                    _instance = all.Count > 0 ? all[0] : null;
                    if (all.Count > 1)
                    {
                        Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.");
                        return _instance;
                    }
                    if (_instance == null)
                    {
                        var singleton = new SceneObject();
                        _instance = singleton.AddComponent<T>();
                        singleton.Name = typeof(T).FullName + " (Singleton)";
                        DontDestroyOnLoad(singleton);
                        Log.Info("[Singleton] An instance of " + typeof(T) + " is needed in the scene, so '" + singleton + "' was created with DontDestroyOnLoad.");
                    }
                    else
                    {
                        Log.Info("[Singleton] Using instance already created: " + _instance.Object.Name);
                    }
                }
                return _instance;
            }
        }
    }

    private static void Adopt()
    {
        var host = GameHost.Current;
        if (owner == host) return;
        owner = host;
        _instance = null;
        applicationIsQuitting = false;
    }

    /// <summary>Only the end of the program locks the service out; a scene unload just empties the cache.</summary>
    protected override void OnDestroy()
    {
        Adopt();
        if (GameHost.Current.QuitRequested) applicationIsQuitting = true;
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
