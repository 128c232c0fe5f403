using Brightward.Engine;

namespace Brightward.Game.Tests.Free;

/// <summary>Playing levels the way children do: a level's own steps with wrong moves in between, and levels played again
/// in the same run after each way out. An error in the log (a failed frame, a failed call) fails the play.</summary>
public static class FreePlay
{
    /// <summary>Fails when the log holds an error line.</summary>
    public static void NoErrors(Driver d, string what)
    {
        var errors = d.Log.Lines.Where(l => l.Level >= LogLevel.Error).Select(l => l.Text).ToList();
        Assert.True(errors.Count == 0, $"{what}: errors in the log:\n{string.Join("\n", errors.Take(3))}");
    }

    /// <summary>Stops a play part of the way through, before a press of its steps.</summary>
    private sealed class Interrupted : Exception;

    /// <summary>Plays the level once: to its end, or up to a way out's midway press.</summary>
    public static void Play(Level level, Driver d, WayOut way)
    {
        if (way.Midway == 0)
        {
            level.Play(d);
            return;
        }
        int presses = 0;
        d.BeforePress = at => ++presses == way.Midway ? throw new Interrupted() : at;
        try { level.Play(d); }
        catch (Interrupted) { }
        catch (System.Reflection.TargetInvocationException e) when (e.InnerException is Interrupted) { }
        finally { d.BeforePress = null; }
        Assert.True(presses >= way.Midway, $"{level.Scene} ended before press {way.Midway}");
        d.Release();
    }

    /// <summary>Leaves the level through a way out and runs until another scene is open; that scene's name.</summary>
    public static string Leave(Level level, Driver d, WayOut way)
    {
        foreach (var name in way.Taps)
        {
            d.Until(() => Shown(d, name) != null, 8, $"{name} to leave {level.Scene} ({way.Name})");
            d.Seconds(0.3f).Tap(Shown(d, name)!).Seconds(1.2f);
            // The ward's bar keeps its state across scenes: one left open folds at the first tap here.
            if (name == "SettingsButton" && d.Prefs.GetInt("Setting") == 0) d.Tap(Shown(d, name)!).Seconds(1.2f);
        }
        d.Until(() => d.Host.Scenes.ActiveName != level.Scene, 8, $"out of {level.Scene} ({way.Name})");
        return d.Host.Scenes.ActiveName;
    }

    /// <summary>An active object of that name that takes a tap now (a button must be interactable), or null.</summary>
    public static SceneObject? Shown(Driver d, string name)
    {
        var button = d.ActiveComponents<Button>().FirstOrDefault(b => b.Object.Name == name);
        if (button != null) return button.Interactable ? button.Object : null;
        return d.FindAny(name) is { ActiveInHierarchy: true } o ? o : null;
    }

    /// <summary>Plays the level in one run after each of its ways out in turn, and once more after the first; each way out
    /// must lead where it led before and every play must reach the level's end.</summary>
    public static void Replays(string scene)
    {
        var level = Level.Named(scene);
        var d = level.Start();
        var landed = new Dictionary<string, string>();
        var ways = level.WaysOut.Append(level.WaysOut[0]).ToList();
        for (int i = 0; i < ways.Count; i++)
        {
            var way = ways[i];
            if (i > 0) level.Again(d);
            d.Log.Clear(); // a play's own checks count the lines of its own play
            try
            {
                Play(level, d, way);
            }
            catch (Exception e)
            {
                throw new Exception($"{scene}, play {i + 1} (after leaving by {(i > 0 ? ways[i - 1].Name : "nothing")}) failed", e);
            }
            var to = Leave(level, d, way);
            if (landed.TryGetValue(way.Name, out var before)) Assert.Equal(before, to);
            landed[way.Name] = to;
            NoErrors(d, $"{scene}, play {i + 1} left by {way.Name}");
        }
    }
}
