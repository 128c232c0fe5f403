using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>The ward's start scene: its title for 3 s, then the scene after the first.</summary>
public static class BrumwickStart
{
    public static void Build()
    {
        WardParts.Screen("Brumwick Ward", 40, 96);
        new SceneObject("StartingSceneManager").AddComponent<StartingSceneManager>();
    }
}
