using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The part of the world the main camera shows, and the sprite a fit component works on.</summary>
internal static class VisibleWorld
{
    /// <summary>Visible width and height in world units, or null without a camera.</summary>
    public static Vector2? Size()
    {
        var cam = Camera.Main;
        if (cam == null) return null;
        float h = 2f * cam.Size;
        return new Vector2(h / Screen.Height * Screen.Width, h);
    }

    /// <summary>The own size of the object's sprite at scale 1, after resetting the scale; null when there is none.</summary>
    public static Vector2? SpriteSize(Behaviour fit, out SpriteRenderer sr)
    {
        sr = fit.GetComponent<SpriteRenderer>()!;
        if (!sr || sr.Sprite == null) return null;
        fit.Transform.LocalScale = Vector3.One;
        return sr.Sprite.WorldSize;
    }
}
