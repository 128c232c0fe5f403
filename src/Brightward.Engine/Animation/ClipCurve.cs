using System.Numerics;

namespace Brightward.Engine;

/// <summary>Keys of one property on one object of a clip; numbers interpolate linearly, sprites and flags step.</summary>
internal sealed class ClipCurve(string path, ClipProperty property)
{
    public readonly string Path = path;
    public readonly ClipProperty Property = property;
    public readonly List<float> Times = new();
    public readonly List<Vector4> Values = new();
    public readonly List<string?> Sprites = new();

    public bool Steps => Property is ClipProperty.Sprite or ClipProperty.Active;

    public float LastTime => Times.Count == 0 ? 0f : Times[^1];

    /// <summary>Inserts a key in time order (a key at the same time replaces the older one).</summary>
    public void Add(float time, Vector4 value, string? sprite = null)
    {
        int i = 0;
        while (i < Times.Count && Times[i] < time) i++;
        if (i < Times.Count && Times[i] == time) { Values[i] = value; Sprites[i] = sprite; return; }
        Times.Insert(i, time);
        Values.Insert(i, value);
        Sprites.Insert(i, sprite);
    }

    /// <summary>Index of the last key at or before a time (0 before the first key).</summary>
    public int KeyAt(float t)
    {
        int lo = 0, hi = Times.Count - 1;
        if (hi < 0 || t <= Times[0]) return 0;
        if (t >= Times[hi]) return hi;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) >> 1;
            if (Times[mid] <= t) lo = mid; else hi = mid - 1;
        }
        return lo;
    }

    /// <summary>The interpolated value at a time.</summary>
    public Vector4 Sample(float t)
    {
        int i = KeyAt(t);
        if (Steps || i >= Times.Count - 1 || t <= Times[i]) return Values[i];
        float span = Times[i + 1] - Times[i];
        float u = span <= 0 ? 1f : (t - Times[i]) / span;
        return Vector4.Lerp(Values[i], Values[i + 1], u);
    }
}
