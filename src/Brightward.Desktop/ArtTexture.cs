using Raylib_cs;

namespace Brightward.Desktop;

/// <summary>The texture of one picture and the scale it was rasterized at.</summary>
internal sealed class ArtTexture
{
    public Texture2D Texture;
    /// <summary>Texture pixels per SVG pixel (0 while none is loaded).</summary>
    public float Scale;
    /// <summary>Largest scale the picture was shown at since it was rasterized.</summary>
    public float Wanted;
    /// <summary>A sharper rasterization is running in the background.</summary>
    public bool Upgrading;
    /// <summary>Frame the picture was last drawn in.</summary>
    public long LastDrawn;
    public bool Loaded => Texture.Id != 0;
}
