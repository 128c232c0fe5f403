namespace Brightward.Engine;

/// <summary>Spectral tilt of a noise source.</summary>
internal enum NoiseColor
{
    White,
    Pink,
    Brown,
}
