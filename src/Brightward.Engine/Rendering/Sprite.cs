using System.Numerics;

namespace Brightward.Engine;

/// <summary>A picture by resource path; 100 pixels of its own size make one world unit.</summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100f;

    internal Sprite(string path, float width, float height, bool missing)
    {
        Path = path;
        Width = width;
        Height = height;
        Missing = missing;
    }

    /// <summary>Resource path ("Kestrane/Knee/disc_3").</summary>
    public string Path { get; }
    /// <summary>Width in pixels of the picture's own size.</summary>
    public float Width { get; }
    public float Height { get; }
    /// <summary>True when no picture was found (drawn as a placeholder).</summary>
    public bool Missing { get; }
    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);
    /// <summary>A picture file from outside the game's art (a player's photo), drawn from its pixels; null for the game's art.</summary>
    public string? PhotoFile { get; init; }
    /// <summary>Pivot in 0..1 of the picture (centre).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    public override string ToString() => Path;
}
