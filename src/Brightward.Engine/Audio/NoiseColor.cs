namespace Brightward.Engine;

/// <summary>How a noise source leans between low and high pitches.</summary>
internal enum NoiseColor
{
    White,
    Pink,
    Brown,
}
