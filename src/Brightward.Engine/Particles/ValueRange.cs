namespace Brightward.Engine;

/// <summary>A number picked at random between two bounds (equal bounds: a constant); a float or a pair converts.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public static implicit operator ValueRange(float value) => new(value, value);

    public static implicit operator ValueRange((float min, float max) r) => new(r.min, r.max);

    internal float Pick(GameRandom rng) => Min == Max ? Min : rng.Range(Min, Max);
}
