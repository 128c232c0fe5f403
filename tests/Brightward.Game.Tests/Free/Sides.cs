namespace Brightward.Game.Tests.Free;

/// <summary>The order in which a play takes a step's sides, where the level lets them come in any order: as written, or,
/// in a play with wrong moves, as the seed turns them.</summary>
public static class Sides
{
    [ThreadStatic] private static Random? turn;

    /// <summary>Sides come in the seed's order until the returned scope ends.</summary>
    public static IDisposable Shuffled(int seed)
    {
        turn = new Random(seed * 7919);
        return new Scope();
    }

    public static string[] InAnyOrder(params string[] sides)
    {
        if (turn == null) return sides;
        var order = (string[])sides.Clone();
        turn.Shuffle(order);
        return order;
    }

    private sealed class Scope : IDisposable
    {
        public void Dispose() => turn = null;
    }
}
