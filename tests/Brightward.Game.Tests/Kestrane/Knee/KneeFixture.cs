using Brightward.Engine;

namespace Brightward.Game.Tests.Kestrane.Knee;

/// <summary>Starts a small scene of knee tools built by a test, on the game's own set-up.</summary>
internal static class KneeFixture
{
    public static Driver Start(string scene, Action build)
    {
        var game = GameScenes.Setup();
        var setup = new GameSetup
        {
            Scenes = new SceneRegistry().Add(scene, build),
            Seed = game.Seed,
            Identifier = game.Identifier,
            GameAssemblies = game.GameAssemblies,
        };
        return new Driver(setup).Start(scene);
    }
}
