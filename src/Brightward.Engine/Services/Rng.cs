namespace Brightward.Engine;

/// <summary>The running host's random numbers, for game scripts.</summary>
public static class Rng
{
    public static int Range(int min, int maxExclusive) => GameHost.Current.Random.Range(min, maxExclusive);
    public static float Range(float min, float max) => GameHost.Current.Random.Range(min, max);
    public static float Value => GameHost.Current.Random.Value;
}
