/*
 * Maps linear progress to a curve, one formula per ease type, for tweens to mix their start and
 * end values with. Evaluate first settles both ends, then picks the formula, so the formulas only
 * see t strictly between 0 and 1. The helpers are pure functions and no state is kept, so calls
 * may come in any order. Results can leave 0..1 in between: spring at t = 1/3 gives 1 + 8/27,
 * about 1.296.
 */
namespace Brightward.Engine;

/// <summary>The ease curves: progress 0..1 in, eased progress out (exactly 0 at 0 and 1 at 1).</summary>
public static class Ease
{
    private const float Pi = MathF.PI;
    private const float Back = 1.70158f;          // overshoot of about 10 %
    /// <summary>
    /// Larger overshoot for the in-out curve, about 2.595, as each of its halves covers only half
    /// the distance.
    /// </summary>
    private const float BackInOut = Back * 1.525f;

    /// <summary>Eased progress for t in 0..1; values outside are clamped.</summary>
    public static float Evaluate(EaseType type, float t)
    {
        // Written as a negated test so that NaN also gives 0.
        if (!(t > 0f)) return 0f;
        // Some formulas only come near their ends: easeInExpo would give 2^-10 at t = 0, so the
        // two early returns keep the ends exact.
        if (t >= 1f) return 1f;
        // In-out types join two scaled halves at 0.5: easeInOutQuad gives 0.125 at 0.25 and 0.875
        // at 0.75. A value outside the enum falls back to linear.
        return type switch
        {
            EaseType.linear => t,
            EaseType.spring => 1f - Cube(1f - t) * MathF.Cos(3f * Pi * t),
            EaseType.easeInQuad => t * t,
            EaseType.easeOutQuad => 1f - Sq(1f - t),
            EaseType.easeInOutQuad => t < 0.5f ? 2f * t * t : 1f - Sq(-2f * t + 2f) / 2f,
            EaseType.easeInCubic => Cube(t),
            EaseType.easeOutCubic => 1f - Cube(1f - t),
            EaseType.easeInOutCubic => t < 0.5f ? 4f * Cube(t) : 1f - Cube(-2f * t + 2f) / 2f,
            EaseType.easeInQuart => Sq(Sq(t)),
            EaseType.easeOutQuart => 1f - Sq(Sq(1f - t)),
            EaseType.easeInOutQuart => t < 0.5f ? 8f * Sq(Sq(t)) : 1f - Sq(Sq(-2f * t + 2f)) / 2f,
            EaseType.easeInQuint => Sq(Sq(t)) * t,
            EaseType.easeOutQuint => 1f - Sq(Sq(1f - t)) * (1f - t),
            EaseType.easeInOutQuint => t < 0.5f ? 16f * Sq(Sq(t)) * t : 1f - MathF.Pow(-2f * t + 2f, 5f) / 2f,
            EaseType.easeInSine => 1f - MathF.Cos(t * Pi / 2f),
            EaseType.easeOutSine => MathF.Sin(t * Pi / 2f),
            EaseType.easeInOutSine => -(MathF.Cos(Pi * t) - 1f) / 2f,
            EaseType.easeInExpo => MathF.Pow(2f, 10f * t - 10f),
            EaseType.easeOutExpo => 1f - MathF.Pow(2f, -10f * t),
            EaseType.easeInOutExpo => t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
            EaseType.easeInCirc => 1f - MathF.Sqrt(1f - t * t),
            EaseType.easeOutCirc => MathF.Sqrt(1f - Sq(t - 1f)),
            EaseType.easeInOutCirc => t < 0.5f ? (1f - MathF.Sqrt(1f - Sq(2f * t))) / 2f : (MathF.Sqrt(1f - Sq(-2f * t + 2f)) + 1f) / 2f,
            EaseType.easeInBack => (Back + 1f) * Cube(t) - Back * t * t,
            EaseType.easeOutBack => 1f + (Back + 1f) * Cube(t - 1f) + Back * Sq(t - 1f),
            EaseType.easeInOutBack => t < 0.5f
                ? Sq(2f * t) * ((BackInOut + 1f) * 2f * t - BackInOut) / 2f
                : (Sq(2f * t - 2f) * ((BackInOut + 1f) * (t * 2f - 2f) + BackInOut) + 2f) / 2f,
            EaseType.easeInElastic => -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * (2f * Pi / 3f)),
            EaseType.easeOutElastic => MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * Pi / 3f)) + 1f,
            EaseType.easeInOutElastic => t < 0.5f
                ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * (2f * Pi / 4.5f))) / 2f
                : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * (2f * Pi / 4.5f)) / 2f + 1f,
            EaseType.easeInBounce => 1f - BounceOut(1f - t),
            EaseType.easeOutBounce => BounceOut(t),
            EaseType.easeInOutBounce => t < 0.5f ? (1f - BounceOut(1f - 2f * t)) / 2f : (1f + BounceOut(2f * t - 1f)) / 2f,
            _ => t,
        };
    }

    /// <summary>Ease type by its name as tables write it ("easeOutBack"), case-insensitive.</summary>
    public static bool TryParse(string? name, out EaseType type) =>
        Enum.TryParse(name?.Trim(), ignoreCase: true, out type) && Enum.IsDefined(type);

    // Four falling arcs, each a parabola touching 1.
    private static float BounceOut(float t)
    {
        // n is d squared, so the first arc reaches 1 at t = 1/d. Later arcs shift t to their own
        // middle and add their lowest height: t = 0.5 lies in the second, is 0.125/d from its
        // middle, and gives 0.015625 + 0.75 = 0.765625.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    private static float Sq(float x) => x * x;
    private static float Cube(float x) => x * x * x;
}
