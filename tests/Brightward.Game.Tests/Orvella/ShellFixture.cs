using Brightward.Engine;

namespace Brightward.Game.Tests.Orvella;

/// <summary>Small scenes built in a test, run on the headless host next to the game's own scenes.</summary>
internal static class ShellFixture
{
    /// <summary>A driver whose scene list is the game's plus "Fixture" (built by the action) and "Other" (empty).</summary>
    internal static Driver Run(Action build, PrefStore? prefs = null)
    {
        var setup = GameScenes.Setup(prefs);
        setup.Scenes.Add("Fixture", build).Add("Other", () => { });
        return new Driver(setup).Start("Fixture");
    }

    /// <summary>A full-screen image on a canvas of its own.</summary>
    internal static Image Image(string name, bool enabled = true)
    {
        var canvas = Canvas.Make(name + "Canvas");
        var o = SceneObject.Ui(name, canvas.Transform);
        o.Rect!.Stretch();
        var img = o.AddComponent<Image>();
        img.Enabled = enabled;
        return img;
    }
}
