/*
 * Catches the right clip at the edge of the cut and opens the wound. The trigger seats the clip
 * and stops its dragging, then starts `nextTool`, which shows the wound and pulls both clips
 * apart. Meanwhile `openWound` runs on a repeating timer and each run widens the wound a little
 * later through `OPEN`. After two seconds the widening is cancelled and the panel changes tools.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The right edge of the cut: the right clip hooks on and both clips pull the wound open.</summary>
public class rightclipCollisionChinSurgery : Behaviour
{
    public SceneObject hint;
    public Vector3 collisionPosition;
    public SceneObject rightClip;
    public Vector3 rightClipDestination;
    public Vector3 leftClipDestination;
    public SceneObject leftClipOverallObject;
    public SceneObject wound;
    public SceneObject woundMask;
    public SceneObject injury;
    public SceneObject injuryMask;

    protected override void Start() => rightClip = Object;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("clipRight")) return;
        StepTool.Sound?.playToolCollisionSound();
        rightClip = other.Object;
        HintPointers.Finish(hint);
        var img = rightClip.GetComponent<Image>();
        if (img != null) img.RaycastTarget = false;
        // The drag script sits on the clip's parent, so it must be fetched before `Seat` puts the
        // clip under this region.
        var drag = rightClip.Transform.Parent?.Object.GetComponent<clipDragChinSurgery>();
        if (drag != null) drag.canMove = false;
        StepTool.Seat(rightClip, Transform, collisionPosition);
        StartCoroutine(nextTool());
    }

    private IEnumerator nextTool()
    {
        yield return new WaitSeconds(0.2f);
        wound.SetActive(true);
        woundMask.SetActive(true);
        InvokeRepeating("openWound", 0f, 0.2f);
        Tween.MoveTo(rightClip, Tween.Hash("position", rightClipDestination, "islocal", true, "time", 7.5f));
        Tween.MoveTo(leftClipOverallObject, Tween.Hash("position", leftClipDestination, "islocal", true, "time", 7.5f));
        yield return new WaitSeconds(2f);
        // Started at 0 s and repeated each 0.2 s, the timer gives about ten widenings in 2 s. The
        // clip moves are set for 7.5 s and are not stopped here.
        CancelInvoke("openWound");
        StepTool.PanelOut();
        yield return new WaitSeconds(0.5f);
        StepTool.Panel?.browseTool();
    }

    public void openWound() => StartCoroutine(OPEN());

    private IEnumerator OPEN()
    {
        yield return new WaitSeconds(0.1f);
        WoundWidth.Change(wound, woundMask, 33f);
    }
}
