/*
 * Eases its object toward the followed object's world position, then clamps the local position, so
 * the limits are measured from the parent.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>An eyeball that follows an object, kept inside its socket.</summary>
public sealed class MoveEyeBallToCursor : Behaviour
{
    public SceneObject? _FollowObjwct;
    public float _Speed = 2.5f;
    public float minX = -20f, maxX = 20f, minY = -20f, maxY = 10f;

    protected override void Update()
    {
        if (_FollowObjwct == null) return;
        var p = _FollowObjwct.Transform.Position;
        var target = new Vector3(p.X, p.Y, 0f);
        // With speed 2.5 and a 0.02 s frame, 5% of the gap closes; the cap at 1 keeps a long frame
        // from overshooting.
        Transform.Position = Vector3.Lerp(Transform.Position, target, Math.Clamp(_Speed * Time.DeltaTime, 0f, 1f));
        var l = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(Math.Clamp(l.X, minX, maxX), Math.Clamp(l.Y, minY, maxY), 0f);
    }
}
