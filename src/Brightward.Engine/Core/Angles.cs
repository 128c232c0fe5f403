/*
 * Wraps angles in degrees and converts Euler degrees to quaternions and back, with ToEuler
 * wrapping its results into [0, 360).
 */
using System.Numerics;

namespace Brightward.Engine;

/// <summary>Euler-degree helpers (rotation order z, then x, then y).</summary>
public static class Angles
{
    const float Deg = MathF.PI / 180f;

    public static float Repeat360(float a)
    {
        float r = a % 360f;
        if (r < 0) r += 360f;
        // A tiny negative such as -1e-9 plus 360 rounds to 360f, which must become 0.
        return r >= 360f ? 0f : r;
    }

    /// <summary>Signed shortest difference from a to b in degrees (-180..180].</summary>
    public static float DeltaAngle(float a, float b)
    {
        float d = Repeat360(b - a);
        // From 10 to 350, d is 340 and the result -20.
        return d > 180f ? d - 360f : d;
    }

    internal static Quaternion FromEuler(Vector3 e) =>
        e.X == 0 && e.Y == 0 ? Quaternion.CreateFromAxisAngle(Vector3.UnitZ, e.Z * Deg)
        : Quaternion.CreateFromYawPitchRoll(e.Y * Deg, e.X * Deg, e.Z * Deg);

    internal static Vector3 ToEuler(Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(q);
        float sx = Math.Clamp(-m.M32, -1f, 1f);
        float x = MathF.Asin(sx);
        float y, z;
        if (MathF.Abs(sx) < 0.99999f)
        {
            z = MathF.Atan2(m.M12, m.M22);
            y = MathF.Atan2(m.M31, m.M33);
        }
        else
        {
            // Near x = ±90, y and z turn about the same axis, so z is fixed at 0 and y takes the
            // whole turn.
            z = 0;
            y = MathF.Atan2(-m.M13, m.M11);
        }
        return new Vector3(Clean(x / Deg), Clean(y / Deg), Clean(z / Deg));
    }

    static float Clean(float deg)
    {
        float r = Repeat360(deg);
        // 359.9999 rounds to 360 here, and the second wrap makes it 0.
        float near = MathF.Round(r * 1000f) / 1000f;
        return MathF.Abs(near - r) < 1e-3f ? Repeat360(near) : r;
    }
}
