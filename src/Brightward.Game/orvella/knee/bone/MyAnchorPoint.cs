namespace Brightward.Game.Orvella_Module;

/// <summary>Screen points a scene sprite can be pinned to.</summary>
public enum MyAnchorPoint { Center, LeftBottom, RightBottom, TopLeft, TopRight, CenterBottom, CenterTop, CenterLeft, CenterRight }
