using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Finds a level script that the shared tools talk to only by name, so a scene without it still works.</summary>
public static class SceneLookup
{
    /// <summary>First active behaviour whose class has the given name, or null.</summary>
    public static Behaviour? ByTypeName(string typeName)
    {
        foreach (var b in EngineObject.FindObjectsOfType<Behaviour>())
            if (b.GetType().Name == typeName) return b;
        return null;
    }
}
