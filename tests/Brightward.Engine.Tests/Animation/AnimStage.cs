using Brightward.Engine;

namespace Brightward.Engine.Tests;

/// <summary>A headless host running one scene built by the test.</summary>
internal static class AnimStage
{
    public static Driver Run(Action build)
    {
        var d = new Driver(new GameSetup { Scenes = new SceneRegistry().Add("Stage", build) });
        return d.Start("Stage");
    }
}
