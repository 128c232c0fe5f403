namespace Brightward.Engine;

/// <summary>Clips the drawing of an element's descendants to its rect.</summary>
public sealed class RectMask : Component { }
