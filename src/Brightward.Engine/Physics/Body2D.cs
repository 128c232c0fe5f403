namespace Brightward.Engine;

/// <summary>A kinematic body: contacts need a body on at least one side of a pair.</summary>
public sealed class Body2D : Component { }
