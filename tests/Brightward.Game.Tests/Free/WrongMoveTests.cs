namespace Brightward.Game.Tests.Free;

public static class WrongMovePlay
{
    /// <summary>Plays the level's steps with a seed's wrong moves before their presses; the failure names the seed.</summary>
    public static void WithWrongMoves(string scene, int seed)
    {
        var level = Level.Named(scene);
        var record = PressRecord.Of(level);
        var d = level.Start();
        var moves = new WrongMoves(d, record, seed);
        d.BeforePress = moves.Before;
        try
        {
            using (Sides.Shuffled(seed)) level.Play(d);
        }
        catch (Exception e)
        {
            throw new Exception($"{scene} with the wrong moves of seed {seed} failed after: {moves.Recent}", e);
        }
        d.BeforePress = null;
        FreePlay.NoErrors(d, $"{scene}, seed {seed}");
    }

    /// <summary>Plays the level's steps with two quick taps on each tool before the press that drags it (what the play only
    /// taps is left alone), a pause, then the step as before.</summary>
    public static void WithQuickTaps(string scene)
    {
        var level = Level.Named(scene);
        var record = PressRecord.Of(level);
        var d = level.Start();
        string last = "nothing yet";
        d.BeforePress = at =>
        {
            if (d.ObjectAt(at) is not { } tool || record.Tapped.Contains(tool.Name)) return at;
            last = tool.Name + " at " + d.Host.Time.GameTime.ToString("0.00");
            d.TapAt(at).TapAt(at).Seconds(0.6f);
            // Back in its place (a tool the taps sent home), it takes the press again.
            for (int f = 0; f < 90 && d.ObjectAt(at)?.Name != tool.Name; f++) d.Frames(1);
            // Tapped on its way home, it has landed elsewhere: the finger follows it there.
            return d.ObjectAt(at)?.Name == tool.Name ? at : ChildAim.PressPoint(d, tool);
        };
        try { level.Play(d); }
        catch (Exception e) { throw new Exception($"{scene} with quick taps failed after tapping {last}", e); }
        d.BeforePress = null;
        FreePlay.NoErrors(d, scene + " with quick taps");
    }
}

public partial class KestraneFreePlayTests
{
    [Theory]
    [MemberData(nameof(Levels))]
    public void Wrong_moves_before_each_step_still_reach_the_end(string scene)
    {
        foreach (var seed in new[] { 1, 2, 3 }) WrongMovePlay.WithWrongMoves(scene, seed);
    }
}

public partial class WardFreePlayTests
{
    [Theory]
    [MemberData(nameof(Levels))]
    public void Wrong_moves_before_each_step_still_reach_the_end(string scene)
    {
        foreach (var seed in new[] { 1, 2, 3 }) WrongMovePlay.WithWrongMoves(scene, seed);
    }
}

public partial class OrvellaFreePlayTests
{
    [Theory]
    [MemberData(nameof(Levels))]
    public void Wrong_moves_before_each_step_still_reach_the_end(string scene)
    {
        foreach (var seed in new[] { 1, 2, 3 }) WrongMovePlay.WithWrongMoves(scene, seed);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Quick_taps_on_each_tool_before_its_step_still_reach_the_end(string scene) => WrongMovePlay.WithQuickTaps(scene);
}
