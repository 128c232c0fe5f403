namespace Brightward.Engine;

/// <summary>A call by method name, with an optional argument, at a time of a clip.</summary>
public readonly record struct AnimationEvent(float Time, string Method, object? Argument = null);
