using System.Numerics;
using Raylib_cs;

namespace Brightward.Desktop;

/// <summary>The texture of one picture (its own, or its place on a shared page) and the scale it was rasterized at.</summary>
internal sealed class ArtTexture
{
    public Texture2D Texture;
    /// <summary>The shared page the picture sits on, or null when the texture is its own.</summary>
    public AtlasPage? Page;
    /// <summary>The picture's part of the texture: u0, v0 (top left), u1, v1 (bottom right).</summary>
    public Vector4 Uv = new(0, 0, 1, 1);
    /// <summary>Texture pixels per SVG pixel (0 while none is loaded).</summary>
    public float Scale;
    /// <summary>Largest scale the picture was shown at since it was rasterized.</summary>
    public float Wanted;
    /// <summary>A sharper rasterization is running in the background.</summary>
    public bool Upgrading;
    /// <summary>Being made ready with the scene that just opened.</summary>
    public bool Coming;
    /// <summary>The last scene opening that showed the picture (the oldest are unloaded first).</summary>
    public int LastShown;
    public bool Loaded => Texture.Id != 0;
}
