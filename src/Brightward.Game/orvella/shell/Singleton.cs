using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Base of the module's one-per-scene services: <see cref="Instance"/> finds the scene's object, never makes one.</summary>
public abstract class Singleton<T> : Behaviour where T : Behaviour
{
    private static T? instance;
    // The cache belongs to one host; a fresh host (a new run, or the next test) searches again.
    private static GameHost? instanceHost;

    /// <summary>The active object of this type in the scene, or null when there is none.</summary>
    public static T? Instance
    {
        get
        {
            var host = GameHost.HasCurrent ? GameHost.Current : null;
            if (instance == null || !ReferenceEquals(instanceHost, host))
            {
                instance = host == null ? null : FindObjectOfType<T>();
                instanceHost = host;
            }
            return instance;
        }
    }
}
