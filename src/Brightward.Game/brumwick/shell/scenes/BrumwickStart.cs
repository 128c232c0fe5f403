using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>The ward's start scene: its title for 3 s, then the scene after the first.</summary>
public static class BrumwickStart
{
    public static void Build()
    {
        var c = WardParts.Screen("Brumwick Ward", 40, 96);
        WardParts.Window(c, new Vector3(330, 220, 0), 250);
        WardParts.Sign(c, new Vector3(-340, 220, 0), 120);
        new SceneObject("StartingSceneManager").AddComponent<StartingSceneManager>();
    }
}
