namespace Brightward.Engine;

/// <summary>Attack, decay, sustain, release; curved segments so sounds fade softly.</summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    // Below these, a start or stop is heard as a click.
    internal const double MinAttack = 0.002;
    internal const double MinRelease = 0.005;

    internal double SafeAttack => Math.Max(Attack, MinAttack);
    internal double SafeRelease => Math.Max(Release, MinRelease);

    /// <summary>Level at time t after note-on, for a note held for the given seconds.</summary>
    internal double Level(double t, double hold)
    {
        if (t < hold) return HeldLevel(t);
        double r = t - hold;
        double release = SafeRelease;
        if (r >= release) return 0;
        double x = 1 - r / release;
        return HeldLevel(hold) * x * x;
    }

    private double HeldLevel(double t)
    {
        double attack = SafeAttack;
        if (t < attack)
        {
            // Mirrors the release curve, so a loop's wrapped tail and its attack cross-fade to a steady level.
            double a = 1 - t / attack;
            return 1 - a * a;
        }
        t -= attack;
        if (Decay <= 0 || t >= Decay) return Sustain;
        double x = 1 - t / Decay;
        return Sustain + (1 - Sustain) * x * x;
    }
}
