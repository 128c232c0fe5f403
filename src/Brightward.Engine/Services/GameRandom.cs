namespace Brightward.Engine;

/// <summary>Seeded random numbers of one host.</summary>
public sealed class GameRandom(int seed)
{
    private readonly Random rng = new(seed);

    /// <summary>Integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : rng.Next(min, maxExclusive);

    /// <summary>Real number in [min, max].</summary>
    public float Range(float min, float max) => min + (float)rng.NextDouble() * (max - min);

    /// <summary>Real number in [0, 1].</summary>
    public float Value => (float)rng.NextDouble();
}
