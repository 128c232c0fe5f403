using System.Numerics;

namespace Brightward.Engine;

/// <summary>Turns its object's local Euler angles from From to To (0 to 360 makes a whole turn).</summary>
public sealed class RotationTweener : Tweener
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Sample(float f) => Transform.LocalEulerAngles = From * (1f - f) + To * f;
}
