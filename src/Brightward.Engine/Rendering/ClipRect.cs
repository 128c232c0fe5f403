namespace Brightward.Engine;

/// <summary>A world-space rectangle that clips drawing (from rect masks).</summary>
public readonly record struct ClipRect(float MinX, float MinY, float MaxX, float MaxY)
{
    public ClipRect Intersect(ClipRect o) =>
        new(Math.Max(MinX, o.MinX), Math.Max(MinY, o.MinY), Math.Min(MaxX, o.MaxX), Math.Min(MaxY, o.MaxY));

    public bool Contains(float x, float y) => x >= MinX && x <= MaxX && y >= MinY && y <= MaxY;
}
