/*
 * Sets one staple for each stitch point the stapler touches. OnTriggerEnter2D closes both
 * triggers, freezes the stapler and seats it by the point's positionRotationInformationScript;
 * stapleStitch then swings the hook, shows the staple and lets the tool go. The stapler's trigger
 * reopens at the end of that coroutine, so staples are set one at a time. The static
 * collisionCount decides when the panel moves on.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The stapler's own contact: it snaps onto a stitch point, swings its hook and leaves a staple; the last staple hands on.</summary>
public class staplerCollision : Behaviour
{
    public SceneObject staplerHook;
    public SceneObject originalParent;
    public SceneObject piodineCollider;
    public SceneObject stitch;
    /// <summary>Staples set in this play of the scene.</summary>
    public static int collisionCount;

    /// <summary>The staple points round the flap; the scene lays out one region for each.</summary>
    public const int Staples = 13;

    /// <summary>
    /// The static count outlives the scene, so a new stapler has to start it from zero.
    /// </summary>
    protected override void Awake() => collisionCount = 0;

    private RotationTweener? Swing => staplerHook.GetComponent<RotationTweener>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("stitch")) return;
        stitch = other.Object;
        var info = stitch.GetComponent<positionRotationInformationScript>()!;
        HintPointers.Finish(info.hint);
        stitch.Transform.SetAsLastSibling();
        StepTool.Trigger(stitch, false);
        StepTool.Trigger(Object, false);
        StepTool.Freeze(Object);
        Transform.SetParent(stitch.Transform);
        Transform.LocalPosition = info.position;
        if (info.isScale) Mirror();
        StartCoroutine(stapleStitch(info));
    }

    /// <summary>
    /// Flips the sign of the X scale, so a second call undoes the first: 1 becomes -1, then 1
    /// again. stapleStitch relies on this for points marked isScale.
    /// </summary>
    private void Mirror()
    {
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(-s.X, s.Y, s.Z);
    }

    private IEnumerator stapleStitch(positionRotationInformationScript info)
    {
        yield return new WaitSeconds(0.5f);
        staplerDrag.hasStapled = true;
        if (Swing != null) Swing.Enabled = true;
        yield return new WaitSeconds(0.3f);
        StepTool.Sound?.playstitchSound();
        if (Swing != null) Swing.Enabled = false;
        var staple = stitch.GetComponent<Image>();
        if (staple != null) staple.Enabled = true;
        yield return new WaitSeconds(0.5f);
        // Back under its usual parent before endDrag, so the way home does not start from inside
        // the stitch.
        Transform.SetParent(originalParent.Transform);
        staplerDrag.hasStapled = false;
        var drag = StepTool.Drag(Object)!;
        drag.canMove = true;
        drag.endDrag();
        yield return new WaitSeconds(0.301f);
        yield return new WaitSeconds(0.16f);
        // The flip is undone 0.461 s after endDrag, so the stapler stays mirrored until then.
        if (info.isScale)
        {
            Log.Info("flipping again");
            Mirror();
        }
        // The swing is switched off wherever it happens to be, so the hook is put back to a fixed
        // angle for the next staple.
        staplerHook.Transform.EulerAngles = new Vector3(0, 0, -29);
        StepTool.Trigger(Object, true);
        collisionCount++;
        // Staples 1 to 12 stop here, and the 13th goes on to the next tool.
        if (collisionCount != Staples) yield break;
        StepTool.PanelOut();
        yield return new WaitSeconds(0.91f);
        StepTool.Panel?.browseTool();
        if (piodineCollider != null) piodineCollider.Transform.SetAsLastSibling();
    }
}
