/*
 * Eases the camera toward a target position and size, a fraction of the remaining way per frame.
 * SetCamValues stores the target and raises changingCam; Update works until both values equal the
 * target, then idles.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Glides the camera to a focus point and size, and back home.</summary>
public class CamFocus2D : Behaviour
{
    public Camera cam;
    public Transform camTransform;
    public Vector3 camPosition;
    public float camOrthoSize = 5f;
    public Vector3 camTargetPosition;
    public float camTargetOrthoSize;
    public float speed = 2f;
    public bool changingCam;

    protected override void Start() => camTransform = cam.Transform;

    public void SetCamValues(Vector3 position, float orthoSize)
    {
        // Keeps the camera's own z, so only x and y follow the focus point.
        camTargetPosition = new Vector3(position.X, position.Y, cam.Transform.Position.Z);
        camTargetOrthoSize = orthoSize;
        changingCam = true;
    }

    public void ResetCam() => SetCamValues(camPosition, camOrthoSize);

    protected override void Update()
    {
        if (!changingCam) return;
        camTransform ??= cam.Transform;
        // At speed 2, a 0.02 s frame covers 4% of what remains; the upper clamp stops a long frame
        // from overshooting.
        float t = Math.Clamp(Time.DeltaTime * speed, 0f, 1f);
        camTransform.LocalPosition = Vector3.Lerp(camTransform.LocalPosition, camTargetPosition, t);
        cam.Size = cam.Size * (1f - t) + camTargetOrthoSize * t;
        changingCam = camTransform.LocalPosition != camTargetPosition || cam.Size != camTargetOrthoSize;
    }
}
