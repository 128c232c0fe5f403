namespace Brightward.Engine;

/// <summary>A world-space drawable sorted by layer and order (sprites, 3D text, particles).</summary>
public interface IRenderable
{
    string SortingLayerName { get; set; }
    int SortingOrder { get; set; }
}
