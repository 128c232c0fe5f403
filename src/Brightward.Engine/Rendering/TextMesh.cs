namespace Brightward.Engine;

/// <summary>Where text sits relative to its point or rect.</summary>
public enum TextAlign { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>Text drawn in the world (a 3D text), sorted like sprites.</summary>
public sealed class TextMesh : Component, IRenderable
{
    public string Text { get; set; } = "";
    /// <summary>Height of a line in world units.</summary>
    public float Size { get; set; } = 0.5f;
    public Color Color { get; set; } = Color.White;
    public TextAlign Alignment { get; set; } = TextAlign.MiddleCenter;
    public string SortingLayerName { get; set; } = "Default";
    public int SortingOrder { get; set; }
}
