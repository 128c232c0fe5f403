using System.Numerics;

namespace Brightward.Engine;

/// <summary>A circle collider; radius in local units.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override void BuildShape(Matrix4x4 m)
    {
        const int n = 20;
        for (int i = 0; i < n; i++)
        {
            float a = MathF.Tau * i / n;
            AddPoint(m, MathF.Cos(a) * Radius, MathF.Sin(a) * Radius);
        }
    }
}
