/*
 * Describes a circle in one of two ways, chosen at each shape update. SetRound stores a world
 * centre and radius when the matrix scales both axes alike; otherwise BuildShape writes a 20-point
 * outline. The stored centre and radius are current only while round is true, so callers check it
 * first.
 */
using System.Numerics;

namespace Brightward.Engine;

/// <summary>A circle collider; radius in local units.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    private static readonly Vector2[] Unit = MakeUnit(20);

    private static Vector2[] MakeUnit(int n)
    {
        var points = new Vector2[n];
        for (int i = 0; i < n; i++) points[i] = new Vector2(MathF.Cos(MathF.Tau * i / n), MathF.Sin(MathF.Tau * i / n));
        return points;
    }

    internal bool round;
    internal Vector2 centre;
    internal float worldRadius;

    // With an even scale the world shape is a true circle: tested exactly, with no outline.
    internal override bool SetRound(Matrix4x4 m)
    {
        var sx = new Vector2(m.M11, m.M12).Length();
        var sy = new Vector2(m.M21, m.M22).Length();
        // The tolerance is relative to the larger scale: 2 against 2.0001 passes, 2 against 2.1
        // needs the outline.
        round = MathF.Abs(sx - sy) <= 1e-4f * MathF.Max(sx, sy);
        if (!round) return false;
        var c = Vector3.Transform(new Vector3(Offset.X, Offset.Y, 0), m);
        centre = new Vector2(c.X, c.Y);
        worldRadius = MathF.Abs(Radius) * sx;
        minX = centre.X - worldRadius; maxX = centre.X + worldRadius;
        minY = centre.Y - worldRadius; maxY = centre.Y + worldRadius;
        return true;
    }

    internal override void BuildShape(Matrix4x4 m)
    {
        foreach (var u in Unit) AddPoint(m, u.X * Radius, u.Y * Radius);
    }
}
