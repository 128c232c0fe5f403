using System.Numerics;

namespace Brightward.Engine;

/// <summary>Scales its object's local scale between From and To.</summary>
public sealed class ScaleTweener : Tweener
{
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    protected override void Sample(float f) => Transform.LocalScale = From * (1f - f) + To * f;
}
