/*
 * Adds to the object's z angle by frame time, and bobs it around the position that Start
 * remembered.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Desktop.Checks;

/// <summary>Turns and bobs its object, so that the check scenes move.</summary>
internal sealed class Spinner : Behaviour
{
    public float DegreesPerSecond = 45f;
    public float Bob;
    private Vector3 home;

    protected internal override void Start() => home = Transform.LocalPosition;

    protected internal override void Update()
    {
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(e.X, e.Y, e.Z + DegreesPerSecond * Time.DeltaTime);
        // Working from home stops drift but overrides other moves; home.X shifts the phase, so
        // objects side by side bob out of step.
        if (Bob != 0) Transform.LocalPosition = home + new Vector3(0, MathF.Sin(Time.GameTime * 2f + home.X) * Bob, 0);
    }
}
