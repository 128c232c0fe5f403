namespace Brightward.Engine;

/// <summary>What a curve of a clip drives on its object.</summary>
internal enum ClipProperty { Position, Rotation, Scale, Sprite, Active, Color, Alpha, Fill }
