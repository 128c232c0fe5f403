/*
 * Answers whether two collider shapes touch and whether a point lies in an outline. The collider
 * overload of Overlap picks the test: centre distance for two round circles, CircleOverlap for
 * one, and edge crossings for two outlines. It reads stored world data, so shapes must be updated
 * beforehand. Outlines close from the last point to the first.
 */
using System.Numerics;

namespace Brightward.Engine;

/// <summary>Overlap tests of world-space outlines.</summary>
internal static class Geometry2D
{
    internal static bool Contains(List<Vector2> poly, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
        {
            var a = poly[i]; var b = poly[j];
            // Each edge crossed to the right of the point flips the result. The uneven Y test
            // skips horizontal edges, so the division is never by zero. For a square from 0 to 1
            // and point (0.5, 0.5), only the edge at x = 1 flips it.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    internal static bool Overlap(List<Vector2> a, List<Vector2> b)
    {
        if (a.Count == 0 || b.Count == 0) return false;
        for (int i = 0, j = a.Count - 1; i < a.Count; j = i++)
            for (int k = 0, l = b.Count - 1; k < b.Count; l = k++)
                if (SegmentsCross(a[j], a[i], b[l], b[k])) return true;
        // With no edges meeting, one outline can still enclose the other, and testing a single
        // point of each settles that.
        return Contains(a, b[0]) || Contains(b, a[0]);
    }

    /// <summary>Exact for true circles, outlines otherwise.</summary>
    internal static bool Overlap(Collider2D a, Collider2D b)
    {
        var ca = a as CircleCollider2D is { round: true } x ? x : null;
        var cb = b as CircleCollider2D is { round: true } y ? y : null;
        if (ca != null && cb != null)
        {
            float r = ca.worldRadius + cb.worldRadius;
            return Vector2.DistanceSquared(ca.centre, cb.centre) <= r * r;
        }
        if (ca != null) return CircleOverlap(b.worldShape, ca.centre, ca.worldRadius);
        if (cb != null) return CircleOverlap(a.worldShape, cb.centre, cb.worldRadius);
        return Overlap(a.worldShape, b.worldShape);
    }

    private static bool CircleOverlap(List<Vector2> poly, Vector2 c, float r)
    {
        if (poly.Count == 0) return false;
        if (Contains(poly, c)) return true;
        float r2 = r * r;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
            if (SegmentDistanceSquared(poly[j], poly[i], c) <= r2) return true;
        return false;
    }

    private static float SegmentDistanceSquared(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        // Clamping keeps the nearest point on the segment: from (0,0) to (2,0) with p at (3,1),
        // 1.5 becomes 1 and the squared distance is 2. A zero-length edge counts as its start
        // point.
        float t = len > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(a + ab * t, p);
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    private static bool SegmentsCross(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4)
    {
        // Each sign tells which side of the other segment an endpoint lies on. Opposite signs both
        // ways mean a crossing; a zero means collinear, where OnSeg makes mere touching count.
        float d1 = Cross(p3, p4, p1), d2 = Cross(p3, p4, p2), d3 = Cross(p1, p2, p3), d4 = Cross(p1, p2, p4);
        if (((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0))) return true;
        return (d1 == 0 && OnSeg(p3, p4, p1)) || (d2 == 0 && OnSeg(p3, p4, p2)) || (d3 == 0 && OnSeg(p1, p2, p3)) || (d4 == 0 && OnSeg(p1, p2, p4));
    }

    private static bool OnSeg(Vector2 a, Vector2 b, Vector2 p) =>
        p.X >= Math.Min(a.X, b.X) && p.X <= Math.Max(a.X, b.X) && p.Y >= Math.Min(a.Y, b.Y) && p.Y <= Math.Max(a.Y, b.Y);
}
