namespace Brightward.Engine;

/// <summary>A number of particles emitted at once at a time of the system's cycle (count picked in Min..Max).</summary>
public readonly record struct ParticleBurst(float Time, int Min, int Max)
{
    public ParticleBurst(float time, int count) : this(time, count, count) { }
}
