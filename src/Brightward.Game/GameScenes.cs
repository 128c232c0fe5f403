using Brightward.Engine;

namespace Brightward.Game;

/// <summary>The game's scene list in build order (each module's shell, then its levels from the catalogue), and the
/// set-up a host starts with.</summary>
public static class GameScenes
{
    /// <summary>Every scene of the game; index 0 is the first scene.</summary>
    public static SceneRegistry Registry()
    {
        var r = new SceneRegistry();
        r.Add("Splash", Scenes.Orvella.Splash.Build);
        // Orvella shell: the main menu must stay at index 1 (the splash moves on to it), the level map at 2.
        r.Add("Mainmenu", Scenes.Orvella.Mainmenu.Build);
        r.Add("SelectionScreen", Scenes.Orvella.SelectionScreen.Build);
        LevelCatalogue.AddTo(r, GameModule.Orvella);
        // Kestrane module
        r.Add("MainMenu", Scenes.Kestrane.MainMenu.Build);
        r.Add("KestraneSplash", Scenes.Kestrane.KestraneSplash.Build);
        r.Add("_SelectionScreen_Hospital", Scenes.Kestrane._SelectionScreen_Hospital.Build);
        LevelCatalogue.AddTo(r, GameModule.Kestrane);
        // Brumwick ward
        r.Add("BrumwickStart", Scenes.Brumwick.BrumwickStart.Build);
        r.Add("BrumwickSplash", Scenes.Brumwick.BrumwickSplash.Build);
        r.Add("SelectionScene", Scenes.Brumwick.SelectionScene.Build);
        LevelCatalogue.AddTo(r, GameModule.Brumwick);
        return r;
    }

    /// <summary>A host set-up for the whole game with the given store and log.</summary>
    public static GameSetup Setup(PrefStore? prefs = null, LogBook? log = null, int seed = 1) => new()
    {
        Scenes = Registry(),
        Prefs = prefs,
        Log = log,
        Seed = seed,
        Identifier = "com.brightward.surgery",
        GameAssemblies = new[] { typeof(GameScenes).Assembly },
    };
}
