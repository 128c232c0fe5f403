namespace Brightward.Engine;

/// <summary>A highlight band drawn across the image on its object; Location 0 is before the image, 1 past it.</summary>
public sealed class ShineEffect : Component
{
    private float location;

    /// <summary>Where the band stands, 0..1 (clamped).</summary>
    public float Location { get => location; set => location = Math.Clamp(value, 0f, 1f); }
    /// <summary>Width of the band as a share of the image's width.</summary>
    public float Width { get; set; } = 0.25f;
    /// <summary>Colour of the band (its alpha is its strength).</summary>
    public Color Color { get; set; } = new(1f, 1f, 1f, 0.6f);
}
