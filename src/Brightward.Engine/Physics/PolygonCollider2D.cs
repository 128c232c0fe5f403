/*
 * Adds its points in array order, which decides the edges of the outline, so reordering them can
 * change the shape.
 */
using System.Numerics;

namespace Brightward.Engine;

/// <summary>A polygon collider; points in local units.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] Points { get; set; } = { new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f) };

    internal override void BuildShape(Matrix4x4 m)
    {
        foreach (var p in Points) AddPoint(m, p.X, p.Y);
    }
}
