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
}
