using System.Numerics;

namespace Brightward.Engine;

/// <summary>A capsule collider: size in local units, rounded along its long axis.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = new(0.5f, 1f);
    /// <summary>True when the capsule stands upright (rounded at top and bottom).</summary>
    public bool Vertical { get; set; } = true;

    internal override void BuildShape(Matrix4x4 m)
    {
        const int n = 8;
        float w = Size.X / 2, h = Size.Y / 2;
        if (Vertical)
        {
            float r = Math.Min(w, h), c = h - r;
            for (int i = 0; i <= n; i++) { float a = MathF.PI * i / n; AddPoint(m, MathF.Cos(a) * r, c + MathF.Sin(a) * r); }
            for (int i = 0; i <= n; i++) { float a = MathF.PI + MathF.PI * i / n; AddPoint(m, MathF.Cos(a) * r, -c + MathF.Sin(a) * r); }
        }
        else
        {
            float r = Math.Min(w, h), c = w - r;
            for (int i = 0; i <= n; i++) { float a = -MathF.PI / 2 + MathF.PI * i / n; AddPoint(m, c + MathF.Cos(a) * r, MathF.Sin(a) * r); }
            for (int i = 0; i <= n; i++) { float a = MathF.PI / 2 + MathF.PI * i / n; AddPoint(m, -c + MathF.Cos(a) * r, MathF.Sin(a) * r); }
        }
    }
}
