namespace Brightward.Engine;

/// <summary>
/// Interface toolkit tweener: runs a value between a from and a to while enabled, keeping a factor 0..1
/// and a direction. Once: at the end it disables itself and fires <see cref="OnFinished"/>.
/// </summary>
public abstract class Tweener : Animated
{
    private float factor;
    private float delayLeft;

    /// <summary>Seconds from one end to the other.</summary>
    public float Duration { get; set; } = 1f;
    /// <summary>Seconds to wait each time the tweener is enabled, before it moves.</summary>
    public float Delay { get; set; }
    public TweenStyle Style { get; set; } = TweenStyle.Once;
    /// <summary>Runs in real time, unaffected by the game's time scale.</summary>
    public bool IgnoreTimeScale { get; set; }
    /// <summary>Called when a Once tweener reaches its end.</summary>
    public EventList OnFinished { get; } = new();

    /// <summary>Position between from (0) and to (1); setting it applies the value at once.</summary>
    public float Factor { get => factor; set { factor = Math.Clamp(value, 0f, 1f); Sample(factor); } }

    /// <summary>True while it runs towards "to".</summary>
    public bool Forward { get; private set; } = true;

    /// <summary>Runs towards "to" from the current factor, and enables the tweener.</summary>
    public void PlayForward() => Play(true);

    /// <summary>Runs back towards "from" from the current factor, and enables the tweener.</summary>
    public void PlayReverse() => Play(false);

    /// <summary>Sets the direction and enables the tweener; it continues from the current factor.</summary>
    public void Play(bool forward)
    {
        Forward = forward;
        Enabled = true;
    }

    /// <summary>Puts the factor at the start of the current direction and applies that value.</summary>
    public void ResetToBeginning()
    {
        delayLeft = Delay;
        Factor = Forward ? 0f : 1f;
    }

    /// <summary>Applies the value for a factor.</summary>
    protected abstract void Sample(float factor);

    protected internal override void OnEnable() => delayLeft = Delay;

    // A copied object keeps the calls bound to its tweener's finished list.
    internal override void CopyFrom(Component source) => OnFinished.CopyFrom(((Tweener)source).OnFinished);

    protected internal override void Animate()
    {
        if (destroyPending) return;
        float dt = IgnoreTimeScale ? Host.Time.UnscaledDeltaTime : Host.Time.DeltaTime;
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f) return;
            dt = -delayLeft;
            delayLeft = 0f;
        }
        float step = Duration > 0f ? dt / Duration : 1f;
        float f = factor + (Forward ? step : -step);
        switch (Style)
        {
            case TweenStyle.Once:
                if (Forward ? f >= 1f : f <= 0f)
                {
                    factor = Math.Clamp(f, 0f, 1f);
                    Sample(factor);
                    Enabled = false;
                    OnFinished.Invoke();
                    return;
                }
                break;
            case TweenStyle.Loop:
                if (f > 1f) f -= MathF.Floor(f);
                else if (f < 0f) f -= MathF.Floor(f);
                break;
            case TweenStyle.PingPong:
                if (f > 1f) { f = MathF.Max(0f, 2f - f); Forward = false; }
                else if (f < 0f) { f = MathF.Min(1f, -f); Forward = true; }
                break;
        }
        factor = f;
        Sample(factor);
    }
}
