namespace Brightward.Engine;

/// <summary>Frame time, time scale, game time and real time of one host.</summary>
public sealed class Clock
{
    private float timeScale = 1f;

    /// <summary>Game seconds of the current frame (0 while frozen).</summary>
    public float DeltaTime { get; private set; }
    /// <summary>Real seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }
    internal double GameTimeD { get; private set; }
    internal double RealTimeD { get; private set; }
    /// <summary>Game seconds since the host started.</summary>
    public float GameTime => (float)GameTimeD;
    /// <summary>Real seconds since the host started.</summary>
    public float RealTime => (float)RealTimeD;
    public long FrameCount { get; private set; }

    /// <summary>Speed of game time; 0 freezes it.</summary>
    public float TimeScale { get => timeScale; set => timeScale = value < 0 ? 0 : value; }

    internal void Advance(double realSeconds)
    {
        if (realSeconds < 0) realSeconds = 0;
        if (realSeconds > 0.25) realSeconds = 0.25; // a stall must not jump the game forward
        FrameCount++;
        UnscaledDeltaTime = (float)realSeconds;
        RealTimeD += realSeconds;
        double game = realSeconds * timeScale;
        DeltaTime = (float)game;
        GameTimeD += game;
    }
}
