namespace Brightward.Engine;

/// <summary>How a sprite reacts to sprite masks.</summary>
public enum MaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }

/// <summary>Draws a sprite at its object's transform.</summary>
public sealed class SpriteRenderer : Component, IRenderable
{
    public Sprite? Sprite { get; set; }
    /// <summary>Tint; alpha may be stored outside 0..1.</summary>
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public string SortingLayerName { get; set; } = "Default";
    public int SortingOrder { get; set; }
    public MaskInteraction MaskInteraction { get; set; }
    /// <summary>Size drawn, in world units; unset, the sprite's own size.</summary>
    public System.Numerics.Vector2? Size { get; set; }
    /// <summary>The shader and properties the sprite is drawn with; unset, it is drawn plain.</summary>
    public Material? Material { get; set; }

    /// <summary>Sets the sprite by resource path.</summary>
    public SpriteRenderer Show(string path)
    {
        Sprite = Resources.Sprite(path);
        return this;
    }
}
