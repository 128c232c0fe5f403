/*
 * Renders a voice sample by sample: a noise generator or one or two oscillators, then the band
 * filters, then envelope, gain and tremolo, and adds the result to what the buffer already holds.
 * All running state is local to Render, so voices do not affect each other except by summing.
 * Phases are counted in cycles, 0..1, rather than radians. Wave shapes the oscillators with help
 * from Blep, while Sweep and OnePole supply the filter coefficients.
 */
namespace Brightward.Engine;

/// <summary>Adds one voice into a sample buffer.</summary>
internal static class VoiceRenderer
{
    private const double TwoPi = Math.PI * 2;
    private const int FilterUpdate = 32; // samples between coefficient updates of a sweeping filter

    internal static void Render(SoundVoice v, float[] buffer, int sampleRate, bool wrap)
    {
        int n = buffer.Length;
        if (n == 0 || v.Gain <= 0) return;
        double sr = sampleRate;
        int start = (int)Math.Round(v.Start * sr);
        // Includes the release, which follows the held time.
        int count = (int)Math.Ceiling((v.Hold + v.Envelope.SafeRelease) * sr);
        if (!wrap)
        {
            if (start >= n) return;
            // Without wrap the tail is cut at the buffer's end, so the modulo at the bottom of the
            // loop never applies.
            count = Math.Min(count, n - start);
        }
        if (count <= 0) return;

        double nyquist = sr * 0.45;
        // A glide of 0 spreads the sweep over the held time, but at least one sample, so the
        // divisions by sweepSamples hold.
        double sweepTime = v.Glide > 0 ? v.Glide : Math.Max(v.Hold, 1.0 / sr);
        int sweepSamples = Math.Max(1, (int)Math.Round(sweepTime * sr));

        // Pitch: multiply by a fixed ratio each sample until the glide ends.
        double freq = v.Freq;
        // The ratio is the sweepSamples-th root of the whole interval, so the pitch moves evenly
        // in semitones. From 440 to 880 Hz over 4800 samples it is 2^(1/4800).
        double freqRatio = 1;
        if (!v.IsNoise && v.FreqTo > 0 && v.FreqTo != v.Freq)
            freqRatio = Math.Pow(v.FreqTo / v.Freq, 1.0 / sweepSamples);
        double detune = Math.Pow(2, v.DetuneCents / 1200);
        bool hasDetune = v.DetuneCents != 0;
        // The second oscillator starts at another phase, so the detuned pair does not begin in
        // step.
        double phase = 0, phase2 = 0.37, fmPhase = 0;
        // Turns semitones into a relative frequency change by a linear approximation: 1 semitone
        // gives 0.0578, where the exact ratio is 0.0595.
        double vibPhase = 0, vibStep = v.VibratoRate / sr, vibAmount = v.VibratoDepth * Math.Log(2) / 12;
        double tremPhase = 0, tremStep = v.TremoloRate / sr;
        double duty = Math.Clamp(v.Duty, 0.05, 0.95);

        // Band: two one-pole high-passes at the low edge, two low-passes at the high edge.
        bool sweepsLow = v.BandLowTo >= 0, sweepsHigh = v.BandHighTo >= 0;
        bool hasLow = v.BandLow > 0 || (sweepsLow && v.BandLowTo > 0);
        bool hasHigh = v.BandHigh > 0 || (sweepsHigh && v.BandHighTo > 0);
        double lowFrom = v.BandLow, lowTo = sweepsLow ? v.BandLowTo : v.BandLow;
        // An open high edge is replaced by the nyquist limit, so that a sweep from or to "open"
        // has a real frequency to work with.
        double highFrom = v.BandHigh > 0 ? v.BandHigh : nyquist, highTo = sweepsHigh ? (v.BandHighTo > 0 ? v.BandHighTo : nyquist) : highFrom;
        double hp1 = 0, hp2 = 0, lp1 = 0, lp2 = 0, aLow = 0, aHigh = 1;

        // A xorshift generator stays at zero once it is zero, so a zero seed is replaced.
        uint rng = v.Seed == 0 ? 0x9E3779B9u : v.Seed;
        double p0 = 0, p1 = 0, p2 = 0, p3 = 0, p4 = 0, p5 = 0, p6 = 0, brown = 0;

        double gain = v.Gain;
        Envelope env = v.Envelope;
        double hold = v.Hold;
        double invSr = 1 / sr;
        // Divided by 2π because the modulation is added to a phase in cycles.
        double fmDepth = v.FmIndex / TwoPi, tremDepth = v.TremoloDepth;

        for (int i = 0; i < count; i++)
        {
            // True at i = 0, so the coefficients are set before the first sample is filtered.
            // After the sweep x stays at 1.
            if (i % FilterUpdate == 0)
            {
                double x = Math.Min(1.0, (double)i / sweepSamples);
                if (hasLow) aLow = OnePole(Sweep(lowFrom, lowTo, x), sr);
                if (hasHigh) aHigh = OnePole(Math.Min(Sweep(highFrom, highTo, x), nyquist), sr);
            }

            double s;
            if (v.IsNoise)
            {
                rng ^= rng << 13; rng ^= rng >> 17; rng ^= rng << 5;
                double white = (rng / 4294967295.0) * 2 - 1;
                switch (v.Color)
                {
                    case NoiseColor.Pink:
                        // Kellet's filter: close to -3 dB per octave.
                        p0 = 0.99886 * p0 + white * 0.0555179;
                        p1 = 0.99332 * p1 + white * 0.0750759;
                        p2 = 0.96900 * p2 + white * 0.1538520;
                        p3 = 0.86650 * p3 + white * 0.3104856;
                        p4 = 0.55000 * p4 + white * 0.5329522;
                        p5 = -0.7616 * p5 - white * 0.0168980;
                        s = (p0 + p1 + p2 + p3 + p4 + p5 + p6 + white * 0.5362) * 0.11;
                        // Set after s is formed, so this term enters one sample late, as the
                        // filter requires.
                        p6 = white * 0.115926;
                        break;
                    case NoiseColor.Brown:
                        // A leaky sum: dividing by 1.02 lets old values fade, so the level cannot
                        // drift away.
                        brown = (brown + 0.02 * white) / 1.02;
                        s = brown * 3.5;
                        break;
                    default:
                        s = white;
                        break;
                }
            }
            else
            {
                double f = freq;
                if (vibAmount != 0)
                {
                    f *= 1 + vibAmount * SineTable.Sin01(vibPhase);
                    vibPhase += vibStep;
                    if (vibPhase >= 1) vibPhase -= 1;
                }
                // Limits only this sample's pitch; freq itself glides on.
                f = Math.Min(f, nyquist);
                double dt = f / sr;
                double pm = 0;
                if (v.FmIndex != 0)
                {
                    pm = fmDepth * SineTable.Sin01(fmPhase);
                    fmPhase += dt * v.FmRatio;
                    // With a ratio up to 16 the phase may advance several cycles per sample, so
                    // subtracting 1 would not be enough.
                    if (fmPhase >= 1) fmPhase -= Math.Floor(fmPhase);
                }
                s = Wave(v.Wave, phase, pm, dt, duty);
                phase += dt;
                if (phase >= 1) phase -= 1;
                if (hasDetune)
                {
                    double dt2 = Math.Min(dt * detune, 0.45);
                    s = 0.5 * (s + Wave(v.Wave, phase2, pm, dt2, duty));
                    phase2 += dt2;
                    if (phase2 >= 1) phase2 -= 1;
                }
                if (i < sweepSamples) freq *= freqRatio;
            }

            if (hasLow)
            {
                // Each stage tracks the low part and subtracts it, which leaves the high part.
                hp1 += aLow * (s - hp1); s -= hp1;
                hp2 += aLow * (s - hp2); s -= hp2;
            }
            if (hasHigh)
            {
                lp1 += aHigh * (s - lp1);
                lp2 += aHigh * (lp1 - lp2);
                s = lp2;
            }

            double level = env.Level(i * invSr, hold) * gain;
            if (tremStep > 0)
            {
                // The quarter-cycle offset starts tremolo at full level; it dips to 1 - tremDepth
                // half a cycle later.
                level *= 1 - tremDepth * (0.5 - 0.5 * SineTable.Sin01(tremPhase + 0.25));
                tremPhase += tremStep;
                if (tremPhase >= 1) tremPhase -= 1;
            }

            int j = start + i;
            // In a loop the tail lands on the start, going round more than once if the voice
            // outlasts the buffer.
            if (j >= n) j %= n;
            buffer[j] += (float)(s * level);
        }
    }

    private static double Sweep(double from, double to, double x)
    {
        // Moves by equal ratios: halfway from 1000 to 4000 is 2000. An edge at 0 has no ratio, so
        // that case is linear.
        if (from == to) return from;
        if (from <= 0 || to <= 0) return from + (to - from) * x;
        return from * Math.Pow(to / from, x);
    }

    /// <summary>
    /// A cutoff of 0 gives coefficient 0, so a high-pass starting from rest lets everything
    /// through.
    /// </summary>
    private static double OnePole(double cutoff, double sr) =>
        cutoff <= 0 ? 0 : 1 - Math.Exp(-TwoPi * cutoff / sr);

    private static double Wave(Waveform wave, double phase, double pm, double dt, double duty)
    {
        double p = phase + pm;
        if (p >= 1 || p < 0) p -= Math.Floor(p);
        switch (wave)
        {
            case Waveform.Square:
            {
                // Band-limited edges (PolyBLEP) keep squares from sounding harsh.
                double s = p < duty ? 1 : -1;
                s += Blep(p, dt);
                // Shifts the phase so that the falling edge at duty sits at 0, where Blep expects
                // a jump.
                double q = p - duty;
                if (q < 0) q += 1;
                s -= Blep(q, dt);
                return s * 0.7;
            }
            case Waveform.Saw:
                return (2 * p - 1 - Blep(p, dt)) * 0.7;
            case Waveform.Triangle:
                // Has no jump, so it needs no Blep: -1 at phase 0, 1 at 0.5.
                return 1 - 4 * Math.Abs(p - 0.5);
            default:
                return SineTable.Sin01(p);
        }
    }

    /// <summary>
    /// Correction for a jump at phase 0, non-zero only within one sample of it. It nears 1 just
    /// before the jump and is -1 at it, so a square's step from -1 to 1 meets at 0. The two windows
    /// stay apart because dt is at most 0.45.
    /// </summary>
    private static double Blep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
