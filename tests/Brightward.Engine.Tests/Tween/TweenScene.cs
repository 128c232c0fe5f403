using System.Numerics;

namespace Brightward.Engine.Tests;

/// <summary>A headless host running one scene built by a tween test.</summary>
internal static class TweenScene
{
    public static Driver Run(Action build) =>
        new Driver(new GameSetup { Scenes = new SceneRegistry().Add("Test", build) }).Start("Test");

    /// <summary>A scene with one object named "Box" at the origin.</summary>
    public static Driver WithBox(Action<SceneObject>? setUp = null) => Run(() =>
    {
        var box = new SceneObject("Box");
        setUp?.Invoke(box);
    });

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
