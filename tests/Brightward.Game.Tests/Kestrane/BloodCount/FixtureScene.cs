using Brightward.Engine;

namespace Brightward.Game.Tests.Kestrane.BloodCount;

/// <summary>Starts a small test scene under a chosen scene name, with the game's own set-up and a bare "MainMenu".</summary>
public static class FixtureScene
{
    public static Driver Start(string scene, Action build)
    {
        var game = GameScenes.Setup();
        var setup = new GameSetup
        {
            Scenes = new SceneRegistry().Add(scene, build).Add("MainMenu", () => { }),
            Seed = game.Seed,
            Identifier = game.Identifier,
            GameAssemblies = game.GameAssemblies,
        };
        return new Driver(setup).Start(scene);
    }
}
