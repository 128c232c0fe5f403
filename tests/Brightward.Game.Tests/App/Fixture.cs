/*
 * Builds a throwaway game around a scene supplied by the test and starts it, with a bare second
 * scene, "Next", for code that loads another one.
 */
using Brightward.Engine;

namespace Brightward.Game.Tests.App;

/// <summary>Runs one fixture scene built by a test.</summary>
public static class Fixture
{
    public static Driver Run(Action build, PrefStore? prefs = null) => new Driver(new GameSetup
    {
        Scenes = new SceneRegistry().Add("Fixture", build).Add("Next", () => new SceneObject("NextFloor")),
        Prefs = prefs,
        GameAssemblies = new[] { typeof(GameScenes).Assembly },
    }).Start("Fixture");

    public static AudioSource Sound(SceneObject on, string clip)
    {
        var s = on.AddComponent<AudioSource>();
        s.Clip = Resources.Clip(clip);
        return s;
    }
}
