using System.Numerics;
using Raylib_cs;

namespace Brightward.Desktop;

/// <summary>Writes textured quads and fans into raylib's batch; pictures that share a texture share a draw call.</summary>
internal static class QuadWriter
{
    private const int Quads = 0x0007;
    private static uint lastTexture;

    /// <summary>Texture changes since the last reset: each one starts a new draw call.</summary>
    public static int TextureChanges { get; private set; }

    public static void ResetCount()
    {
        TextureChanges = 0;
        lastTexture = 0;
    }

    /// <summary>The batch was drawn out of turn (a shader change): the next quad starts a new draw call.</summary>
    public static void Break() => lastTexture = 0;

    /// <summary>A quad given by four window points and their texture coordinates.</summary>
    public static void Quad(uint texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3, Raylib_cs.Color c)
    {
        if (texture != lastTexture) { TextureChanges++; lastTexture = texture; }
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(t0.X, t0.Y); Rlgl.Vertex2f(p0.X, p0.Y);
        Rlgl.TexCoord2f(t1.X, t1.Y); Rlgl.Vertex2f(p1.X, p1.Y);
        Rlgl.TexCoord2f(t2.X, t2.Y); Rlgl.Vertex2f(p2.X, p2.Y);
        Rlgl.TexCoord2f(t3.X, t3.Y); Rlgl.Vertex2f(p3.X, p3.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A polygon given in the unit square of a local rect (a rectangle, or a fan around its first point).</summary>
    /// <param name="uv">Texture rect: u0, v0 at the unit square's top left, u1, v1 at its bottom right.</param>
    public static void Polygon(uint texture, Matrix3x2 toWindow, Vector2 min, Vector2 size, ReadOnlySpan<Vector2> unit,
        Vector4 uv, Raylib_cs.Color c)
    {
        if (unit.Length == 4)
        {
            Quad(texture, W(unit[0]), W(unit[1]), W(unit[2]), W(unit[3]), T(unit[0]), T(unit[1]), T(unit[2]), T(unit[3]), c);
            return;
        }
        for (int i = 1; i + 1 < unit.Length; i++)
        {
            var a = unit[0]; var b = unit[i]; var d = unit[i + 1];
            Quad(texture, W(a), W(b), W(d), W(d), T(a), T(b), T(d), T(d), c);
        }

        Vector2 W(Vector2 u) => Vector2.Transform(min + u * size, toWindow);
        Vector2 T(Vector2 u) => new(uv.X + (uv.Z - uv.X) * u.X, uv.W + (uv.Y - uv.W) * u.Y);
    }
}
