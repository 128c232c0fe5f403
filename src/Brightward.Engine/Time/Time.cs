/*
 * Reads the clock of whichever host is current at the moment of the call and holds no time itself.
 * TimeScale is the one value scripts can set, and Clock turns a negative one into 0.
 */
namespace Brightward.Engine;

/// <summary>The running host's clock, for game scripts.</summary>
public static class Time
{
    public static float DeltaTime => GameHost.Current.Time.DeltaTime;
    public static float UnscaledDeltaTime => GameHost.Current.Time.UnscaledDeltaTime;
    public static float GameTime => GameHost.Current.Time.GameTime;
    public static float RealTime => GameHost.Current.Time.RealTime;
    public static long FrameCount => GameHost.Current.Time.FrameCount;
    public static float TimeScale
    {
        get => GameHost.Current.Time.TimeScale;
        set => GameHost.Current.Time.TimeScale = value;
    }
}
