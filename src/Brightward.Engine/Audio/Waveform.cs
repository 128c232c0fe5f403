namespace Brightward.Engine;

/// <summary>Oscillator shapes of a synthesized tone.</summary>
internal enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
}
