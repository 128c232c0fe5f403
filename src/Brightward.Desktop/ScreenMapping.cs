using System.Numerics;

namespace Brightward.Desktop;

/// <summary>World units to window pixels and back: the engine's y runs up from the bottom, the window's down from the top.</summary>
public readonly struct ScreenMapping
{
    /// <summary>World to window pixels (top-left origin).</summary>
    public readonly Matrix3x2 View;
    public readonly int Width, Height;
    /// <summary>Top-left corner of the shown area in the target (a letterbox's bars lie outside it).</summary>
    public readonly Vector2 Offset;

    public ScreenMapping(Vector2 cameraPosition, float cameraSize, int width, int height, Vector2 offset = default)
    {
        Width = width;
        Height = height;
        Offset = offset;
        float pixelsPerUnit = Math.Max(1, height) / (2f * cameraSize);
        View = Matrix3x2.CreateTranslation(-cameraPosition)
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
            * Matrix3x2.CreateTranslation(offset.X + width / 2f, offset.Y + height / 2f);
    }

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit => View.M11;

    public Vector2 ToWindow(Vector2 world) => Vector2.Transform(world, View);

    /// <summary>The 2D part of an object's local-to-world matrix, followed by the view.</summary>
    public Matrix3x2 ObjectToWindow(in Matrix4x4 localToWorld) =>
        new Matrix3x2(localToWorld.M11, localToWorld.M12, localToWorld.M21, localToWorld.M22, localToWorld.M41, localToWorld.M42) * View;

    /// <summary>A pointer position of the window (y down) as the engine's screen position (y up).</summary>
    public static Vector2 PointerToEngine(Vector2 window, int height) => new(window.X, height - window.Y);

    /// <summary>Window rectangle (x, y, w, h; top-left origin, whole pixels) covering a world rectangle.</summary>
    public (int x, int y, int w, int h) ScissorOf(float minX, float minY, float maxX, float maxY)
    {
        var a = ToWindow(new Vector2(minX, maxY));
        var b = ToWindow(new Vector2(maxX, minY));
        int x0 = (int)MathF.Round(Math.Min(a.X, b.X)), y0 = (int)MathF.Round(Math.Min(a.Y, b.Y));
        int x1 = (int)MathF.Round(Math.Max(a.X, b.X)), y1 = (int)MathF.Round(Math.Max(a.Y, b.Y));
        int left = (int)Offset.X, top = (int)Offset.Y;
        x0 = Math.Clamp(x0, left, left + Width); x1 = Math.Clamp(x1, left, left + Width);
        y0 = Math.Clamp(y0, top, top + Height); y1 = Math.Clamp(y1, top, top + Height);
        return (x0, y0, x1 - x0, y1 - y0);
    }
}
