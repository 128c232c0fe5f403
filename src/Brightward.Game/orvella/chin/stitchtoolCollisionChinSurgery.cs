/*
 * Makes one stitch at each point the needle touches and counts them across the points. The trigger
 * seats and freezes the tool, then `stitch` pokes, shows the stitch and sends the tool home. Only
 * the routine that finds the count complete changes the panel's tool.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A stitch point of the closed cut: the needle pokes in and the stitch shows; the last hands on.</summary>
public class stitchtoolCollisionChinSurgery : Behaviour
{
    public Vector3 collisionPosition;
    public Vector3 stitchPokePosition;
    public SceneObject originalParent;
    public SceneObject hint;
    public SceneObject stitchTool;
    /// <summary>Stitches made in this play of the scene.</summary>
    public static int stitchCount;

    protected override void Start() => stitchCount = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("stitchTool")) return;
        stitchTool = other.Object;
        HintPointers.Finish(hint);
        StepTool.Seat(stitchTool, Transform, collisionPosition);
        StepTool.Freeze(stitchTool);
        StepTool.Trigger(Object, false);
        // The tool's trigger goes off as well, so that it cannot set off a neighbouring point
        // while it is stitching.
        StepTool.Trigger(stitchTool, false);
        stitchCount++;
        StartCoroutine(stitch());
    }

    private IEnumerator stitch()
    {
        yield return new WaitSeconds(0.1f);
        Tween.MoveTo(stitchTool, Tween.Hash("position", stitchPokePosition, "time", 1f, "islocal", true));
        // The move back begins 0.2 s into a poke that is set for 1 s.
        yield return new WaitSeconds(0.2f);
        Tween.MoveTo(stitchTool, Tween.Hash("position", collisionPosition, "time", 1f, "islocal", true));
        StepTool.Sound?.playstitchSound();
        GetComponent<Image>()!.Enabled = true;
        yield return new WaitSeconds(0.85f);
        StepTool.SendHome(stitchTool, originalParent);
        StepTool.Trigger(stitchTool, false);
        yield return new WaitSeconds(0.301f);
        // Checked about 1.45 s after the touch. Before the last stitch the routine stops here,
        // leaving the tool free to move for the next point.
        if (stitchCount != ChinLayout.Stitches.Length) yield break;
        // `SendHome` has just freed the tool, so it has to be frozen again after the last stitch.
        StepTool.Freeze(stitchTool);
        StepTool.PanelOut();
        yield return new WaitSeconds(0.43f);
        StepTool.Panel?.browseTool();
    }
}
