namespace Brightward.Engine;

/// <summary>A shape that sprites set to a mask interaction are cut to (or cut out of).</summary>
public sealed class SpriteMask : Component, IRenderable
{
    public Sprite? Sprite { get; set; }
    public string SortingLayerName { get; set; } = "Default";
    public int SortingOrder { get; set; }
}
