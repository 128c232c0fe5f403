using System.Collections.Concurrent;

namespace Brightward.Engine;

/// <summary>Yield: wait N seconds of game time.</summary>
public sealed class WaitSeconds(float seconds)
{
    private static readonly ConcurrentDictionary<float, WaitSeconds> shared = new();

    public float Seconds { get; } = seconds;

    /// <summary>One shared wait per length (a wait is only read when yielded), so a routine that waits in a loop
    /// allocates nothing. For fixed lengths: every length asked for is kept.</summary>
    public static WaitSeconds Of(float seconds) => shared.GetOrAdd(seconds, static s => new WaitSeconds(s));
}

/// <summary>Yield: wait N seconds of real time (ignores the time scale).</summary>
public sealed class WaitRealSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yield: wait until a condition holds (checked once a frame).</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Yield: wait while a condition holds.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
