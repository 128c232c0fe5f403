/*
 * Passes scene requests and queries to the current host's SceneDirector; Load only records the
 * name, so ActiveName changes later, when the request is applied.
 */
namespace Brightward.Engine;

/// <summary>Scene loading for game scripts.</summary>
public static class Scenes
{
    public static void Load(string name) => GameHost.Current.Scenes.Load(name);
    public static void Load(int index) => GameHost.Current.Scenes.Load(index);
    public static string ActiveName => GameHost.Current.Scenes.ActiveName;
    public static int ActiveIndex => GameHost.Current.Scenes.ActiveIndex;
}
