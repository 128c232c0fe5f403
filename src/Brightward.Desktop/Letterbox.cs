using System.Numerics;

namespace Brightward.Desktop;

/// <summary>The part of the window the scene is shown in (window pixels, top-left origin): the whole window when its
/// shape is one the scene is laid out for, else the largest centred box of the nearest such shape.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, int WindowWidth, int WindowHeight)
{
    /// <summary>The box for a window and the range of shapes (width over height) the scene takes.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight, float minAspect, float maxAspect)
    {
        int ww = Math.Max(1, windowWidth), wh = Math.Max(1, windowHeight);
        if (!(minAspect > 0) || !float.IsFinite(minAspect)) minAspect = 0.01f;
        if (!(maxAspect >= minAspect) || float.IsNaN(maxAspect)) maxAspect = minAspect;
        float aspect = (float)ww / wh;
        if (aspect < minAspect)
        {
            int h = Math.Clamp((int)MathF.Round(ww / minAspect), 1, wh);
            return new Letterbox(0, (wh - h) / 2, ww, h, ww, wh);
        }
        if (aspect > maxAspect)
        {
            int w = Math.Clamp((int)MathF.Round(wh * maxAspect), 1, ww);
            return new Letterbox((ww - w) / 2, 0, w, wh, ww, wh);
        }
        return new Letterbox(0, 0, ww, wh, ww, wh);
    }

    /// <summary>True when bars show beside or above and below the scene.</summary>
    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    /// <summary>A window point (y down) as the game's screen point: origin at the box's bottom left, y up.</summary>
    public Vector2 ToGame(Vector2 window) => ScreenMapping.PointerToEngine(window - new Vector2(X, Y), Height);

    /// <summary>True when a window point lies on the shown scene, not on a bar.</summary>
    public bool Contains(Vector2 window) =>
        window.X >= X && window.X < X + Width && window.Y >= Y && window.Y < Y + Height;

    /// <summary>The nearest window point on the shown scene.</summary>
    public Vector2 Clamp(Vector2 window) =>
        new(Math.Clamp(window.X, X, X + Width - 1), Math.Clamp(window.Y, Y, Y + Height - 1));

    /// <summary>The bars' rectangles (x, y, w, h in window pixels); empty ones have no size.</summary>
    public ((int x, int y, int w, int h) first, (int x, int y, int w, int h) second) Bars =>
        Width < WindowWidth
            ? ((0, 0, X, WindowHeight), (X + Width, 0, WindowWidth - X - Width, WindowHeight))
            : ((0, 0, WindowWidth, Y), (0, Y + Height, WindowWidth, WindowHeight - Y - Height));
}
