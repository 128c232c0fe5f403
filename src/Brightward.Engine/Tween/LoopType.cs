namespace Brightward.Engine;

/// <summary>How a tween of the tweening package repeats.</summary>
public enum LoopType { none, loop, pingPong }
