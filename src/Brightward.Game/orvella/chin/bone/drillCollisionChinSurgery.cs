/*
 * Sits on the drill and answers each touch with an object tagged "screwFit". The trigger counts
 * the hole, locks dragging, seats the drill and starts drillMachine, which turns the screw for
 * 0.96 seconds and then releases the drill. Until the last hole it ends there; after it, the same
 * coroutine closes the wound, moves the clips away and asks the panel for the next tool.
 * hasDrilled, shared with drillDragChinSurgery, is set at each hole and cleared here after the
 * last.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>On the drill: drives a screw home at each hole; after the last the wound closes and the clips come off.</summary>
public class drillCollisionChinSurgery : Behaviour
{
    public int drillCount;
    public Vector3 screwPosition;
    public SceneObject originalParent;
    public SceneObject screw;
    public SceneObject childScrew;
    public SceneObject steelplate2;
    public SceneObject wound;
    public SceneObject woundMask;
    public SceneObject rightClipOverallObject;
    public SceneObject leftClipOverallObject;
    public Vector3 rightClipDestination;
    public Vector3 leftClipDestination;
    public Vector3 rightClipexpulsionPosition;
    public Vector3 leftClipexpulsionPosition;

    private drillDragChinSurgery Drill => GetComponent<drillDragChinSurgery>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("screwFit")) return;
        var hole = other.Object.GetComponent<screwCollisionScriptChinSurgery>();
        drillCount++;
        drillDragChinSurgery.hasDrilled = true;
        Drill.canMove = false;
        screw = other.Object;
        // An object without the hole script has no separate screw picture, so the touched object
        // itself is turned instead.
        childScrew = hole != null ? hole.childScrewImage.Object : screw;
        var hc = GetComponent<HintController>();
        hc?.DisableHint(hc.hints);
        if (hole != null) HintPointers.Finish(hole.drillingHint);
        // With its trigger off a hole cannot be counted twice. That matters because drillMachine
        // compares drillCount with the number of holes for an exact match.
        StepTool.Trigger(screw, false);
        StepTool.Seat(Object, screw.Transform, screwPosition);
        StartCoroutine(drillMachine());
    }

    private IEnumerator drillMachine()
    {
        yield return new WaitSeconds(0.7f);
        var turn = childScrew.GetComponent<RotationTweener>();
        var throb = GetComponent<ScaleTweener>();
        if (turn != null) turn.Enabled = true;
        StepTool.Sound?.DrillSound(true);
        if (throb != null) throb.Enabled = true;
        yield return new WaitSeconds(0.96f);
        if (turn != null) turn.Enabled = false;
        if (throb != null) throb.Enabled = false;
        StepTool.Sound?.DrillSound(false);
        Transform.SetParent(originalParent.Transform);
        // The throb may be stopped at any point of its swing, so the size is put back by hand.
        Transform.LocalScale = Vector3.One;
        if (drillCount != ChinLayout.Holes.Length)
        {
            // Dragging is unlocked before endDrag is called; the clip and cutter versions of
            // endDrag return at once while canMove is false, so keep this order.
            Drill.canMove = true;
            Drill.endDrag();
            yield break;
        }
        drillDragChinSurgery.hasDrilled = false;
        Drill.canMove = true;
        Drill.endDrag();
        yield return new WaitSeconds(0.301f);
        Drill.canMove = false;
        Drill.thisImage.RaycastTarget = false;
        Drill.dragImage.RaycastTarget = false;
        // The plate goes under the mask, so it disappears with it when the mask is switched off
        // below.
        steelplate2.Transform.SetParent(woundMask.Transform);
        // A narrowing step of 33 starts every 0.2 seconds for 2 seconds, about ten steps or 330
        // units in all. WoundWidth stops at zero, so a narrower wound does not end up with a
        // negative width.
        InvokeRepeating("closeWound", 0f, 0.2f);
        Tween.MoveTo(rightClipOverallObject, Tween.Hash("position", rightClipDestination, "islocal", true, "time", 7.5f));
        Tween.MoveTo(leftClipOverallObject, Tween.Hash("position", leftClipDestination, "islocal", true, "time", 7.5f));
        yield return new WaitSeconds(2f);
        CancelInvoke("closeWound");
        yield return new WaitSeconds(0.5f);
        wound.SetActive(false);
        woundMask.SetActive(false);
        // These moves start 2.5 seconds into the 7.5 second ones above, so the clips set off from
        // wherever they have got to.
        Tween.MoveTo(rightClipOverallObject, Tween.Hash("position", rightClipexpulsionPosition, "islocal", true));
        Tween.MoveTo(leftClipOverallObject, Tween.Hash("position", leftClipexpulsionPosition, "islocal", true));
        StepTool.PanelOut();
        yield return new WaitSeconds(0.91f);
        // The screw was handed in as the tool that is out; the drill took over from it, so the next tool puts the drill away.
        StepTool.Panel?.scaleToolsManual(Object);
        StepTool.Panel?.browseTool();
    }

    public void closeWound() => StartCoroutine(CLOSE());

    /// <summary>
    /// Each step acts 0.1 seconds after its call, so one started just before the cancel can still
    /// land in the half second before the wound is hidden.
    /// </summary>
    private IEnumerator CLOSE()
    {
        yield return new WaitSeconds(0.1f);
        WoundWidth.Change(wound, woundMask, -33f);
    }
}
