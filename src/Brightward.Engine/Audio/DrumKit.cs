/*
 * Turns a drum name into the one or two synthesized voices that make up a hit. Hit picks the
 * recipe and scales its levels by the given strength, while Tone and Noise fill in the voice and
 * derive its hold time from the envelope. The seed reaches only the noise voices.
 */
namespace Brightward.Engine;

/// <summary>Soft drum sounds for music tracks, built from tones and noise.</summary>
internal static class DrumKit
{
    /// <summary>
    /// Keep in step with the cases in Hit: a name without a case yields no voices and raises no
    /// error.
    /// </summary>
    internal static readonly string[] Names = ["kick", "snare", "hat", "shaker", "wood", "tom"];

    /// <summary>The voices of one hit at the given time and strength.</summary>
    internal static IEnumerable<SoundVoice> Hit(string drum, double start, double gain, uint seed)
    {
        switch (drum)
        {
            case "kick":
                yield return Tone(start, gain * 0.85, Waveform.Sine, 120, 48, 0.1, new Envelope(0.002, 0.24, 0, 0.03));
                break;
            case "snare":
                yield return Noise(start, gain * 0.3, 900, 5000, new Envelope(0.002, 0.14, 0, 0.04), seed);
                yield return Tone(start, gain * 0.25, Waveform.Triangle, 190, 160, 0.05, new Envelope(0.002, 0.08, 0, 0.02));
                break;
            case "hat":
                yield return Noise(start, gain * 0.14, 6500, 0, new Envelope(0.001, 0.045, 0, 0.02), seed);
                break;
            case "shaker":
                yield return Noise(start, gain * 0.13, 3000, 9000, new Envelope(0.015, 0.06, 0, 0.02), seed);
                break;
            case "wood":
                yield return Tone(start, gain * 0.3, Waveform.Sine, 900, 840, 0.03, new Envelope(0.001, 0.06, 0, 0.01));
                break;
            case "tom":
                yield return Tone(start, gain * 0.5, Waveform.Sine, 210, 140, 0.15, new Envelope(0.002, 0.22, 0, 0.04));
                break;
        }
    }

    /// <summary>
    /// Sustain is 0 in these recipes, so holding for attack plus decay lets the sound die down by
    /// itself: the kick holds 0.002 + 0.24 = 0.242 seconds, and its release starts from about
    /// silence.
    /// </summary>
    private static SoundVoice Tone(double start, double gain, Waveform wave, double from, double to, double glide, Envelope env) =>
        new() { Start = start, Hold = env.Attack + env.Decay, Envelope = env, Gain = gain, Wave = wave, Freq = from, FreqTo = to, Glide = glide };

    private static SoundVoice Noise(double start, double gain, double low, double high, Envelope env, uint seed) =>
        new() { Start = start, Hold = env.Attack + env.Decay, Envelope = env, Gain = gain, IsNoise = true, BandLow = low, BandHigh = high, Seed = seed };
}
