using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The module's entrance: the first hand-over from the level map in a run opens the splash first.</summary>
public class KestraneEntrance : Behaviour
{
    public const string SplashScene = "KestraneSplash";
    public const string SelectionScene = "_SelectionScreen_Hospital";

    private static bool seen;
    private static int held;

    protected override void Awake()
    {
        if (SelectionManager._level <= 0 || seen) return;
        seen = true;
        held = SelectionManager._level;
        SelectionManager._level = 0;
        Brightward.Engine.Scenes.Load(SplashScene);
    }

    /// <summary>The splash's play button: on to the selection screen, which hands over the level picked on the map.</summary>
    public static void Continue()
    {
        seen = true;
        SelectionManager._level = held;
        held = 0;
        Brightward.Engine.Scenes.Load(SelectionScene);
    }
}
