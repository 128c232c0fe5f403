/*
 * Builds a box outline from four corners added in order around it, centred on the collider's
 * offset in local space.
 */
using System.Numerics;

namespace Brightward.Engine;

/// <summary>A box collider; size in local units.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override void BuildShape(Matrix4x4 m)
    {
        float hx = Size.X / 2, hy = Size.Y / 2;
        AddPoint(m, -hx, -hy); AddPoint(m, -hx, hy); AddPoint(m, hx, hy); AddPoint(m, hx, -hy);
    }
}
