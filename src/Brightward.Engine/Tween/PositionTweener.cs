using System.Numerics;

namespace Brightward.Engine;

/// <summary>Moves its object's local position between From and To.</summary>
public sealed class PositionTweener : Tweener
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Sample(float f) => Transform.LocalPosition = From * (1f - f) + To * f;
}
