namespace Brightward.Engine;

/// <summary>One note of a recipe: a tone or a noise with its envelope, placed in time.</summary>
internal sealed class SoundVoice
{
    internal double Start;
    internal double Hold;
    internal Envelope Envelope = new(0.005, 0, 1, 0.05);
    internal double Gain = 0.5;

    internal bool IsNoise;
    internal Waveform Wave;
    internal NoiseColor Color;
    internal uint Seed = 1;

    internal double Freq = 440;
    internal double FreqTo;      // 0: no glide
    internal double Glide;       // seconds of the pitch/filter sweep; 0: the held time
    internal double Duty = 0.5;
    internal double DetuneCents;
    internal double VibratoRate, VibratoDepth;  // Hz, semitones
    internal double TremoloRate, TremoloDepth;  // Hz, 0..1
    internal double FmRatio, FmIndex;

    internal double BandLow, BandHigh;          // Hz, 0: that side open
    internal double BandLowTo = -1, BandHighTo = -1; // -1: no sweep

    internal double End => Start + Hold + Envelope.SafeRelease;

    internal SoundVoice Copy() => (SoundVoice)MemberwiseClone();
}
