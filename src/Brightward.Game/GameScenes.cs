using Brightward.Engine;

namespace Brightward.Game;

/// <summary>The game's scene list in build order, and the set-up a host starts with.</summary>
public static class GameScenes
{
    /// <summary>Every scene of the game; index 0 is the first scene.</summary>
    public static SceneRegistry Registry()
    {
        var r = new SceneRegistry();
        r.Add("Splash", Scenes.App.Splash.Build);
        // Orvella shell: the main menu must stay at index 1 (the splash moves on to it), the level map at 2.
        r.Add("Mainmenu", Scenes.Orvella.Mainmenu.Build);
        r.Add("SelectionScreen", Scenes.Orvella.SelectionScreen.Build);
        r.Add("Scene0", Scenes.Orvella.Scene0.Build);
        r.Add("Scene1", Scenes.Orvella.Scene1.Build);
        r.Add("Scene2", Scenes.Orvella.Scene2.Build);
        r.Add("Scene3", Scenes.Orvella.Scene3.Build);
        r.Add("Scene4", Scenes.Orvella.Scene4.Build);
        r.Add("Scene5", Scenes.Orvella.Scene5.Build);
        // Kestrane module
        r.Add("MainMenu", Scenes.Kestrane.MainMenu.Build);
        r.Add("KestraneSplash", Scenes.Kestrane.KestraneSplash.Build);
        r.Add("_SelectionScreen_Hospital", Scenes.Kestrane._SelectionScreen_Hospital.Build);
        r.Add("Asthma", Scenes.Kestrane.Asthma.Build);
        r.Add("Eye", Scenes.Kestrane.Eye.Build);
        r.Add("Head", Scenes.Kestrane.Head.Build);
        r.Add("Knee", Scenes.Kestrane.Knee.Build);
        r.Add("Ribcage", Scenes.Kestrane.Ribcage.Build);
        r.Add("Stomach", Scenes.Kestrane.Stomach.Build);
        r.Add("BloodCount", Scenes.Kestrane.BloodCount.Build);
        r.Add("Throat", Scenes.Kestrane.Throat.Build);
        // Brumwick ward
        r.Add("BrumwickStart", Scenes.Brumwick.BrumwickStart.Build);
        r.Add("BrumwickSplash", Scenes.Brumwick.BrumwickSplash.Build);
        r.Add("SelectionScene", Scenes.Brumwick.SelectionScene.Build);
        r.Add("HeadCase", Scenes.Brumwick.HeadCase.Build);
        r.Add("EarCase", Scenes.Brumwick.EarCase.Build);
        r.Add("KneeCase", Scenes.Brumwick.KneeCase.Build);
        r.Add("FingerCase", Scenes.Brumwick.FingerCase.Build);
        r.Add("ArmCase", Scenes.Brumwick.ArmCase.Build);
        r.Add("EyeCase", Scenes.Brumwick.EyeCase.Build);
        r.Add("LipCase", Scenes.Brumwick.LipCase.Build);
        r.Add("ShoulderCase", Scenes.Brumwick.ShoulderCase.Build);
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
