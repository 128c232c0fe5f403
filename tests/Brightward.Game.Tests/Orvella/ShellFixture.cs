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

    /// <summary>The whole game from its first scene.</summary>
    internal static Driver Game(PrefStore? prefs = null) => new Driver(GameScenes.Setup(prefs)).Start();

    /// <summary>Answers the parents' consent question and closes an ad card, as a player would, when they are up.</summary>
    internal static Driver Dismiss(this Driver d)
    {
        foreach (var name in new[] { "ConsentYes", "AdCardClose" })
            if (d.FindAny(name) is { ActiveInHierarchy: true } o) d.Tap(o);
        return d;
    }

    /// <summary>Runs to the main menu and clears the overlays of the first run.</summary>
    internal static Driver AtMainMenu(this Driver d) => d.UntilScene("Mainmenu").Seconds(2f).Dismiss();

    /// <summary>Picks a tool up and carries it over several places in turn before letting go.</summary>
    internal static Driver Carry(this Driver d, string tool, params string[] places)
    {
        var from = d.CentreOf(d.Find(tool));
        d.PressAt(from);
        foreach (var place in places)
        {
            var to = d.CentreOf(d.Find(place));
            for (int i = 1; i <= 10; i++) d.MoveTo(System.Numerics.Vector3.Lerp(from, to, i / 10f));
            from = to;
        }
        return d.Release();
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
