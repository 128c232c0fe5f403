using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The ward's own road: the first ward case picked on the level map in a run passes through the ward's start,
/// splash and case selection, which offers the picked case.</summary>
public static class WardEntrance
{
    public const string StartScene = "BrumwickStart";
    /// <summary>The scene after the ward's start scene in the ward's own order.</summary>
    public const string SplashScene = "BrumwickSplash";
    public const string SelectionScene = "SelectionScene";

    private static bool seen;
    private static string held = "";

    /// <summary>Opens a ward case picked on the level map; the first one in a run goes the ward's road first.</summary>
    public static void Open(string caseScene)
    {
        if (seen)
        {
            Engine.Scenes.Load(caseScene);
            return;
        }
        seen = true;
        held = caseScene;
        Engine.Scenes.Load(StartScene);
    }

    /// <summary>A case picked on a ward list: its end unlocks the map entry after this case's own, not after whatever the map picked last.</summary>
    public static void Picked(string caseScene)
    {
        var level = Case(caseScene);
        if (level != null) GameProgress.PlayingMapNumber = level.MapNumber;
    }

    /// <summary>True for the ward's own scenes: its start, splash, case selection and cases.</summary>
    public static bool IsWardScene(string scene) =>
        scene is StartScene or SplashScene or SelectionScene || Case(scene) != null;

    /// <summary>The level map number of the first ward case.</summary>
    public static readonly int FirstMapNumber = LevelCatalogue.FirstMapNumber(GameModule.Brumwick);

    private static LevelEntry? Case(string scene)
    {
        var level = LevelCatalogue.Named(scene);
        return level?.Module == GameModule.Brumwick ? level : null;
    }

    /// <summary>The case picked on the map that the ward's road still has to open, once; empty when there is none.</summary>
    public static string TakeHeld()
    {
        string h = held;
        held = "";
        return h;
    }
}
