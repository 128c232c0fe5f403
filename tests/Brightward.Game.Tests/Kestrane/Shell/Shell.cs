using Brightward.Engine;
using Brightward.Game.Scenes.Kestrane;

namespace Brightward.Game.Tests.Kestrane.Shell;

/// <summary>Opens Kestrane scenes on the headless host, with a few stored values when asked.</summary>
internal static class Shell
{
    /// <summary>An empty scene standing in for the game's level map.</summary>
    public const string MapStandIn = "MapStandIn";

    /// <summary>The game's scenes, with a stand-in for any Kestrane level not built yet and extra test scenes.</summary>
    public static SceneRegistry Registry(params string[] extra)
    {
        var r = GameScenes.Registry();
        if (!r.Contains("Asthma")) r.Add("Asthma", () => KestraneParts.PlaceholderLevel("patient_asthma"));
        r.Add(MapStandIn, () => { });
        foreach (var name in extra) if (!r.Contains(name)) r.Add(name, () => KestraneParts.PlaceholderLevel("patient_eye"));
        return r;
    }

    public static Driver Open(string scene, Action<PrefStore>? stored = null, params string[] extra) =>
        OpenSized(1280, 720, scene, stored, extra);

    public static Driver OpenSized(int width, int height, string scene, Action<PrefStore>? stored = null, params string[] extra)
    {
        var prefs = new PrefStore();
        stored?.Invoke(prefs);
        var setup = GameScenes.Setup(prefs);
        var d = new Driver(new GameSetup
        {
            Scenes = Registry(extra),
            Prefs = prefs,
            Seed = setup.Seed,
            Identifier = setup.Identifier,
            GameAssemblies = setup.GameAssemblies,
        }, width, height);
        return d.Start(scene).Frames(1);
    }
}
