using System.Numerics;
using Brightward.Engine;

namespace Brightward.Desktop;

/// <summary>The visible part of a filled image as a polygon in the unit square (0..1 across the rect, y up).</summary>
public static class FillGeometry
{
    /// <summary>Writes the corners of the filled part into points (a convex fan around points[0] for radial fills) and returns their count.</summary>
    /// <remarks>Horizontal and vertical fills give a rectangle of 4 points; radial fills give the centre, then the edge
    /// points from the start direction round to the end (up to 7 points); an empty fill gives 0.</remarks>
    public static int Polygon(FillMethod method, int origin, bool clockwise, float amount, Span<Vector2> points)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return 0;
        switch (method)
        {
            case FillMethod.Horizontal:
            {
                float x0 = origin == 1 ? 1f - amount : 0f, x1 = origin == 1 ? 1f : amount;
                return Rect(x0, 0f, x1, 1f, points);
            }
            case FillMethod.Vertical:
            {
                float y0 = origin == 1 ? 1f - amount : 0f, y1 = origin == 1 ? 1f : amount;
                return Rect(0f, y0, 1f, y1, points);
            }
            default:
                return Radial(origin, clockwise, amount, points);
        }
    }

    private static int Rect(float x0, float y0, float x1, float y1, Span<Vector2> p)
    {
        p[0] = new(x0, y0); p[1] = new(x0, y1); p[2] = new(x1, y1); p[3] = new(x1, y0);
        return 4;
    }

    // Origin 0 starts at the bottom, 1 right, 2 top, 3 left; the sweep goes clockwise (as seen on screen) unless told otherwise.
    private static int Radial(int origin, bool clockwise, float amount, Span<Vector2> p)
    {
        float start = (origin & 3) switch { 0 => -MathF.PI / 2, 1 => 0f, 2 => MathF.PI / 2, _ => MathF.PI };
        float dir = clockwise ? -1f : 1f;
        float sweep = amount * 2f * MathF.PI;
        int n = 0;
        p[n++] = new Vector2(0.5f, 0.5f);
        p[n++] = EdgePoint(start);
        // Corners of the square sit at odd multiples of 45 degrees; add each one the sweep passes.
        float first = CornerAfter(start, dir);
        for (float a = first; (a - start) * dir < sweep - 1e-5f; a += dir * MathF.PI / 2) p[n++] = EdgePoint(a);
        p[n++] = EdgePoint(start + dir * sweep);
        return n;
    }

    private static float CornerAfter(float angle, float dir)
    {
        const float Q = MathF.PI / 2;
        float k = (angle - Q / 2) / Q;
        float next = dir > 0 ? MathF.Floor(k + 1e-4f) + 1 : MathF.Ceiling(k - 1e-4f) - 1;
        return next * Q + Q / 2;
    }

    /// <summary>Where a ray from the centre at an angle leaves the unit square.</summary>
    internal static Vector2 EdgePoint(float angle)
    {
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        float m = Math.Max(Math.Abs(c), Math.Abs(s));
        return new Vector2(0.5f + 0.5f * c / m, 0.5f + 0.5f * s / m);
    }
}
