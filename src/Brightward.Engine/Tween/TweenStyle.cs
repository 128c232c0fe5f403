namespace Brightward.Engine;

/// <summary>Play style of an interface tweener.</summary>
public enum TweenStyle { Once, Loop, PingPong }
