namespace Brightward.Engine;

/// <summary>One thing to draw, in drawing order, with what its ancestors add (group alpha, clip).</summary>
public struct RenderItem
{
    public Component Target;
    /// <summary>The canvas of an interface element, or null for world drawables.</summary>
    public Canvas? Canvas;
    /// <summary>Product of the alphas of the canvas groups above.</summary>
    public float GroupAlpha;
    internal bool GroupBlocks;
    internal bool GroupInteractable;
    /// <summary>Index of the clip rect in the list's clips, or -1.</summary>
    public int Clip;
    internal int Bucket, Layer, Order, Seq;
}
