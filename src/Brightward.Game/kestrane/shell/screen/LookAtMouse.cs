/*
 * Moves the object each frame part of the way to a goal: its position at Awake plus the offset to
 * the pointer, cut to maxDistance.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Lets the object drift towards the pointer, never farther than a radius from where it started.</summary>
public class LookAtMouse : Behaviour
{
    public float speed = 5f;
    public float maxDistance = 200f;
    public Camera mainCamera;
    public Vector3 _origin;

    protected override void Awake() => _origin = Transform.Position;

    protected override void Update()
    {
        var cam = mainCamera ? mainCamera : Camera.Main;
        if (cam == null) return;
        var pointer = Input.PointerPosition;
        var p = cam.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, 0));
        p.Z = cam.Transform.Position.Z;
        var d = p - _origin;
        if (d.Length() > maxDistance) d = Vector3.Normalize(d) * maxDistance;
        // The share of the remaining way: speed 3 at 0.02 seconds gives 0.06. The upper limit
        // keeps a long frame from overshooting.
        float t = Math.Clamp(speed * Time.DeltaTime, 0f, 1f);
        var c = Transform.Position;
        Transform.Position = c + (_origin + d - c) * t;
    }
}
