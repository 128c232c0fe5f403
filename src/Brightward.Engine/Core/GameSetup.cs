using System.Reflection;

namespace Brightward.Engine;

/// <summary>What a host starts with: scenes, store, log, seed and the game's assemblies.</summary>
public sealed class GameSetup
{
    public SceneRegistry Scenes { get; init; } = new();
    public PrefStore? Prefs { get; init; }
    public LogBook? Log { get; init; }
    public int Seed { get; init; } = 1;
    public string Identifier { get; init; } = "com.brightward.game";
    /// <summary>Assemblies whose statics are put back to their start values when a host is made.</summary>
    public IReadOnlyList<Assembly> GameAssemblies { get; init; } = Array.Empty<Assembly>();
}
