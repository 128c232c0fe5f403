namespace Brightward.Engine;

/// <summary>Axes an amount is given in: the world's, or the object's own.</summary>
public enum Space { World, Self }
